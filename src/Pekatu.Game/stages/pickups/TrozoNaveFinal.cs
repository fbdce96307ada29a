namespace Pekatu.Game.Stages;

/// <summary>Takes the look of the level's ship part.</summary>
public sealed class TrozoNaveFinal : Component
{
    protected override void OnStart()
    {
        if (Scene.Find<CogerTrozo>() is { } part && Node.TryGet<Renderer>() is { } own) own.Material = part.Get<Renderer>().Material;
    }
}
