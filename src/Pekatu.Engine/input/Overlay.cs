namespace Pekatu.Engine;

/// <summary>While enabled, keeps the pointer from everything of a lower <see cref="Node.TotalOrder"/> than its own object.</summary>
public sealed class Overlay : Component
{
    /// <summary>Keeps the keys from it as well.</summary>
    public bool HoldsKeys { get; init; }

    /// <summary>When false, it keeps only the keys: what shows there has nothing to press, and a finger put down passes through.</summary>
    public bool HoldsPointer { get; init; } = true;

    /// <summary>
    /// When false, a press that began on it is given back to what lies below once it is gone: for what goes by itself and has
    /// nothing to press, so that no press on it can have closed it.
    /// </summary>
    public bool KeepsItsPresses { get; init; } = true;

    protected override void OnEnable() => Node.World.Overlays.Add(this);

    protected override void OnDisable() => Node.World.Overlays.Remove(this);
}
