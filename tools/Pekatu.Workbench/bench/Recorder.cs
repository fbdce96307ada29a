using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>
/// Steps a run as fast as it will go, and times every step and frame under its scene's name. To get through long play it may
/// draw after every few steps only; a frame is then charged with the slowest of them.
/// </summary>
internal sealed class Recorder(GameWindow window, int stepsPerFrame)
{
    /// <summary>Even the briefest scene gets these, with no step left out.</summary>
    private const int UnbrokenFrames = 60;

    private (World? World, int Serial) shown;
    private long lastStepEnd = Stopwatch.GetTimestamp();
    private double slowestStep;
    private int undrawnSteps;

    public Dictionary<string, SceneRecord> Scenes { get; } = [];

    public void Step(World world)
    {
        var (scene, start, allocated) = (world.SceneSerial, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Step();
        var (step, bytes) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (!Scenes.TryGetValue(world.SceneName, out var record)) Scenes[world.SceneName] = record = new();
        if (shown != (world, world.SceneSerial))
        {
            // A tour may have opened the scene between two steps.
            Show(world);
            record.AddLoad(Since(scene == world.SceneSerial ? lastStepEnd : start));
        }
        else
        {
            record.AddStep(step, bytes);
            slowestStep = Math.Max(slowestStep, step);
            if (++undrawnSteps >= stepsPerFrame || record.Frames < UnbrokenFrames) RecordFrame(world, record);
        }

        lastStepEnd = Stopwatch.GetTimestamp();
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void RecordFrame(World world, SceneRecord record)
    {
        var (step, used, start) = (slowestStep, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        Show(world);
        record.AddFrame(step + Since(start), (Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
    }

    private void Show(World world)
    {
        SDL.SDL3.SDL_PumpEvents();
        window.Show(world);
        (shown, slowestStep, undrawnSteps) = ((world, world.SceneSerial), 0, 0);
    }
}
