/*
 * Plays one tour of a scene and turns what the recorder saw into figures with their targets.
 * Measure passes its local Step to the player, so each step goes through the frame limit before it
 * is recorded.
 */
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>What is measured of every scene, from its first frame on, while a tour plays it.</summary>
internal static class SceneFigures
{
    /// <summary>
    /// A tour that ends sooner is followed by idle steps up to this count, unless the scene has
    /// been left.
    /// </summary>
    private const int LeastFrames = 300;
    private const int MostFrames = 900;

    public static Figure[] Measure(GameWindow window, string scene, Profile profile)
    {
        var recorder = new Recorder(window, scene);
        using var game = new Player(new Setup { Stepper = Step });
        profile.Enter(game.World);
        try
        {
            // True sorts above false, so a tour marked DrivesBench comes first, or else the
            // scene's first tour. Count is there to enumerate the walk, which plays it.
            _ = Tour.Of(scene).OrderByDescending(tour => tour.DrivesBench).First().Walk(game, scene).Count();
            while (game.SceneName == scene && recorder.Frames < LeastFrames) game.Step();
        }
        catch (EnoughMeasured)
        {
        }

        return Of(recorder);

        void Step(World world)
        {
            // The exception unwinds the tour from whatever depth it has reached, and Measure
            // catches it and keeps the figures so far.
            if (recorder.Frames >= MostFrames) throw new EnoughMeasured();
            recorder.Step(world);
        }
    }

    public static Figure[] Of(Recorder recorder) =>
    [
        new("load", recorder.Load, "ms", AtMost: 250),
        new("uncapped", recorder.FramesPerSecond, "fps", AtLeast: 120),
        new("longest frame", recorder.LongestFrame, "ms", AtMost: 33),
        new("step, mean", recorder.MeanStep, "ms"),
        new("step, 99th", recorder.SlowStep, "ms", AtMost: 0.3),
        new("allocation", recorder.BytesPerStep, "B/step"),
        new("allocating", recorder.AllocatingSteps, "% of steps"),
        new("measured", recorder.Frames, "frames"),
    ];

    /// <summary>Stops a tour wherever it has got to.</summary>
    private sealed class EnoughMeasured : Exception;
}
