using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The monster Two, who picks Tod up once and hurries along with him for a while.</summary>
public sealed class mov_two : TodTrigger
{
    public const float CarrySpeed = 24;

    private const float Damping = 14;

    private Node? target;

    /// <summary>The seconds of carrying.</summary>
    public required float timeagarre { get; init; }

    /// <summary>Cleared, Two lets go at the next thing it touches.</summary>
    public bool permiso_mover { get; set; } = true;

    public bool moverconTod { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (permiso_mover) base.OnTriggerEnter(other);
        else moverconTod = false;
    }

    protected override void OnTodEnter(Node tod)
    {
        if (target is null) StartRoutine(Carry(target = tod));
    }

    protected override void OnUpdate()
    {
        if (!moverconTod) return;
        Node.GlideTowards(new(target!.Position.XY() + new Vector2(1.8f, 3.7f), Position.Z), Damping);
    }

    private IEnumerator<Wait> Carry(Node tod)
    {
        Log.Info("para ver cuántas veces pasa");
        moverconTod = true;
        tod.Get<Script_ongui>().Enabled = false;
        Follower.AlejarZoomextra();
        tod.Get<IaTod>().ToVolarWithTwo(timeagarre);
        tod.Get<charactermove>().speed = CarrySpeed;
        yield return Wait.Seconds(timeagarre);

        Log.Info("activar quita a Tor");
        moverconTod = false;
        if (tod.Get<IaTod>().state != IaTod.STATE.MUERTE) tod.Get<CollisionScript>().GiveControls();
        Follower.Recolocarcamera();
        tod.Get<charactermove>().speed = IaTod.RunSpeed;
    }
}

/// <summary>A trigger on Two's way that ends its following.</summary>
public sealed class Quitar_agarre_Two : Component
{
    public required mov_two two { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"Se ha chocado con {other.Node.Name}");
        if (other.Node.Name == "two") two.permiso_mover = false;
    }
}
