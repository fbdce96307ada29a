/*
 * Checks what surrounds an exercise: the pause, the way out, the advert, the counters and the
 * ending that stores pencils and collectibles. Tests of the flow play a real coin exercise with a
 * CoinBot, while those of counters and endings use Bare to open a scene holding just the part in
 * question. Time.Scale, GameManager and DataManager are static, so tests set them once the game
 * exists.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Scenes;
using static Pekatu.Game.Core.DataManager;
using static Pekatu.Tests.Exercises.Practice;

namespace Pekatu.Tests.Exercises;

public class ExerciseFrameTests
{
    [Fact]
    public void ThePauseHoldsTheExerciseAndKeepsPressesFromIt()
    {
        using var game = Run();
        var bot = new CoinBot(game.Open(Counting)).Fill();
        game.Tap("hud").Wait(1);
        // The chest is already right, so this check would score if the pause let it through. The
        // same check scores after resuming.
        Assert.Equal((0, 0f), (bot.Check().Hits, Time.Scale));

        Assert.False(game.Tap("PlayPause").Sees("PausaMenu"));
        Assert.True(game.Press(Key.Escape).Step().Sees("PausaMenu"));
        Assert.False(game.Press(Key.Escape).Sees("PausaMenu"));
        Assert.Equal((1, 1f), (bot.Check().Hits, Time.Scale));
    }

    [Fact]
    public void TheBackKeyWaitsForTheCurtainAndTheHammockSwaysThroughThePause()
    {
        // Escape is pressed while the curtain still covers the scene and must be dropped, not
        // saved up to open the menu later.
        using var game = Run().Open(Counting).Press(Key.Escape).Wait(1.5f);
        Assert.False(game.Sees("curtain") || game.Sees("PausaMenu"));

        game.Press(Key.Escape).Step();
        var place = game.Locate("hammock");
        game.WaitUntil(() => Time.Scale == 0 && game.Locate("hammock") != place, atMostSeconds: 1);
    }

    [Theory]
    [InlineData(true, 3, "menu")]
    [InlineData(false, 1, "stage1")]
    [InlineData(false, 8, "stage1")]
    [InlineData(false, 0, "menu")]
    [InlineData(false, 9, "menu")]
    public void ThePauseMenuLeadsBackWithTimeRunning(bool inZone, int stage, string destination)
    {
        using var game = Run();
        GameManager.InMathZone = inZone;
        // Stages 1 and 8 lead to the stage scene, while 0 and 9 fall outside and lead to the menu.
        // In the maths zone the stage is ignored.
        SetCurrentStage(stage);
        game.Open(Adding).Wait(2).Press(Key.Escape).Wait(1).Tap("MenuPause");
        Assert.Equal((destination, 1f), (game.SceneName, Time.Scale));
    }

    [Fact]
    public void APauseAtTheMomentOfWinningDoesNotFreezeThePanel()
    {
        // Tries eight neighbouring steps, 146 to 153, because the clash between pause and win
        // depends on the exact step. Escape may or may not open the menu, so it is closed only if
        // seen.
        for (var steps = 146; steps < 154; steps++)
        {
            using var game = Run();
            SetMathLevel(OperationType.Count, 1);
            var bot = new CoinBot(game.Open(Counting));
            for (var turn = 0; turn < 4; turn++) bot.AnswerRight();
            game.Step(steps).Press(Key.Escape).Wait(1);
            if (game.Sees("PausaMenu")) game.Tap("PlayPause").Wait(1);
            Assert.Equal("stage1", game.Tap("leave").SceneName);
        }
    }

    [Fact]
    public void AReplayedExerciseWaitsUnderTheAdvert()
    {
        using var game = Run();
        GameManager.InMathZone = true;
        var bot = new CoinBot(game.Open(Counting));
        // Replays until the advert turns up, for four rounds at most.
        for (var round = 0; round < 4 && !game.Sees("advert-interstitial"); round++)
        {
            bot.Win();
            game.Tap("replay").Wait(1);
        }

        // No coin may appear behind the advert, even after 10 seconds; closing it lets the turn
        // begin.
        Assert.False(game.Wait(10).Sees("moneda"));
        game.Tap("advert-close");
        bot.AnswerRight();
    }

    [Fact]
    public void TheCountersShowWhatTheyAreTold()
    {
        using var game = Bare("counters", () =>
        {
            var hud = Canvas.Create("hud", Layers.Hud);
            ExerciseCounters.ChallengeLevel(hud).Node.At(-200, 0);
            ExerciseCounters.ChallengeHits(hud);
        });
        for (var hit = 1; hit <= 12; hit++)
        {
            Scene.Find<Script_numero_aciertos>()!.AumentarAcierto();
            if (hit % 2 == 0) Scene.Find<Script_nivel_reto>()!.AumentarNivel();
        }

        var digits = game.Step().Seen().Where(item => item.Picture?.Name.StartsWith("digits/") == true);
        // The level starts at 1 and rises on every second hit, giving 7 after 12 hits. It stands
        // left of the hits, so reading the digits by x gives 7, 1, 2.
        Assert.Equal("712", string.Concat(digits.OrderBy(item => item.Corners.Bounds.X).Select(item => item.Picture!.Name[^1])));
    }

    [Theory]
    [InlineData("Calcula_sumas_reto", 1)]
    [InlineData("Calcula_restas_reto", 2)]
    public void AChallengeKeepsItsOwnPencilsAndAnErrorCostsTheCollectible(string scene, int level)
    {
        using var game = Bare(scene, () => ExerciseFrame.Build(OperationType.Add));
        (GameManager.CurrentLevel, GameManager.InMathZone) = (Levels.Get(1, 2), true);
        Scene.Find<ExerciseEnding>()!.Win(OperationType.Add, errores: 1, pencils: 2);
        // The scene's name decides where the pencils go: stage 8, level 1 or 2. The current level,
        // 1-2, gets none, and being in the maths zone does not stop the saving.
        Assert.Equal((2, 0), (GetStars(8, level), GetStars(1, 2)));
        Assert.False(GetCollectibleUnlocked(3));
    }

    [Fact]
    public void AddingNumbersShowsItsOwnCollectible()
    {
        using var game = Bare("sums", () => ExerciseFrame.Build(OperationType.Add, OperationType.AddNumbers));
        // The operation passed to Win selects the collectible, here number 6, and no errors are
        // needed to earn it.
        Scene.Find<ExerciseEnding>()!.Win(OperationType.AddNumbers, errores: 0, pencils: 3);
        Assert.True(game.Wait(2).SeesPicture("collectibles/6") && GetCollectibleUnlocked(6));
    }

    /// <summary>
    /// Opens a game with this one scene. The profile is entered before the scene opens, and one
    /// step follows so that the scene has run once before the test looks at it.
    /// </summary>
    private static Player Bare(string scene, Action build)
    {
        var game = new Player(new Setup { Scenes = [new(scene, build)] });
        new Profile().Enter(game.World);
        game.World.Open(scene);
        return game.Step();
    }
}
