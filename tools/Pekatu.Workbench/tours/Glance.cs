namespace Pekatu.Workbench;

/// <summary>The tour of a scene that has none of its own.</summary>
internal sealed class Glance : Tour
{
    private const float CurtainSeconds = 2.5f;

    public override IEnumerable<string> Scenes => [];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(CurtainSeconds);
        yield return "";
    }
}
