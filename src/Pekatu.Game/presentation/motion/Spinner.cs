namespace Pekatu.Game.Presentation;

/// <summary>Turns its object about a world axis.</summary>
public abstract class Spinner(Vector3 axis, float defaultSpeed) : Component
{
    /// <summary>Degrees a second.</summary>
    public float speedRotate { get; init; } = defaultSpeed;

    protected override void OnUpdate() => Node.Turn(axis, speedRotate * Time.Delta);
}

/// <summary>A halo, turning clockwise.</summary>
public sealed class animation_halo() : Spinner(-Vector3.UnitZ, defaultSpeed: 6);

/// <summary>A coin, turning on its edge.</summary>
public sealed class animation_moneda() : Spinner(Vector3.UnitY, defaultSpeed: 6);

/// <summary>Ammunition, turning like a coin.</summary>
public sealed class animation_municion() : Spinner(Vector3.UnitY, defaultSpeed: 12);
