using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>The tour of a scene that has none of its own.</summary>
internal sealed class Glance : Tour
{
    private const float CurtainSeconds = 2.5f;

    public override IEnumerable<string> Scenes => [];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        // The scenes that start the game move on by themselves.
        game.Open(scene).Wait(scene switch { SceneCatalog.First => 0, SceneCatalog.StartUp => 1, _ => CurtainSeconds });
        yield return "";
    }
}
