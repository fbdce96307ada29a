using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>Readies a folder for the smoke test, which cannot see what it clicks.</summary>
internal static class Rehearsal
{
    /// <summary>Plays a first launch onto a new save, and prints where the title's play button is at the next one.</summary>
    public static int Run(string location)
    {
        if (Directory.Exists(location) && Directory.EnumerateFileSystemEntries(location).Any())
        {
            Console.Error.WriteLine($"{location} is not empty.");
            return 1;
        }

        using var folder = new DataFolder(location);
        var save = new PreferencesFile(folder, new LogFile(folder, Console.Error));
        using var game = new Player(new Setup { Store = save.Store, Date = DateTime.UtcNow }).Launch().StartPlaying().Restart();
        var button = game.ReachTitle().Locate("btn_play");
        save.SaveNow();
        Console.WriteLine($"{button.X:0} {button.Y:0}");
        return 0;
    }
}
