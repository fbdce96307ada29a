namespace Pekatu.Game.Menus;

/// <summary>Shrinks a map's pinned title towards its left end as the next map's title slides up to take its place.</summary>
public sealed class YieldingTitle : Component
{
    private const float Smallest = 0.1f;

    public required Node Strip { get; init; }

    /// <summary>The strip's x at which the next title is pinned.</summary>
    public required float Handover { get; init; }

    /// <summary>In pixels.</summary>
    public required float Width { get; init; }

    protected override void OnAfterUpdate() =>
        LocalScale = new(Math.Clamp((Strip.Position.X - Handover) / swipeLevels.UnitsPerPixel / Width, Smallest, 1));
}
