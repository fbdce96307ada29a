using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Pekatu.Game.Menus;

namespace Pekatu.Workbench;

/// <summary>
/// Kills the real program while it saves, again and again on one folder. Each run is made to save twice, by clicks on the
/// sound switch: the first save shows what progress it started with, and the second is cut short.
/// </summary>
internal sealed class Kills(ScratchFolder folder)
{
    /// <summary>The draft is made and written, the last good copy is removed and made anew, and the draft takes its place.</summary>
    private const int ActsOfASave = 5;

    private static readonly TimeSpan SaveTime = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan PanelTime = TimeSpan.FromSeconds(0.5);

    private readonly string save = folder["preferences.json"];
    private readonly string draft = folder["preferences.json.new"];
    private readonly SaveWatch watch = new();
    private Vector2 settings;
    private Vector2 soundSwitch;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the real program while it saves, and checks its progress.") { times };
        command.SetAction(given =>
        {
            using var display = VirtualDisplay.StartIfNeeded();
            using var folder = new ScratchFolder();
            return new Kills(folder).Run(given.GetValue(times));
        });
        return command;
    }

    private static object ValueOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetInt32();

    private int Run(int times)
    {
        PrepareSave();
        var (kills, drafts) = (0, 0);
        try
        {
            for (; kills < times; kills++)
            {
                KillWhileSaving();
                if (File.Exists(draft)) drafts++;
                CheckSave();
                Console.Write('.');
            }

            using var last = new RealProgram(folder);
            SaveOnce(last);
        }
        catch (Exception fault) when (fault is Finding or TimeoutException or InvalidOperationException or JsonException or IOException)
        {
            Console.WriteLine($"\nFAIL after {kills} kills: {fault.Message}");
            return 1;
        }

        Console.WriteLine($"\n{kills} kills: {drafts} before the new file was in place, {kills - drafts} just after.");
        Console.WriteLine("The program started again with its progress every time.");
        return 0;
    }

    /// <summary>Makes an advanced save, and finds the buttons by playing on it without a window.</summary>
    private void PrepareSave()
    {
        using var game = new Player();
        new Profile().Enter(game.World);
        btn_omitirintro.StorySeen = true;
        settings = game.Advanced().Launch().ReachTitle().Wait(2).Locate("abrirconfig");
        soundSwitch = game.Choose("abrirconfig").Locate("audio");
        File.WriteAllText(save, JsonSerializer.Serialize(game.Setup.Store.Snapshot().ToDictionary()));
        CheckSave();
    }

    private void KillWhileSaving()
    {
        using var game = new RealProgram(folder);
        SaveOnce(game);

        // Most of a save's time goes in waiting for the disk, so the moment is drawn from its acts and not from the clock.
        var (actsLeft, killed) = (Random.Shared.Next(1, ActsOfASave + 1), new TaskCompletionSource());
        using var files = new FileSystemWatcher(folder.Location, "preferences*");
        files.Created += CountDown;
        files.Changed += CountDown;
        files.Deleted += CountDown;
        files.Renamed += CountDown;
        files.EnableRaisingEvents = true;
        SwitchSoundUntil(game, () => killed.Task.IsCompleted);

        void CountDown(object sender, FileSystemEventArgs act)
        {
            if (--actsLeft != 0) return;
            game.Process.Kill();
            killed.SetResult();
        }
    }

    /// <summary>Has the program write out what it has loaded.</summary>
    private void SaveOnce(RealProgram game)
    {
        var sound = ReadSave().GetInt("audio");
        game.AwaitLog("Showing \"menu_pal\"");
        Thread.Sleep(PanelTime);
        game.Click(settings);
        Thread.Sleep(PanelTime);
        SwitchSoundUntil(game, () => ReadSave().GetInt("audio") != sound);
        CheckSave();
        if (game.Log.Contains("preferences")) throw new Finding($"The save gave trouble:\n{game.Log}");
    }

    private void SwitchSoundUntil(RealProgram game, Func<bool> isDone)
    {
        const int MostTries = 20;
        for (var tries = 0; tries < MostTries; tries++)
        {
            game.Click(soundSwitch);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < SaveTime; Thread.Sleep(10))
                if (isDone()) return;

            // On a busy machine the click for the settings may have come too soon.
            game.Click(settings);
            Thread.Sleep(PanelTime);
        }

        throw new TimeoutException($"The sound switch saves nothing. The log:\n{game.Log}");
    }

    private void CheckSave() => watch.Check(ReadSave());

    private PreferenceStore ReadSave() => new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(save))!
        .ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)));
}
