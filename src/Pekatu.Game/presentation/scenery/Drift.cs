namespace Pekatu.Game.Presentation;

/// <summary>Carries a piece of scenery steadily along, and starts it again from the far side when it has crossed its range.</summary>
public sealed class Drift : Component
{
    /// <summary>Local units a second.</summary>
    public required Vector2 Velocity { get; init; }

    /// <summary>How far it goes to either side of its parent.</summary>
    public required float Range { get; init; }

    protected override void OnUpdate()
    {
        var next = LocalPosition.XY() + Velocity * Time.Delta;
        if (next.X * Math.Sign(Velocity.X) > Range) next -= Velocity * (2 * Range / Math.Abs(Velocity.X));
        LocalPosition = new(next, LocalPosition.Z);
    }
}
