using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>Readies a folder for the smoke test, which cannot see what it clicks.</summary>
internal static class Rehearsal
{
    /// <summary>Plays a first launch onto a new save, and prints a name and a place for each thing to click at the next one.</summary>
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
        Print(game.ReachTitle(), "btn_play", "abrirconfig");
        save.SaveNow();
        Print(game.Choose("abrirconfig"), "OVUser");
        Print(game.Choose("OVUser"), "gate-word-1", "gate-word-2");
        Print(game, [.. Enumerable.Range(0, 10).Select(digit => $"gate-key-{digit}")]);
        Print(game.PassGate().Wait(1), "login-mail-field", "login-close");
        Print(game.SendMail("parent@example.org"), "login-pop-up-close");
        return 0;
    }

    private static void Print(Player game, params string[] names)
    {
        foreach (var name in names)
        {
            var place = game.Locate(name);
            Console.WriteLine($"{name} {place.X:0} {place.Y:0}");
        }
    }
}
