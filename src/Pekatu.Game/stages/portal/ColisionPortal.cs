using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A whirl of sand that swallows Tod and puts him out again at its exit.</summary>
public sealed class ColisionPortal : TodTrigger
{
    private bool _ayudado;

    public required Node PortalSalida { get; init; }

    /// <summary>Comes a little nearer after the first passage.</summary>
    public required Node PlataformaAyuda { get; init; }

    public required subir_three three { get; init; }

    /// <summary>The figure that acts out the sinking.</summary>
    public required Node Tob_hundido { get; init; }

    public float TiempoTraslado { get; init; } = 5.5f;

    public float TiempoTraslado2 { get; init; } = 2;

    protected override void OnStart() => Tob_hundido.Get<Renderer>().Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Portal");
        base.OnTriggerEnter(other);
    }

    protected override void OnTodEnter(Node tod)
    {
        tod.Get<Velocity>().desacelerar = true;
        tod.Get<Renderer>().Enabled = false;

        // A jump brings back his full pace, and would set him running unseen.
        tod.Get<Script_ongui>().Enabled = tod.Get<Script_onguiFive>().Enabled = false;
        Tob_hundido.Position = Tob_hundido.Position with { X = tod.Position.X };
        Tob_hundido.Get<Renderer>().Enabled = true;
        Tob_hundido.Get<SpriteAnimation>().QueuePlay("walk");
        tod.Position = PortalSalida.Position;
        Follower.Enabled = false;
        CallLater(TiempoTraslado2, _recolocarcamera);
        CallLater(TiempoTraslado, () => _relanzar(tod));
        if (!_ayudado) PlataformaAyuda.Position -= Vector3.UnitX;
        _ayudado = true;
    }

    private void _recolocarcamera()
    {
        Tob_hundido.Get<Renderer>().Enabled = false;
        three.VolverAAnimar();
        Follower.Enabled = true;
    }

    private void _relanzar(Node tod)
    {
        tod.Position = PortalSalida.Position;
        tod.Get<Renderer>().Enabled = true;
        tod.Get<Velocity>().acelerar1 = true;
        tod.Get<CollisionScript>().GiveControls();
        three.Threesolo();
    }
}
