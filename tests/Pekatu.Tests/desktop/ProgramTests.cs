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
    /// One value of a kind that the save does not hold, beside a child's progress. A guarded value that the way to the title
    /// reads comes back as its fallback, with its digest; a mark that counts by being there is kept as it came.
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
    public void AnOddValueCostsNothingElseOfTheSave(string key, string odd, string after)
    {
        var progress = Progress();
        progress.Remove(key);
        File.WriteAllText(folder["preferences.json"], JsonSerializer.Serialize(progress).TrimEnd('}') + $", \"{key}\": {odd} }}");

        PlayToTheTitle();

        using var saved = JsonDocument.Parse(File.ReadAllText(folder["preferences.json"]));
        var entries = saved.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value);
        foreach (var (name, value) in progress.Where(entry => entry.Key.StartsWith("P1_", StringComparison.Ordinal)))
            Assert.Equal($"{name}: {value}", $"{name}: {ValueOf(entries[name])}");
        Assert.Equal(after, entries[key].GetRawText());
        Assert.Empty(Directory.GetFiles(folder.Location, "*damaged*"));
        foreach (var name in entries.Keys.Where(name => entries.ContainsKey(name + "CK")))
            Assert.Equal(Digest($"{ValueOf(entries[name])}{entries["Juego"].GetString()}"), entries[name + "CK"].GetString());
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

    private static string Digest(string text) => Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Plays without a screen until the title shows, then asks the program to close as a window's close button does.</summary>
    private void PlayToTheTitle()
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", folder.Location]) { RedirectStandardError = true };
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("dummy", "dummy");
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        var log = folder[LogFile.Name];
        bool ShowsTitle() => File.Exists(log) && File.ReadAllText(log).Contains("Showing \"menu_pal\"", StringComparison.Ordinal);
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
