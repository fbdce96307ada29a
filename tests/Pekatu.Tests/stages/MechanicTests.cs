/*
 * Plays short courses to pin down how obstacles, pick-ups, carriers, Five's protection, walls, the
 * portal and the camera behave. Each test builds a StageRun from text in which runs and gaps add
 * up to the x of what follows, brings Tod to a chosen x or lets the bot play, and then reads his
 * state, the score or what is on screen. StoredPencils serves as the sign that the end was
 * reached: it is 0 after a failed run.
 */
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

public sealed class MechanicTests
{
    [Theory]
    [InlineData("one, run 30", 0)]
    [InlineData("one stomp, run 30", 200)]
    [InlineData("ammo at -25, one bomb, run 30", 200)]
    [InlineData("ammo at -25, ice, run 30", 200)]
    [InlineData("four, run 30", 0)]
    [InlineData("nine, run 30", 0)]
    [InlineData("spikes 3, run 30", 0)]
    [InlineData("bounce, run 30", 0)]
    [InlineData("lowwall, run 30", 0)]
    [InlineData("portal, run 30", 0)]
    [InlineData("up 7, run 30", 0)]
    [InlineData("lift 14 at 4 rise 3, gap 22, run 30", 0)]
    [InlineData("platform 30 high 6, bigcoin at 20 high 6, spikes at 20, run 50", 50)]
    public void AnObstacleStopsAnIdleTodAndLetsTheRightMoveThrough(string obstacle, int points)
    {
        using var run = new StageRun($"run 50, {obstacle}");
        // Twenty seconds without input. Nothing may be stored by then, which shows that the
        // obstacle cannot be passed by waiting.
        run.Game.Wait(20);
        Assert.Equal(0, run.StoredPencils);
        // Opening the scene again gives the bot a fresh start instead of the place where the idle
        // Tod was stopped.
        run.Game.Open("nivel1_2");
        var bot = run.Bot.Play();
        Assert.True(bot.HasWon, bot.Describe());
        Assert.Equal(points, run.Stage.puntuacion);
    }

    /// <summary>Three acorns picked up one by one and thrown one by one: the signs go through every count from none to three, both ways.</summary>
    [Fact]
    public void TheBombSignAndTheThrowButtonShowABombWhileThereIsOneOrMore()
    {
        using var run = new StageRun("run 30, ammo, run 10, ammo, run 10, ammo, run 60");
        run.RunTo(0);
        List<(int, (string?, bool))> seen = [Signs()];
        // The acorns lie at 30, 40 and 50, so each stop is 2 past one of them and the count has
        // just gone up.
        foreach (var x in new[] { 32, 42, 52 })
        {
            run.RunTo(x);
            seen.Add(Signs());
        }

        for (var i = 0; i < 3; i++)
        {
            run.Game.Press(Key.Right).Wait(1);
            seen.Add(Signs());
        }

        var (none, some) = (("items/bomb-empty", false), ("items/bomb", true));
        // The signs change only between 0 and 1. Counts 1 to 3 look alike in both directions.
        Assert.Equal([(0, none), (1, some), (2, some), (3, some), (2, some), (1, some), (0, none)], seen);

        (int, (string?, bool)) Signs() =>
            (run.Stage.municion, (run.Game.SeenOf("Indicador_bomb").Single().Picture?.Name, run.Game.Sees("throw")));
    }

    [Theory]
    [InlineData("two 60, run 6, gap 48")]
    [InlineData("three, run 3, gap 11")]
    [InlineData("eight 60, run 5, gap 50")]
    public void ACarrierTakesTodAcrossHoweverHeMeetsItAndGivesTheControlsBack(string carrier)
    {
        // The jump at -10 comes long before the carrier at 30, while the others leave Tod in the
        // air close to it, at different heights.
        foreach (var jumpAt in new[] { -10, 18, 21, 24, 27 })
        {
            using var run = new StageRun($"run 30, {carrier}, run 80");
            run.RunTo(jumpAt).Press(Key.Space);
            // By runs and gaps the far ground starts at 84, 44 and 85 in the three rows, so at 110
            // the ride is over. Crouching on Down shows that Tod obeys again.
            run.RunTo(110).Press(Key.Down);
            Assert.Equal((IaTod.STATE.AGACHANDO, IaTod.RunSpeed), (run.Tod.state, run.Tod.Get<charactermove>().speed));
        }
    }

    [Theory]
    [InlineData("spikes, run 20, spikes", true)]
    [InlineData("spikes, run 50, spikes", false)]
    [InlineData("spikes, run 20, nine", false)]
    [InlineData("gap 9", false)]
    [InlineData("run 110, spikes", true)]
    [InlineData("run 130, spikes", false)]
    public void FiveTakesOneHitWithinTenSecondsAndLeavesThreeOfProtection(string dangers, bool survives)
    {
        // Five is at 0 and the dangers start 20 later. A hit at 130 is still covered and one at
        // 150 is not; a second hit 20 after the first is forgiven and one 50 after is not. The gap
        // and nine end the run in spite of Five.
        using var run = new StageRun($"five, run 20, {dangers}, run 20");
        run.RunToTheEnd();
        Assert.Equal(survives, run.StoredPencils > 0);
    }

    [Theory]
    [InlineData("bounce", Key.Space)]
    [InlineData("lowwall", Key.Down)]
    public void AWallBouncesTodBackForAnotherTry(string wall, Key answer)
    {
        using var run = new StageRun($"run 30, {wall}, run 30");
        // The key is pressed only after the rebound has begun, so the run is finished by the
        // second try and not by avoiding the wall at 30.
        run.Game.WaitUntil(() => run.Tod.state == IaTod.STATE.REBOTE).Wait(0.5f);
        Assert.InRange(run.Tod.Position.X, 20, 26);
        run.Game.Press(answer);
        run.RunToTheEnd();
        Assert.Equal(1, run.StoredPencils);
    }

    [Fact]
    public void ThePortalTakesTodBackEachTimeAndHelpsOnlyTheFirst()
    {
        using var run = new StageRun("run 50, portal, run 30");
        for (var passage = 0; passage < 2; passage++)
        {
            run.Game.WaitUntil(() => run.Game.Sees("Tob_hundido")).Wait(1).Press(Key.Space).Wait(3);
            Assert.InRange(run.Tod.Position.X, 18, 24);
            Assert.True(run.Game.Sees("Three") && !run.Game.Sees("Tod"));
            run.Game.WaitUntil(() => run.Game.Sees("Tod"));
            // Both passages expect the same figures, so the second must leave the platform at 49
            // just as the first did.
            Assert.Equal((18, 49), (MathF.Round(run.Tod.Position.X), Scene.Get("platform").Position.X));
        }

        Assert.True(run.Bot.Play().HasWon);
    }

    [Theory]
    [InlineData(568, 320)]
    [InlineData(854, 480)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheCameraOpensCloseAndKeepsItsHeightThroughAJump(int width, int height)
    {
        // The four sizes are all close to 16:9, which is why one set of distances fits them.
        using var run = new StageRun("run 100", screen: new(width, height));
        run.Game.Wait(2.9f);
        Assert.Equal(-35, Camera.Main.Position.Z, tolerance: 0.1f);
        run.RunTo(10).Press(Key.Space).Wait(0.5f);
        Assert.Equal(-45, Camera.Main.Position.Z, tolerance: 0.1f);
        // Read half a second into the jump: the height must still be the one measured from the
        // floor, not from Tod.
        Assert.Equal(StageSpace.Floor + 8, Camera.Main.Position.Y, tolerance: 0.1f);
    }
}
