using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>How soon the real program shows something, started anew on an empty folder.</summary>
internal static class StartFigures
{
    private const int Launches = 5;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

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
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pekatu.Desktop.exe" : "Pekatu.Desktop");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.Location]) { RedirectStandardError = true })!;
        try
        {
            while (!HasDrawn(folder[LogFile.Name]))
            {
                if (game.HasExited) throw new InvalidOperationException($"The program ended: {game.StandardError.ReadToEnd()}");
                if (watch.Elapsed > Limit) throw new TimeoutException("The program drew nothing.");
                Thread.Sleep(2);
            }

            return (watch.Elapsed.TotalSeconds, Bench.Megabytes(game));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log)) return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameHost.FirstPictureNote);
    }
}
