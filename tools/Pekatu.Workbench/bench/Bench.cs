using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>
/// Measures the game in a real window of 1280x720. A new figure is a method that yields it, added to <see cref="General"/>.
/// A scene is measured while a tour plays it: see <see cref="Tour.DrivesBench"/>.
/// </summary>
internal static class Bench
{
    private const string LoadFile = "/proc/loadavg";

    private static readonly Func<GameWindow, IEnumerable<Figure>>[] General =
    [
        StartFigures.Measure,
        ArtFigures.Measure,
        CrowdFigures.Measure,
        SaveFigures.Measure,
        EndlessFigures.Measure,
    ];

    /// <summary>Whether everything could be measured. A missed target is marked "!" and is no failure: it depends on the machine.</summary>
    public static bool Run(IEnumerable<string> scenes, Profile profile, bool scenesOnly)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(fault => throw fault, waitsForMonitor: false);
        Console.WriteLine($"{window.Area.Width}x{window.Area.Height}, {window.RendererName}, {Environment.ProcessorCount} cores{Load()}\n");
        foreach (var figure in scenesOnly ? [] : General.SelectMany(measure => measure(window))) Console.WriteLine(figure);

        var columns = SceneFigures.Of(new Recorder(window, ""));
        Console.WriteLine();
        PrintRow("scene", columns.Select(column => column.Name));
        PrintRow("", columns.Select(column => $"{column.Unit} {column.Target}".Trim()));
        var failures = scenes.Count(scene => !MeasureScene(window, scene, profile));

        Console.WriteLine();
        Console.WriteLine(new Figure("peak memory of all this", Megabytes(Process.GetCurrentProcess()), "MB", AtMost: 260));
        Console.WriteLine($"\"!\" marks a missed target{Load()}");
        return failures == 0;
    }

    public static double Megabytes(Process process) => process.PeakWorkingSet64 / (1024.0 * 1024);

    private static bool MeasureScene(GameWindow window, string scene, Profile profile)
    {
        try
        {
            var figures = SceneFigures.Measure(window, scene, profile);
            PrintRow(scene, figures.Select(figure => double.IsNaN(figure.Value) ? "- " : figure.Marked));
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"\"{scene}\" could not be measured: {fault}");
            return false;
        }
    }

    private static void PrintRow(string head, IEnumerable<string> cells) =>
        Console.WriteLine($"{head,-24}{string.Concat(cells.Select(cell => $"{cell,14}"))}");

    private static string Load() => File.Exists(LoadFile) ? $"; the machine's load is {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";
}
