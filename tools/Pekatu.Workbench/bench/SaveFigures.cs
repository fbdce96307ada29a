using System.Diagnostics;
using Pekatu.Desktop;
using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The cost of the guarded save: reading one value, and emptying a well-used profile with its way to the disk.</summary>
internal static class SaveFigures
{
    private const int Reads = 1_000_000;

    public static IEnumerable<Figure> Measure()
    {
        using var scratch = new ScratchFolder();
        using var folder = new DataFolder(scratch.Location);
        var file = new PreferencesFile(folder, new LogFile(folder, Console.Error));
        using var game = new Player(new Setup { Store = file.Store });
        new Profile().Enter(game.World);

        // With the progress sync up, which takes a snapshot at each change.
        game.Advanced().Open(SceneNames.StartUp);

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Reads; i++) DataManager.GetStars(1, 1 + i % DataManager.LevelsPerStage);
        yield return new("a guarded read", watch.Elapsed.TotalMicroseconds / Reads, "µs", AtMost: 2);

        file.SaveNow();
        var writes = file.Writes;
        watch.Restart();
        DataManager.DeleteUser();
        yield return new("deleting a profile", watch.Elapsed.TotalMilliseconds, "ms", AtMost: 50);

        for (var step = 0; step < World.StepsPerSecond; step++) file.SaveIfDue(TimeSpan.FromSeconds(step) / World.StepsPerSecond);
        file.SaveNow();
        yield return new("its writes to disk", file.Writes - writes, "", AtMost: 1);
    }
}
