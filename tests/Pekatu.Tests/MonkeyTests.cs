using Pekatu.Game.Scenes;

namespace Pekatu.Tests;

public sealed class MonkeyTests
{
    /// <summary>The workbench's <c>monkey</c> does the same at length, and repeats a visit that fails here.</summary>
    [Fact]
    public void AToddlerBreaksNothingInAnyScene()
    {
        // Every scene once, every other one from the round of advanced saves.
        var scenes = SceneCatalog.All.Count;
        var faults = Enumerable.Range(0, scenes).Select(scene => new Visit(seed: 1, number: scene + scene % 2 * scenes).Run());
        Assert.Equal("", string.Join("\n\n", faults.OfType<string>()));
    }
}
