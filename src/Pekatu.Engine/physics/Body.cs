namespace Pekatu.Engine;

/// <summary>A free-flying object of mass 1. It sets off triggers but nothing stops it.</summary>
public sealed class Body : Component
{
    private Vector3 force;

    public Vector3 Velocity { get; set; }

    /// <summary>Its downward acceleration.</summary>
    public float Gravity { get; init; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector3 push) => force += push;

    internal void Integrate(float delta)
    {
        Velocity += (force - Vector3.UnitY * Gravity) * delta;
        force = default;
        Position += Velocity * delta;
    }

    protected override void OnEnable() => Node.World.Collisions.Bodies.Add(this);

    protected override void OnDisable() => Node.World.Collisions.Bodies.Remove(this);
}
