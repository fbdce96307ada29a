/*
 * Runs the benchmark and prints its tables. MeasureAll times launches of the published program,
 * then plays the whole game, the endless run and the remaining scenes in one window, while
 * MeasureScenes tours just the scenes it is given. Both hand a Recorder to a Marathon, and the
 * recorder's scene records supply the table rows and the worst-case figures. The display must be
 * up before a window opens or a child program starts.
 */
using System.Diagnostics;
using Pekatu.Desktop;
using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>Measures the published game in a real window of 1280x720. A missed target is marked "!" and is no failure.</summary>
internal static class Bench
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>The whole game is more than an hour of play.</summary>
    private const int StepsPerFrameInLongPlay = 8;

    public static void MeasureAll(string published, Profile profile)
    {
        // Comes first because the launched programs inherit DISPLAY from this process. Disposal
        // runs in reverse, so the window closes before its X server is killed.
        using var display = VirtualDisplay.StartIfNeeded();
        var (firstPicture, atTitle) = StartFigures.Measure(published);
        using var window = OpenWindow();
        var recorder = new Recorder(window, StepsPerFrameInLongPlay);
        using var marathon = new Marathon(recorder, profile);
        marathon.PlayWholeGame();
        var endless = marathon.RunEndless();

        // Every level has been run, and the first one's panels are those of all.
        foreach (var scene in SceneCatalog.All.ExceptBy(StageScenes.All.Skip(1).Select(stage => stage.Name), scene => scene.Name))
            marathon.Visit(scene.Name);
        // The peak is a high-water mark of the process, so it is read before the crowd, art and
        // save figures below can raise it.
        var peak = PeakMemory();

        // Pools the steps of all scenes before taking the percentile, so a long scene weighs more
        // than a short one. The last table instead names the scene whose own percentile is worst.
        var overAll = SceneRecord.SlowStepOf(recorder.Scenes.Values) with { Name = "logic step, 99th percentile of all scenes together" };
        PrintScenes(recorder, SceneCatalog.All.Select(scene => scene.Name));
        // The crowd has a recorder of its own, which keeps its scene out of the worst figures
        // below.
        Print([atTitle, overAll, .. endless, ArtFigures.Measure(), .. CrowdFigures.Measure(window), .. SaveFigures.Measure()]);
        Print(
        [
            firstPicture,
            Worst("slowest scene, uncapped", record => record.Rate),
            Worst("longest frame in play", record => record.LongestFrame),
            Worst("scene change", record => record.Load),
            peak,
            Worst("logic step, 99th percentile", record => record.SlowStep),
            Published.Size(published),
        ]);
        Console.WriteLine($"\n\"!\" marks a missed target{Load()}");

        // Finds the scene furthest to the bad side. Where the target is a minimum the value is
        // negated: of 90 and 140 fps, -90 is the larger, so 90 is reported. NaN sorts below all
        // numbers and loses to any scene that has a value.
        Figure Worst(string name, Func<SceneRecord, Figure> of)
        {
            var figures = recorder.Scenes.Select(scene => of(scene.Value) with { Name = $"{name} ({scene.Key})" });
            return figures.MaxBy(figure => figure.AtLeast is null ? figure.Value : -figure.Value)!;
        }
    }

    /// <summary>Takes the tours of some scenes, and draws every step.</summary>
    public static void MeasureScenes(string[] scenes, Profile profile)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = OpenWindow();
        var recorder = new Recorder(window, stepsPerFrame: 1);
        using var marathon = new Marathon(recorder, profile);
        Array.ForEach(scenes, marathon.Visit);
        var peak = PeakMemory();
        PrintScenes(recorder, scenes);
        Print([peak]);
    }

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private static GameWindow OpenWindow()
    {
        // A fault is thrown rather than passed over, which ends the benchmark.
        var window = new GameWindow(fault => throw fault, waitsForMonitor: false);
        Console.WriteLine($"{window.Area.Width}x{window.Area.Height}, {window.RendererName}, {Environment.ProcessorCount} cores{Load()}");
        return window;
    }

    private static Figure PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("peak memory over all that play", Megabytes(process.PeakWorkingSet64), "MB", AtMost: 260);
    }

    private static void PrintScenes(Recorder recorder, IEnumerable<string> scenes)
    {
        var columns = new SceneRecord().Figures;
        PrintRow("scene", columns.Select(column => column.Name));
        PrintRow("", columns.Select(column => column.Unit));
        PrintRow("", columns.Select(column => column.Target));
        // A scene that was never recorded gets an empty record: its row shows dashes, and 0
        // seconds played.
        foreach (var scene in scenes) PrintRow(scene, recorder.Scenes.GetValueOrDefault(scene, new()).Figures.Select(cell => cell.Marked));
    }

    private static void Print(Figure[] figures) => Console.WriteLine($"\n{string.Join('\n', figures.AsEnumerable())}");

    private static void PrintRow(string head, IEnumerable<string> cells) =>
        Console.WriteLine($"{head,-22}{string.Concat(cells.Select(cell => $"{cell,12}"))}");

    /// <summary>
    /// The first field of the file is the load average over one minute; without the file the text
    /// is empty.
    /// </summary>
    private static string Load() => File.Exists(LoadFile) ? $"; the machine's load is {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";
}
