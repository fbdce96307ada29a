/*
 * Collects raw times and derives figures from them on demand. The Add methods append while a scene
 * is played, and each property computes afresh from the lists. An empty record is valid: its
 * ratios and percentiles are NaN, which prints as a dash and misses no target.
 */
namespace Pekatu.Workbench;

/// <summary>What was timed in one scene, over all the visits to it. Times are milliseconds; NaN where there are none.</summary>
internal sealed class SceneRecord
{
    /// <summary>
    /// The last stretch may be shorter: 65 frames make 30, 30 and 5.
    /// </summary>
    private const int FramesInAStretch = 30;

    private readonly List<float> loads = [];
    private readonly List<float> steps = [];
    private readonly List<float> frames = [];
    /// <summary>
    /// Summed over all cores, so its share per frame can exceed the frame's own time.
    /// </summary>
    private double processorTime;
    private double bytes;

    public int Frames => frames.Count;

    public Figure Load => new("load", Percentile(loads, 100), "ms", AtMost: 250);

    public Figure Rate => new("uncapped", RateOf(frames), "fps", AtLeast: 120);

    public Figure LongestFrame => new("longest", Percentile(frames, 100), "ms", AtMost: 33);

    public Figure MeanStep => new("step, mean", steps.Sum() / steps.Count, "ms");

    public Figure SlowStep => SlowStepOf([this]);

    public Figure Allocation => new("allocation", bytes / steps.Count, "B/step", AtMost: 1024);

    public Figure[] Figures =>
    [
        Load,
        Rate,
        new($"worst {FramesInAStretch}", frames.Chunk(FramesInAStretch).Select(RateOf).DefaultIfEmpty(double.NaN).Min(), "fps"),
        LongestFrame,
        new("all cores", processorTime / frames.Count, "ms/frame"),
        MeanStep,
        SlowStep,
        Allocation,
        new("played", (double)steps.Count / World.StepsPerSecond, "s"),
    ];

    /// <summary>
    /// Merges the single steps rather than averaging the scenes' percentiles.
    /// </summary>
    public static Figure SlowStepOf(IEnumerable<SceneRecord> scenes) =>
        new("step, 99th", Percentile([.. scenes.SelectMany(scene => scene.steps)], 99), "ms", AtMost: 0.3);

    public void AddLoad(double time) => loads.Add((float)time);

    public void AddStep(double time, long allocated)
    {
        steps.Add((float)time);
        bytes += allocated;
    }

    public void AddFrame(double time, double onAllCores)
    {
        frames.Add((float)time);
        processorTime += onAllCores;
    }

    /// <summary>
    /// Frames over total time, not a mean of rates: 10 ms and 30 ms give 2,000 / 40 = 50 fps.
    /// </summary>
    private static double RateOf(IReadOnlyList<float> times) => 1000.0 * times.Count / times.Sum();

    /// <summary>
    /// Picks a measured value without interpolating. For 200 times the 99th is index 199 * 99 / 100
    /// = 197, and 100 gives the maximum. Order leaves the list as it was, which the stretches of
    /// frames rely on.
    /// </summary>
    private static double Percentile(List<float> times, int percent) =>
        times.Count == 0 ? double.NaN : times.Order().ElementAt((times.Count - 1) * percent / 100);
}
