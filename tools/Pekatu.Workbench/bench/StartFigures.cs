using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>How soon the real program shows something, started anew on an empty folder.</summary>
internal static class StartFigures
{
    private const int Launches = 5;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ToArray();
        var (seconds, megabytes) = launches[Launches / 2];
        yield return new($"first picture of the program (median of {Launches})", seconds, "s", AtMost: 0.7);
        yield return new("its memory by then", megabytes, "MB");
    }

    private static (double Seconds, double Megabytes) Launch()
    {
        using var folder = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var game = new RealProgram(folder);
        game.AwaitLog(GameHost.FirstPictureNote);
        return (watch.Elapsed.TotalSeconds, Bench.Megabytes(game.Process));
    }
}
