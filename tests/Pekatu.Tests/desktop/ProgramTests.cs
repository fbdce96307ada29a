using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pekatu.Desktop;
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Tests.Desktop;

/// <summary>The real program on a folder of its own: where it must not start, and what it keeps of a save.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Pekatu.Desktop.dll");

    /// <summary>What a damaged value comes back as when the last good copy holds it well.</summary>
    private const string AsInTheCopy = "as in the copy";

    private const string SetAside = "set aside";

    /// <summary>A key that is not in the save at all.</summary>
    private const string? Gone = null;

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ABadOptionIsRefused() => Assert.Contains("--colour", Refusal("--colour"));

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var first = new DataFolder(folder.Location);
        Assert.Contains("already running", Refusal());
    }

    [Theory]
    [InlineData("{ \"Account\": ")]
    [InlineData("[1, 2]")]
    public void MalformedSettingsAreRefused(string settings)
    {
        File.WriteAllText(folder["settings.json"], settings);
        Assert.Contains("settings.json", Refusal());
    }

    [Fact]
    public void WithoutADisplayItSaysSo() => Assert.Contains("display", Refusal());

    /// <summary>
    /// One value in a form that the game never writes, or gone, beside a child's progress, and maybe a last good copy beside
    /// that: the progress itself, the same damage, or a copy whose value does not match its digest. Over two starts each
    /// value, digest and mark of either file stays as it was, save the damaged one: it comes back from a copy that holds it
    /// well, unless only a guarded value has changed, as when edited by hand; else a guarded value that the way to the title
    /// reads comes back as its fallback, with its digest, and a mark that counts by being there is kept as it came. A salt
    /// that no copy can give, where values need it, sets aside the files that hold them, untouched. The log names the damage.
    /// </summary>
    [Theory]
    [InlineData("Sonido", "true", "1")]
    [InlineData("Sonido", "false", "1")]
    [InlineData("Sonido", "null", "1")]
    [InlineData("Sonido", "1.5", "1")]
    [InlineData("Sonido", "1e3", "1")]
    [InlineData("Sonido", "2147483648", "1")]
    [InlineData("Sonido", "-2147483649", "1")]
    [InlineData("Sonido", "99999999999999999999", "1")]
    [InlineData("Sonido", "[]", "1")]
    [InlineData("Sonido", "[1]", "1")]
    [InlineData("Sonido", "{}", "1")]
    [InlineData("Sonido", "{\"a\": 1}", "1")]
    [InlineData("Sonido", "\"1\"", "1")]
    [InlineData("Idioma", "7", "\"en\"")]
    [InlineData("Idioma", "\"\\ud800\"", "\"en\"")]
    [InlineData("Idioma", "[\"fr\"]", "\"en\"")]
    [InlineData("iniciado", "true", "true")]
    [InlineData("LegacyKeysMigrated", "true", "true")]
    [InlineData("Idioma", "7", AsInTheCopy, "good")]
    [InlineData("iniciado", "true", AsInTheCopy, "good")]
    [InlineData("Juego", "true", AsInTheCopy, "good")]
    [InlineData("Juego", "null", AsInTheCopy, "good")]
    [InlineData("Juego", "12345", AsInTheCopy, "good")]
    [InlineData("Juego", "\"\"", AsInTheCopy, "good")]
    [InlineData("Juego", "{\"salt\": 1}", AsInTheCopy, "good")]
    [InlineData("Juego", "true", SetAside)]
    [InlineData("Juego", "true", SetAside, "damaged")]
    [InlineData("P1_Age", "true", AsInTheCopy, "good")]
    [InlineData("P1_Age", "\"7\"", AsInTheCopy, "good")]
    [InlineData("P1_AgeCK", "null", AsInTheCopy, "good")]
    [InlineData("P1_Age", "true", "0")]
    [InlineData("P1_Age", "true", "0", "damaged")]
    [InlineData("P1_Age", "true", "0", "forged")]
    [InlineData("Juego", Gone, AsInTheCopy, "good")]
    [InlineData("Juego", Gone, SetAside)]
    [InlineData("Juego", Gone, SetAside, "damaged")]
    [InlineData("P1_Age", Gone, AsInTheCopy, "good")]
    [InlineData("P1_AgeCK", Gone, AsInTheCopy, "good")]
    [InlineData("P1_AgeCK", "\"AAAAAAAAAAAAAAAAAAAAAAAAAAA=\"", AsInTheCopy, "good")]
    [InlineData("P1_Age", "9", "0", "good")]
    [InlineData("P1_Age", Gone, "0")]
    [InlineData("iniciado", "5", "5", "good")]
    public void AnOddValueCostsNothingElseOfTheSave(string key, string? odd, string after, string copy = "none")
    {
        var progress = Progress();
        var others = JsonSerializer.Serialize(progress.Where(entry => entry.Key != key).ToDictionary());
        var damaged = odd is null ? others : others.TrimEnd('}') + $", \"{key}\": {odd} }}";
        File.WriteAllText(folder["preferences.json"], damaged);
        var forged = progress.ToDictionary(entry => entry.Key, entry => entry.Key == key ? Forged(entry.Value) : entry.Value);
        var lastGood = copy switch { "good" => JsonSerializer.Serialize(progress), "damaged" => damaged, _ => JsonSerializer.Serialize(forged) };
        if (copy != "none") File.WriteAllText(folder["preferences.last-good.json"], lastGood);

        for (var start = 1; start <= 2; start++)
        {
            PlayToTheTitle();
            var saved = Entries("preferences.json");
            if (after == SetAside)
            {
                Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-1.json"]));
                Assert.Equal(copy == "damaged", File.Exists(folder["preferences.last-good.damaged-1.json"]));
                Assert.Equal(copy == "damaged" ? 2 : 1, Directory.GetFiles(folder.Location, "*damaged*").Length);
                Assert.NotEqual(progress[DataManager.SaltKey], saved[DataManager.SaltKey].GetString());
                Assert.Equal(0, saved["P1_Age"].GetInt32());
                if (copy == "forged") Assert.Equal(lastGood, File.ReadAllText(folder["preferences.last-good.json"]));
                AssertDigestsMatch(saved);
                continue;
            }

            var expected = after == AsInTheCopy ? JsonSerializer.Serialize(progress[key]) : after;
            Assert.Equal(expected, saved[key].GetRawText());
            AssertKeeps(progress, key, saved);
            if (File.Exists(folder["preferences.last-good.json"]))
            {
                var kept = Entries("preferences.last-good.json");
                Assert.Contains(kept.TryGetValue(key, out var was) ? was.GetRawText() : null, new[] { expected, odd });
                AssertKeeps(progress, key, kept, asItCame: odd);
            }

            Assert.Empty(Directory.GetFiles(folder.Location, "*damaged*"));
        }

        if (after != odd) Assert.Contains(Warnings(), line => line.Contains(key.EndsWith("CK") ? key[..^2] : key));
    }

    /// <summary>
    /// A child's pencils and maths levels, more of them than the log names, each damaged in one of the ways that the last good
    /// copy mends: a value of neither kind, a value gone, a digest gone, a digest altered. Every one comes back.
    /// </summary>
    [Fact]
    public void EveryDamagedValueComesBackHoweverMany()
    {
        var progress = Progress();
        var damaged = progress.Keys.Where(key => !key.EndsWith("CK") && (key.StartsWith("P1_Stars1_") || key.StartsWith("P1_MathLevel"))).ToList();
        var save = JsonSerializer.SerializeToNode(progress)!.AsObject();
        foreach (var (key, turn) in damaged.Select((key, turn) => (key, turn % 4)))
        {
            if (turn == 0) save[key] = true;
            else if (turn == 1) save.Remove(key);
            else if (turn == 2) save.Remove(key + "CK");
            else save[key + "CK"] = "AAAAAAAAAAAAAAAAAAAAAAAAAAA=";
        }

        File.WriteAllText(folder["preferences.json"], save.ToJsonString());
        File.WriteAllText(folder["preferences.last-good.json"], JsonSerializer.Serialize(progress));
        for (var start = 1; start <= 2; start++)
        {
            PlayToTheTitle();
            AssertKeeps(progress, null, Entries("preferences.json"));
            AssertKeeps(progress, null, Entries("preferences.last-good.json"));
        }

        Assert.InRange(damaged.Count, 11, 30);
        Assert.Single(Warnings(), line => line.Contains($" and {damaged.Count - 10} more from the last good copy"));
    }

    /// <summary>
    /// A text under a key of no use to the game, too long to be written back. The game saves all else, says so once and
    /// closes as it should; at the next start the key is gone, and nothing else with it.
    /// </summary>
    [Fact]
    public void AValueTooLongToWriteBackIsLeftOutAndCostsNothingElse()
    {
        var progress = Progress();
        var save = new Dictionary<string, object>(progress) { ["long"] = new string('7', PreferencesFile.LongestEntry) };
        File.WriteAllText(folder["preferences.json"], JsonSerializer.Serialize(save));
        for (var start = 1; start <= 2; start++)
        {
            PlayToTheTitle();
            var saved = Entries("preferences.json");
            Assert.False(saved.ContainsKey("long"));
            AssertKeeps(progress, null, saved);
        }

        Assert.Single(Warnings(), line => line.Contains("long cannot be written back"));
    }

    /// <summary>
    /// The data folder deleted while a copy of the game holds it and put back, with its lock file as it was or without it,
    /// and maybe a second copy of the game started on it. The first copy finds that its lock is no longer the folder's:
    /// it saves nothing more, says so once, and leaves the save as it stands.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ACopyWhoseFolderWasPutBackSavesNothingMore(bool withItsLock, bool secondCopy)
    {
        File.WriteAllText(folder["preferences.json"], JsonSerializer.Serialize(Progress()));
        using var first = new DataFolder(folder.Location);
        var file = new PreferencesFile(first, new LogFile(first, TextWriter.Null));
        void Play()
        {
            file.Store.SetInt("coins", file.Store.GetInt("coins") + 1);
            file.SaveNow();
        }

        Play();
        using var aside = new ScratchFolder();
        Run("cp", "-a", $"{folder.Location}/.", aside.Location);
        Directory.Delete(folder.Location, recursive: true);
        Run("cp", "-a", aside.Location, folder.Location);
        if (!withItsLock) File.Delete(folder["lock"]);

        if (secondCopy) PlayToTheTitle(atTheTitle: Play);
        else Play();
        var left = File.ReadAllText(folder["preferences.json"]);
        Play();

        Assert.Equal(left, File.ReadAllText(folder["preferences.json"]));
        Assert.Equal(1, Entries("preferences.json")["coins"].GetInt32());
        Assert.Single(Warnings(), line => line.Contains("Nothing more is saved"));
    }

    /// <summary>A child of seven who has won the first level with three pencils and moved on in adding, as the game saves it.</summary>
    private static Dictionary<string, object> Progress()
    {
        using var game = new Player();
        new Profile(Age: 7, Language: "fr").Enter(game.World);
        game.WithLevelsWon(1);
        DataManager.SetMathLevel(DataManager.OperationType.Add, 9);
        btn_omitirintro.StorySeen = true;
        DataManager.GetSonido();
        var progress = game.Setup.Store.Snapshot().ToDictionary();
        Assert.Equal((7, 3, 9), ((int)progress["P1_Age"], (int)progress["P1_Stars1_1"], (int)progress["P1_MathLevelAdd"]));
        return progress;
    }

    private static object ValueOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetInt32();

    /// <summary>Another value of the same kind, which the digest beside it does not match.</summary>
    private static object Forged(object value) => value is int number ? number + 2 : $"{value}x";

    /// <summary>
    /// Every value but the damaged one as it was, with its digest, and every digest matching its value. The day that the
    /// statistics count moves on to the day of the run.
    /// </summary>
    private static void AssertKeeps(
        Dictionary<string, object> progress, string? damaged, Dictionary<string, JsonElement> entries, string? asItCame = null)
    {
        string[] changing = damaged is null ? ["StatsDate", "StatsDateCK"] : [damaged, damaged + "CK", damaged[..^2], "StatsDate", "StatsDateCK"];
        foreach (var (name, value) in progress.Where(entry => !changing.Contains(entry.Key)))
            Assert.Equal($"{name}: {value}", $"{name}: {(entries.TryGetValue(name, out var found) ? ValueOf(found) : "gone")}");
        AssertDigestsMatch(entries, damaged is not null && entries.TryGetValue(damaged, out var held) && held.GetRawText() == asItCame ? damaged : null);
    }

    /// <summary>Each value with a digest beside it matches it, but for one that is still as it came.</summary>
    private static void AssertDigestsMatch(Dictionary<string, JsonElement> entries, string? asItCame = null)
    {
        foreach (var name in entries.Keys.Where(name => name != asItCame && entries.ContainsKey(name + "CK")))
            Assert.Equal(Digest($"{ValueOf(entries[name])}{entries[DataManager.SaltKey].GetString()}"), entries[name + "CK"].GetString());
    }

    private static string Digest(string text) => Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The warnings and errors in the log so far.</summary>
    private IEnumerable<string> Warnings() =>
        File.ReadLines(folder[LogFile.Name]).Where(line => line.Contains(" Warning: ") || line.Contains(" Error: "));

    private Dictionary<string, JsonElement> Entries(string file)
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(folder[file]));
        return saved.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.Clone());
    }

    /// <summary>
    /// Plays without a screen until the title shows, does what is to be done meanwhile, then asks the program to close as a
    /// window's close button does.
    /// </summary>
    private void PlayToTheTitle(Action? atTheTitle = null)
    {
        var log = folder[LogFile.Name];
        var earlier = File.Exists(log) ? File.ReadAllText(log).Length : 0;
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", folder.Location]) { RedirectStandardError = true };
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("dummy", "dummy");
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        bool ShowsTitle() => File.Exists(log) && File.ReadAllText(log)[earlier..].Contains("Showing \"menu_pal\"", StringComparison.Ordinal);
        var reached = SpinWait.SpinUntil(() => ShowsTitle() || game.HasExited, TimeSpan.FromMinutes(2)) && ShowsTitle();
        try
        {
            if (reached) atTheTitle?.Invoke();
        }
        finally
        {
            Run("kill", "-TERM", $"{game.Id}");
            if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
            game.WaitForExit();
        }

        Assert.True(reached, said.Result);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Unhandled", said.Result);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var run = Process.Start(command, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    /// <summary>Runs the program with no display, and gives the one line with which it failed.</summary>
    private string Refusal(params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", folder.Location, .. options]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "none";
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.InRange(game.ExitCode, 1, 2);
        return Assert.Single(said.Trim().Split('\n'));
    }
}
