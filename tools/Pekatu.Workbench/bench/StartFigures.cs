/*
 * Launches the published program in fresh folders and waits for notes in its log. One set of
 * launches is timed to the first picture, and a further one is read for memory.
 */
using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>How soon the published program shows something, started anew on an empty folder, and what it holds at the title.</summary>
internal static class StartFigures
{
    private const int Launches = 5;

    public static (Figure FirstPicture, Figure AtTitle) Measure(string published)
    {
        // Sorting five times and taking index 2 gives the median, so one slow launch does not move
        // the figure.
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToFirstPicture(published)).Order().ElementAt(Launches / 2);
        using var folder = new ScratchFolder();
        using var game = new RealProgram(folder, published);
        game.AwaitLog("menu_pal");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return (
            new($"first picture (median of {Launches})", seconds, "s", AtMost: 0.5),
            new("peak memory of the program up to its title", Bench.Megabytes(game.Process.PeakWorkingSet64), "MB", AtMost: 260));
    }

    private static double SecondsToFirstPicture(string published)
    {
        using var folder = new ScratchFolder();
        // Starts after the folder is made, so the time covers the process start and the polling of
        // the log.
        var watch = Stopwatch.StartNew();
        using var game = new RealProgram(folder, published);
        game.AwaitLog(GameHost.FirstPictureNote);
        return watch.Elapsed.TotalSeconds;
    }
}
