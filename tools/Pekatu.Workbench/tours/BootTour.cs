using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>The two scenes of start-up, caught before they move on.</summary>
public sealed class BootTour : Tour
{
    public override IEnumerable<string> Scenes => [SceneCatalog.First, SceneCatalog.StartUp];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(scene == SceneCatalog.First ? 0.3f : 0.8f);
        yield return "";
    }
}
