using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>Steps a run, draws every step, and times those of one scene. Times are milliseconds; NaN where there are none.</summary>
internal sealed class Recorder(GameWindow window, string scene)
{
    private readonly List<(double Step, double Frame, long Bytes)> records = [];
    private long lastFrameEnd = Stopwatch.GetTimestamp();

    public int Frames => records.Count;

    /// <summary>From the last frame of the scene before up to the first of this one.</summary>
    public double Load { get; private set; } = double.NaN;

    public double FramesPerSecond => 1000 / Mean(record => record.Frame);

    public double LongestFrame => Percentile(record => record.Frame, 100);

    public double MeanStep => Mean(record => record.Step);

    public double SlowStep => Percentile(record => record.Step, 99);

    public double BytesPerStep => Mean(record => record.Bytes);

    /// <summary>The percentage of steps that allocate at all.</summary>
    public double AllocatingSteps => Mean(record => record.Bytes > 0 ? 100 : 0);

    public void Step(World world)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Step();
        var (step, bytes) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        SDL.SDL3.SDL_PumpEvents();
        var isFirstFrame = window.Show(world);
        if (world.SceneName == scene && !isFirstFrame) records.Add((step, Since(start), bytes));
        if (world.SceneName == scene && double.IsNaN(Load)) Load = Since(lastFrameEnd);
        lastFrameEnd = Stopwatch.GetTimestamp();
    }

    /// <summary>Forgets the frames so far, as after a warm-up.</summary>
    public void Clear() => records.Clear();

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private double Mean(Func<(double Step, double Frame, long Bytes), double> of) => Frames == 0 ? double.NaN : records.Average(of);

    private double Percentile(Func<(double Step, double Frame, long Bytes), double> of, int percent) =>
        Frames == 0 ? double.NaN : records.Select(of).Order().ElementAt((Frames - 1) * percent / 100);
}
