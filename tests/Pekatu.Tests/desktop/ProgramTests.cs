using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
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
    /// One value in a form that the game never writes, beside a child's progress, and maybe a last good copy beside that: the
    /// progress itself, the same damage, or a copy whose value does not match its digest. Over two starts each value, digest
    /// and mark of either file stays as it was, save the damaged one: it comes back from a copy that holds it well, else a
    /// guarded value that the way to the title reads comes back as its fallback, with its digest, and a mark that counts by
    /// being there is kept as it came. A salt that no copy can give sets aside the files that hold it, untouched.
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
    public void AnOddValueCostsNothingElseOfTheSave(string key, string odd, string after, string copy = "none")
    {
        var progress = Progress();
        var damaged = JsonSerializer.Serialize(progress.Where(entry => entry.Key != key).ToDictionary()).TrimEnd('}') + $", \"{key}\": {odd} }}";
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
                Assert.Contains(kept[key].GetRawText(), new[] { expected, odd });
                AssertKeeps(progress, key, kept, asItCame: odd);
            }

            Assert.Empty(Directory.GetFiles(folder.Location, "*damaged*"));
        }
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
        Dictionary<string, object> progress, string damaged, Dictionary<string, JsonElement> entries, string? asItCame = null)
    {
        var changing = new[] { damaged, damaged + "CK", damaged[..^2], "StatsDate", "StatsDateCK" };
        foreach (var (name, value) in progress.Where(entry => !changing.Contains(entry.Key)))
            Assert.Equal($"{name}: {value}", $"{name}: {(entries.TryGetValue(name, out var found) ? ValueOf(found) : "gone")}");
        AssertDigestsMatch(entries, entries[damaged].GetRawText() == asItCame ? damaged : null);
    }

    /// <summary>Each value with a digest beside it matches it, but for one that is still as it came.</summary>
    private static void AssertDigestsMatch(Dictionary<string, JsonElement> entries, string? asItCame = null)
    {
        foreach (var name in entries.Keys.Where(name => name != asItCame && entries.ContainsKey(name + "CK")))
            Assert.Equal(Digest($"{ValueOf(entries[name])}{entries[DataManager.SaltKey].GetString()}"), entries[name + "CK"].GetString());
    }

    private static string Digest(string text) => Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    private Dictionary<string, JsonElement> Entries(string file)
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(folder[file]));
        return saved.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.Clone());
    }

    /// <summary>Plays without a screen until the title shows, then asks the program to close as a window's close button does.</summary>
    private void PlayToTheTitle()
    {
        var log = folder[LogFile.Name];
        var earlier = File.Exists(log) ? File.ReadAllText(log).Length : 0;
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", folder.Location]) { RedirectStandardError = true };
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("dummy", "dummy");
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        bool ShowsTitle() => File.Exists(log) && File.ReadAllText(log)[earlier..].Contains("Showing \"menu_pal\"", StringComparison.Ordinal);
        var reached = SpinWait.SpinUntil(() => ShowsTitle() || game.HasExited, TimeSpan.FromMinutes(2)) && ShowsTitle();
        using (var close = Process.Start("kill", ["-TERM", $"{game.Id}"])) close.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
        game.WaitForExit();
        Assert.True(reached, said.Result);
        Assert.Equal(0, game.ExitCode);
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
