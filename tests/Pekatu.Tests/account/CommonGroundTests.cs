using Pekatu.AccountService;
using Pekatu.Game.Account;
using Pekatu.Game.Core;
using static Pekatu.Tests.Account.Families;

namespace Pekatu.Tests.Account;

/// <summary>
/// Two installations and the stand-in service, over real HTTP, where what the two last agreed on is not simply the last
/// snapshot that either posted: a new day since, a post of which no answer came, a link made again, a child made anew.
/// Every synced value of both slots is compared, on the device and on the service.
/// </summary>
public sealed class CommonGroundTests : IDisposable
{
    private const string Sync = "ov-progress.php";
    private const int Child = 1;

    private readonly Studio studio = new();

    private Wire Wire => studio.Wire;

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// The child played yesterday and the two agreed; the other installation played after that; this morning the child plays
    /// here again while the first post of the day is on its way, and is answered with the other's progress of yesterday.
    /// </summary>
    [Fact]
    public void WhatIsPlayedThisMorningCountsAsTodaysWhenTheAnswerIsYesterdays()
    {
        var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        using (var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(30))
            new QuizBot(away.StartPlaying().EnterLevel(1, 4)).Win().Game.Wait(2);
        var yesterdays = Account();

        home.Machine.ClockShift = TimeSpan.FromDays(1);
        var letGo = Wire.Hold(Sync, once: true);
        using var morning = home.Restart().Wait(2);
        var sent = OVUserProgressData.FromJson(Wire.SentTo(Sync)[^1].Field("progress"))!;
        new QuizBot(morning.StartPlaying().EnterLevel(1, 1)).Win();
        var played = OVUserProgressData.FromStoredValues();
        letGo();
        morning.Wait(4);

        var expected = OnTop(Rolled(yesterdays), played, sent);
        Assert.True(expected.profiles[0].exercisesToday > 0);
        Assert.Equal(played.profiles[0].exercisesToday, expected.profiles[0].exercisesToday);
        Assert.Equal(Json(expected), ProgressSyncTests.Stored());
        Assert.Equal(Json(expected), Held());
    }

    /// <summary>
    /// An exercise won here goes out, and the service keeps it, but the game never learns so: its reply is lost, comes too
    /// late, or is one it cannot read. The other installation then builds on it and plays. When this one starts again and is
    /// answered with that, the exercise counts once. A post that never reached the service counts once too, added here.
    /// </summary>
    [Theory]
    [InlineData("past the time-out", true)]
    [InlineData("lost", true)]
    [InlineData("redirect", true)]
    [InlineData("unknown result", true)]
    [InlineData("never reached", false)]
    public void AnExerciseWhosePostGotNoAnswerCountsOnce(string reply, bool kept)
    {
        var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        var before = Account();
        var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(2);
        away.Dispose();

        var letGo = reply == "past the time-out" ? Wire.Hold(Sync, timed: true) : Wire.Befall(Sync, once: false, mishap: reply switch
        {
            "lost" => Mishap.LostReply,
            "redirect" => Mishap.Redirect,
            "unknown result" => Mishap.OddResult,
            _ => Mishap.FailedPost,
        });
        home = new QuizBot(home.StartPlaying().EnterLevel(1, 4)).Win().Game.Wait(70);
        var (won, wonAt) = (OVUserProgressData.FromStoredValues(), Stamp());
        home.Dispose();
        letGo();
        Assert.Equal(kept, Account().Holds(won));

        // The other installation starts behind, takes what the service holds, and plays on top of it.
        // Headless steps outrun the service's clock: its change must come after this one's.
        using (away = away.Restart().Wait(4))
            new QuizBot(WaitPast(away, wonAt).StartPlaying().EnterLevel(1, 1)).Win().Game.Wait(2);

        var account = Account();
        using var again = home.Restart().Wait(4);
        var stored = OVUserProgressData.FromStoredValues();
        Assert.Equal(Json(stored), Held());

        // What each installation played, once: the exercise here on top of what the service had before it, and the other's
        // on top of what it was answered with.
        var (first, here, there, last) = (before.profiles[0], won.profiles[0], account.profiles[0], stored.profiles[0]);
        var under = kept ? here : first;
        Assert.Equal(first.exercises + (here.exercises - first.exercises) + (there.exercises - under.exercises), last.exercises);
        Assert.Equal(
            first.mathLevels.Select((level, i) => level + (here.mathLevels[i] - level) + (there.mathLevels[i] - under.mathLevels[i])),
            last.mathLevels);
        Assert.Equal((3, 3), (last.stars[0], last.stars[3]));
        Assert.Equal(here.collectibles.Zip(there.collectibles, (mine, theirs) => mine || theirs), last.collectibles);
        Assert.Equal(Slot(account.profiles[1]), Slot(stored.profiles[1]));
    }

    /// <summary>
    /// This installation is unlinked, and the child plays on. The other, still linked, wins a level meanwhile. When this one
    /// is linked again, its first post, with a later stamp, brings the account's progress back: neither is lost.
    /// </summary>
    [Fact]
    public void ALinkMadeAgainKeepsWhatWasPlayedOnBothSides()
    {
        var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        var agreed = Account();
        using (var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(2))
            new QuizBot(away.StartPlaying().EnterLevel(1, 4)).Win().Game.Wait(2);
        var account = Account();

        home.OpenLogin().PressMainButton();
        Assert.Equal(["login-mail"], home.LoginWindowsSeen());
        home.Tap("login-close").Wait(1);
        new QuizBot(home.StartPlaying().EnterLevel(1, 1)).Win();
        var played = OVUserProgressData.FromStoredValues();
        using var linked = studio.Link(home.Restart()).PressMainButton().Wait(4);

        var expected = OnTop(account, played, agreed);
        Assert.Equal((3, 3), (expected.profiles[0].stars[3], expected.profiles[0].stars[0]));
        Assert.Equal(Json(expected), ProgressSyncTests.Stored());
        Assert.Equal(Json(expected), Held());
        Assert.Equal("true", Wire.SentTo(Sync)[^2].Field("setup"));
    }

    /// <summary>
    /// A parent deletes the second child here and makes a new one in the slot, of another age or the same, who wins a level.
    /// The other installation still has the first child and plays an exercise of the maths zone with it: afterwards, so that
    /// its post is later and taken whole; or before, offline, so that its post, made at its next start, is older and is
    /// answered with the new child. Either way the slot then holds one child whole, on both and on the service: the first
    /// child as played there, or the new one.
    /// </summary>
    [Theory]
    [InlineData(8, "after")]
    [InlineData(9, "after")]
    [InlineData(8, "before")]
    [InlineData(9, "before")]
    public void ASlotHoldsOneChildWholeWhenItWasMadeAnewOnOneInstallation(int newAge, string otherPlays)
    {
        var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(2);
        if (otherPlays == "before")
        {
            var online = Wire.Befall(Sync, Mishap.FailedPost, once: false);
            PlayInTheMathsZone(PlayAs(away, slot: 2));
            online();
        }

        home.ReachTitle().Choose("abrirconfig", "borrar2", "okborrar2").Wait(2);
        home = PlayAs(home, slot: 2, newAge).EnterLevel(1, 1);
        new QuizBot(home).Win().Game.Wait(2);
        var (newChild, last) = (OVUserProgressData.FromStoredValues().profiles[1], Stamp());
        Assert.Equal(newAge, newChild.age);

        if (otherPlays == "after") PlayInTheMathsZone(PlayAs(WaitPast(away, last), slot: 2));
        else away = away.Restart().Wait(4);
        var there = OVUserProgressData.FromStoredValues().profiles[1];
        away.Dispose();
        using var again = home.Restart().Wait(4);
        var expected = otherPlays == "after" ? there : newChild;

        Assert.Equal(Slot(expected), Slot(there));
        Assert.Equal(Slot(expected), Slot(OVUserProgressData.FromStoredValues().profiles[1]));
        Assert.Equal(Slot(expected), Slot(Account().profiles[1]));
        if (otherPlays == "after") Assert.Equal(9, expected.age);
    }

    private static void PlayInTheMathsZone(Player game)
    {
        game.Wait(1.6f).Tap("btn_zonamates").WaitForScene("stage_mates").Wait(1.6f).Tap("play").Wait(2);
        new QuizBot(game.Tap("Add").WaitUntil(() => game.SceneName != "stage_mates")).Win().Game.Wait(2);
    }

    /// <summary>From the title or its open settings, to the world menu as the child in a slot, given an age if it has none.</summary>
    private static Player PlayAs(Player game, int slot, int age = 0)
    {
        if (!game.Sees($"jugador{slot}")) game.ReachTitle().Choose("abrirconfig");
        game.Choose($"jugador{slot}");
        return game.Sees("age") ? game.EnterAge(age) : game.WaitForScene("menu").Wait(1.5f);
    }

    private static string Slot(OVUserProgressData.Player profile) => Json(new OVUserProgressData([profile, profile]));

    private string Held() => new AccountFile(studio.File).Accounts[Studio.Mail].Progress!.Json;

    private OVUserProgressData Account() => OVUserProgressData.FromJson(Held())!;
}
