namespace Pekatu.Engine;

/// <summary>While enabled, keeps the pointer from everything of a lower <see cref="Node.TotalOrder"/> than its own object.</summary>
public sealed class Overlay : Component
{
    /// <summary>Keeps the keys from it as well.</summary>
    public bool HoldsKeys { get; init; }

    protected override void OnEnable() => Node.World.Overlays.Add(this);

    protected override void OnDisable() => Node.World.Overlays.Remove(this);
}
