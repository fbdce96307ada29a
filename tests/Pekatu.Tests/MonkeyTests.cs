using Pekatu.Game.Scenes;

namespace Pekatu.Tests;

public sealed class MonkeyTests
{
    /// <summary>The workbench's <c>monkey</c> does the same at length, and repeats a visit that fails here.</summary>
    [Fact]
    public void A_toddler_breaks_nothing_in_any_scene()
    {
        var faults = Enumerable.Range(0, SceneCatalog.All.Count * 2).AsParallel().Select(number => new Visit(seed: 1, number).Run());
        Assert.Equal("", string.Join("\n\n", faults.OfType<string>()));
    }
}
