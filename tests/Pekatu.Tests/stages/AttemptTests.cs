/*
 * Plays short courses written as text, and the endless run, to check how an attempt ends, what it
 * stores and what a revive brings back. StageRun builds a course and RunToTheEnd plays it; the
 * test then waits for the panels and reads the stage, the screen and the saved data.
 * RunUntilBeaten does the same for the endless run and returns its metres. The endless tests
 * switch interstitials off, so no advert comes between a run and its panel.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

public sealed class AttemptTests
{
    /// <summary>
    /// The cases sit on both sides of each limit: a second pencil takes 26 coins and a third takes
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    public void ThePencilsShownAreThoseStored(int coins, int pencils)
    {
        using var run = new StageRun($"ammo, coins {coins}, run 130");
        run.RunToTheEnd().Wait(4);
        Assert.Equal((pencils, pencils), (run.StoredPencils, run.Game.Seen().Count(item => item.Picture?.Name == "ui/pencil")));
        Assert.Equal(1, DataManager.GetSpells());
        Assert.Equal("nave", run.Game.Tap("next").SceneName);
    }

    [Theory]
    [InlineData("run 20, spikes at 6", "won", "WinAnime", "LoseAnime")]
    [InlineData("run 20, spikes, spikes, run 20", "lost", "LoseAnime", "WinAnime")]
    public void AnAttemptEndsOnce(string text, string sound, string shown, string hidden)
    {
        using var run = new StageRun(text);
        run.RunToTheEnd().Wait(10);
        Assert.True(run.Game.Sees(shown) && !run.Game.Sees(hidden));
        // Ten seconds leave time for a second ending, so one sound in the list shows that there
        // was none.
        Assert.Equal([sound], run.Game.Machine.Sounds.Where(played => played is "won" or "lost"));
    }

    [Fact]
    public void AReviveGoesOnFromTheLastFlagAndIsOfferedOnceAnAttempt()
    {
        using var run = new StageRun("run 5, flag, run 15, flag, coins 2, five, run 40, gap 9, run 5, flag, run 20", adverts: true);
        run.RunToTheEnd().Wait(1.5f).Tap("BotonSi").WaitUntil(() => !run.Stage.IsOver);
        // The second flag lies at 5 + 15 = 20, and the revive puts Tod there, not at the first
        // flag.
        Assert.Equal((20, 40), (MathF.Floor(run.Tod.Position.X), run.Stage.puntuacion));
        run.Game.Wait(0.2f).Press(Key.Up);
        // JUMP is the state on foot, so the ride on five does not come back with him.
        Assert.Equal(IaTod.STATE.JUMP, run.Tod.state);

        run.RunToTheEnd().Wait(2);
        Assert.True(run.Game.Sees("LoseAnime") && !run.Game.Sees("BotonSi"));
        // A replay is a new attempt and offers the revive again; the tap on BotonNo relies on
        // that.
        run.Game.Tap("replay");
        run.RunToTheEnd().Wait(1.5f).Tap("BotonNo").Wait(2);
        Assert.Equal("stage1", run.Game.Tap("leave").SceneName);
    }

    /// <summary>
    /// In the first case the only flag lies before two, which does not come back, so the gap of 38
    /// cannot be crossed and the course is not finished. A flag beyond the gap makes it possible.
    /// In the third the ammunition after the flag is there again to deal with the ice.
    /// </summary>
    [Theory]
    [InlineData("flag, run 20, two 50, run 6, gap 38, run 50, spikes", false)]
    [InlineData("flag, run 20, two 50, run 6, gap 38, run 20, flag, run 30, spikes", true)]
    [InlineData("flag, run 10, ammo, run 40, ice", true)]
    public void AReviveFindsItsAcornsAgainButNotItsTwo(string text, bool finishes)
    {
        text = $"run 10, {text}, run 30";
        var check = new ReviveCheck(() => new StageRun(text, adverts: true).Game) { Text = text }.Run();
        Assert.Equal((1, finishes), (check.Tried, check.Faults.Count == 0));
    }

    [Fact]
    public void AFlightIntoAPitDoesNotPutTodBackOnHisFeet()
    {
        // The gap of 60 is longer than the 35 given to two, so the ride ends over the pit and the
        // later key press must change nothing.
        using var run = new StageRun("run 20, two 35, run 5, gap 60, run 20");
        run.RunToTheEnd().Wait(5).Press(Key.Space);
        Assert.Equal(IaTod.STATE.MUERTE, run.Tod.state);
    }

    [Fact]
    public void AShipPartCountsOnceAndIsGoneWhenItsLevelIsWon()
    {
        using var run = new StageRun("run 20, part, run 30");
        Assert.True(run.RunTo(5).Sees("flechaverde"));
        run.RunToTheEnd();
        Assert.Equal((1, 1), (DataManager.GetLastShipPart(), DataManager.GetShipPartsToday()));
        run.Game.Open("nivel1_2");
        Assert.False(run.RunTo(5).Sees("trozo") || run.Game.Sees("flechaverde") || run.Game.Sees("flechaverde1"));
    }

    [Fact]
    public void OnlyALongerEndlessRunIsARecordAndItsSpeedStaysBehind()
    {
        using var game = new Player(new Setup { Settings = { ["Remote:enable_interstitials"] = "false" } });
        new Profile().Enter(game.World);
        DataManager.SetCurrentStage(7);
        game.Open(SceneNames.Endless);
        var metres = RunUntilBeaten(game, playedTo: 900);
        Assert.True(game.Sees("WinAnime"));
        Assert.Contains(metres.ToString(), game.Texts.Select(text => text.Trim()));

        // This run is played by hopping from the start and ends sooner, so the record must stay at
        // the first run's metres. Time.Scale, raised during play, has to be 1 again after leaving.
        RunUntilBeaten(game.Tap("replay"), playedTo: 0);
        Assert.True(game.Wait(9).Sees("LoseAnime"));
        Assert.Equal(("menu", 1f, metres), (game.Tap("leave").SceneName, Time.Scale, Preferences.GetInt(IaGame.RecordKey)));
    }

    [Fact]
    public void AnEndlessRunThatOnlyTiesTheRecordIsNoNewRecord()
    {
        // The same run three times on one save: first against no record, then against its own, then against one metre less.
        var setup = new Setup { Settings = { ["Remote:enable_interstitials"] = "false" } };
        using (var first = new Player(setup))
        {
            new Profile().Enter(first.World);
            DataManager.SetCurrentStage(7);
        }

        var metres = Play(record: null, "WinAnime");
        // Keeps metres - 1 above zero, so the last run meets a real record.
        Assert.True(metres > 1);
        Assert.Equal(metres, Play(record: metres, "LoseAnime"));
        Assert.Equal(metres, Play(record: metres - 1, "WinAnime"));

        int Play(int? record, string panel)
        {
            using var game = new Player(setup);
            if (record is { } stored) Preferences.SetInt(IaGame.RecordKey, stored);
            RunUntilBeaten(game.Open(SceneNames.Endless), playedTo: 0);
            var other = panel == "WinAnime" ? "LoseAnime" : "WinAnime";
            Assert.True(game.Sees(panel) && !game.Sees(other), $"Against a record of {record ?? 0} m, the run ended on {other}.");
            // Exactly one text on the panel may read as a number, and that is the distance shown.
            var shown = int.Parse(Assert.Single(game.SeenOf(panel), item => int.TryParse(item.Text, out _)).Text!);
            Assert.Equal(Math.Max(shown, record ?? 0), Preferences.GetInt(IaGame.RecordKey));
            return shown;
        }
    }

    [Fact]
    public void FromTheMathsZoneTheEndlessPauseLeadsBackThereAndItsPanelToTheWorldMenu()
    {
        using var game = new Player(new Setup { Settings = { ["Remote:enable_interstitials"] = "false" } });
        new Profile().Enter(game.World);
        DataManager.SetCurrentStage(2);
        GameManager.InMathZone = true;
        // With InMathZone set, the pause menu leads to "stage_mates", while Escape on the final
        // panel below leads to "menu".
        Assert.Equal("stage_mates", game.Open(SceneNames.Endless).Wait(5).Press(Key.Escape).Wait(0.5f).Tap("MenuPause").SceneName);
        RunUntilBeaten(game.Open(SceneNames.Endless), playedTo: 0);
        Assert.Equal("menu", game.Press(Key.Escape).SceneName);
    }

    [Fact]
    public void AReusedBlockIsAsNew()
    {
        using var game = new Player();
        var block = new Node("block").Add(new EndlessColoca { Furnish = contents => contents.Child("coin").At(3, 0) });
        block.Coloca(0);
        // Takes the coin away as a player would, so the next Coloca has to furnish the block
        // again.
        Scene.Get("coin").Destroy();
        game.Step();
        block.Coloca(100);
        block.Coloca(200);
        // Three placements leave one live coin, at 200 + 3 = 203: each Coloca clears the earlier
        // contents before it adds new ones.
        Assert.Equal(203, Assert.Single(Scene.All(), node => node is { Name: "coin", IsLive: true }).Position.X);
        Assert.Throws<ContentException>(() => new EndlessSelecciona { BloquesEndless = [block, block] });
    }

    private static int RunUntilBeaten(Player game, float playedTo)
    {
        var bot = new RunnerBot(game).PlayTo(playedTo);
        // The speed grows by 0.01 every eight seconds, first at four: 3 seconds give 1.00, 4 give
        // 1.01 and 20 give 1 + 0.01 * 3 = 1.03.
        Assert.Equal(1 + 0.01f * (int)((bot.Seconds + 4) / 8), Time.Scale, tolerance: 0.001f);
        var distance = Scene.Get<hud_survive>("hud");

        // A step or a wall only holds Tod up, so he hops on until something beats him.
        for (var hops = 0; hops < 200 && !bot.Stage.IsOver; hops++) game.Press(Key.Space).Wait(1.3f);
        // Gives the final panel time to arrive, since callers look for it straight after this
        // returns.
        game.Wait(2.5f);
        return distance.contadormetros;
    }
}
