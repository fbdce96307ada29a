using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Pekatu.Desktop;
using Pekatu.Game.Menus;

namespace Pekatu.Workbench;

/// <summary>
/// Kills the real program while it saves, again and again on one folder. Each run is made to save twice, by clicks on the
/// sound switch: the first save shows what progress it started with, and the second is cut short.
/// </summary>
internal sealed class Kills(ScratchFolder folder)
{
    private static readonly TimeSpan SaveTime = TimeSpan.FromSeconds(1);

    private readonly string save = folder["preferences.json"];
    private readonly string draft = folder["preferences.json.new"];
    private readonly SaveWatch watch = new();
    private Vector2 settings;
    private Vector2 soundSwitch;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the real program while it saves, and checks its progress. Needs X and xdotool.") { times };
        command.SetAction(given =>
        {
            using var display = VirtualDisplay.StartIfNeeded();
            using var folder = new ScratchFolder();
            return new Kills(folder).Run(given.GetValue(times));
        });
        return command;
    }

    private static bool SpinUntil(Func<bool> condition, TimeSpan limit)
    {
        // Sleeping would miss a write, which lasts about a millisecond.
        for (var spun = Stopwatch.StartNew(); spun.Elapsed < limit;)
            if (condition()) return true;
        return false;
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
            }

            Start().Dispose();
        }
        catch (Exception fault) when (fault is Finding or TimeoutException or InvalidOperationException or JsonException or IOException)
        {
            Console.WriteLine($"FAIL after {kills} kills: {fault.Message}");
            return 1;
        }

        Console.WriteLine($"{kills} kills: {drafts} before the new file was in place, {kills - drafts} just after.");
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
        const int MostClicks = 20;
        const int LongestDelayMicroseconds = 1500;
        using var game = Start();
        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            game.Click(soundSwitch);
            if (!SpinUntil(() => File.Exists(draft), SaveTime)) continue;
            SpinUntil(() => false, TimeSpan.FromMicroseconds(Random.Shared.Next(LongestDelayMicroseconds)));
            return;
        }

        throw new TimeoutException("The program was never seen saving.");
    }

    /// <summary>Starts the program, and has it write out what it has loaded.</summary>
    private RealProgram Start()
    {
        const int MostTries = 20;
        var game = new RealProgram(folder);
        try
        {
            var sound = ReadSave().GetInt("audio");
            game.AwaitLog("Showing \"menu_pal\"");
            for (var tries = 0; ReadSave().GetInt("audio") == sound; tries++)
            {
                if (tries == MostTries) throw new TimeoutException($"The sound switch saves nothing. The log:\n{game.Log}");
                foreach (var button in new[] { settings, soundSwitch })
                {
                    game.Click(button);
                    Thread.Sleep(SaveTime / 2);
                }
            }

            CheckSave();
            return game.Log.Contains("preferences") ? throw new Finding($"The save gave trouble:\n{game.Log}") : game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void CheckSave() => watch.Check(ReadSave());

    private PreferenceStore ReadSave() => new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(save))!
        .ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)));
}
