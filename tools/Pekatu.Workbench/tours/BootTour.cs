using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The two scenes of start-up, caught before they move on.</summary>
public sealed class BootTour : Tour
{
    public override IEnumerable<string> Scenes => [SceneNames.Loader, SceneNames.StartUp];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(scene == SceneNames.Loader ? 0.3f : 0.8f);
        yield return "";
    }
}
