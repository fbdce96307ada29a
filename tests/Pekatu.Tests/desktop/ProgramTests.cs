using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Tests.Desktop;

/// <summary>The real program, in the cases where it must not start.</summary>
public sealed class ProgramTests : IDisposable
{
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

    /// <summary>Runs the program with no display, and gives the one line with which it failed.</summary>
    private string Refusal(params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Pekatu.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.Location, .. options]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "none";
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.InRange(game.ExitCode, 1, 2);
        return Assert.Single(said.Trim().Split('\n'));
    }
}
