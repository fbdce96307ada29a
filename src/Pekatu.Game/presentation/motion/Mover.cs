namespace Pekatu.Game.Presentation;

/// <summary>Moves its object in a straight line while it is enabled.</summary>
public abstract class Mover(Vector3 direction, float defaultSpeed = 20) : Component
{
    /// <summary>Units a second.</summary>
    public float velocidadBomba { get; set; } = defaultSpeed;

    protected override void OnUpdate() => Position += direction * velocidadBomba * Time.Delta;
}

/// <summary>Tod's run in the identification race.</summary>
public sealed class animation_Todidentifica() : Mover(Vector3.UnitX, defaultSpeed: 2);

/// <summary>The rival's run in the identification race.</summary>
public sealed class animation_oneidentifica() : Mover(Vector3.UnitX);

/// <summary>The horde that chases Tod at the start of a stage, tires and is gone.</summary>
public sealed class animation_oneinicio() : Mover(Vector3.UnitX)
{
    private const float Lifetime = 12;
    private const float TiresAfter = 6.8f;
    private const float TiredSpeed = 8;

    protected override void OnStart()
    {
        Node.Destroy(Lifetime);
        After(TiresAfter, () => velocidadBomba = TiredSpeed);
    }
}

/// <summary>A thrown bomb's short flight.</summary>
public sealed class animation_bomba() : Mover(Vector3.UnitX)
{
    private const float Lifetime = 0.8f;

    protected override void OnStart() => Node.Destroy(Lifetime);
}

/// <summary>Four's charge to the left, once it is set off.</summary>
public sealed class animation_four() : Mover(-Vector3.UnitX)
{
    private const float Lifetime = 10.2f;

    public bool mover { get; private set; }

    public void EmpezarAMover()
    {
        mover = true;
        Node.Destroy(Lifetime);
    }

    protected override void OnUpdate()
    {
        if (mover) base.OnUpdate();
    }
}

/// <summary>The credits, scrolling upwards.</summary>
public sealed class animation_credits() : Mover(Vector3.UnitY)
{
    private Vector3? start;

    public void RecolocarCreditos() => Position = start ?? Position;

    protected override void OnStart() => start = Position;
}
