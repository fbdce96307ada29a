namespace Pekatu.Game.Stages;

/// <summary>Hides hint arrows when Tod passes.</summary>
public sealed class Collision_quitar_flechas : TodTrigger
{
    public required Node[] flechas { get; init; }

    protected override void OnTodEnter(Node tod)
    {
        foreach (var arrow in flechas) arrow.Active = false;
    }
}

/// <summary>Destroys whatever enters it.</summary>
public sealed class eliminaobjetos : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Destroy();
}

/// <summary>Sends whatever enters it back to the left of the scene.</summary>
public sealed class MoveraTod : Component
{
    private const float ReturnX = -23;

    protected override void OnTriggerEnter(Collider other) => other.Position = other.Position with { X = ReturnX };
}
