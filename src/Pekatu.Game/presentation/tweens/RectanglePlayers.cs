/*
 * Moves a node or resizes a sprite in two dimensions, by blending between two vectors and writing
 * the result to the target. The ends are set directly, from a Vector3 whose Z is dropped, or, for
 * the start, from the target's present state. Apply reads the target afresh each time, so an axis
 * that is switched off stays free for other code to change.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Moves a piece of UI in its parent's plane.</summary>
public sealed class AnimRectTransformPositionPlayer : AnimCurvePlayer
{
    public Node? targetRT { get; init; }

    public Vector2 startPos { get; set; }

    public Vector2 endPos { get; set; }

    public bool modifyX { get; init; } = true;

    public bool modifyY { get; init; } = true;

    protected override bool HasTarget => targetRT is { IsDestroyed: false };

    /// <summary>
    /// Without a target the start value stays as it was.
    /// </summary>
    public override void SetStartValueAsCurrent() => startPos = targetRT?.LocalPosition.XY() ?? startPos;

    public void SetStartValue(Vector3 value) => startPos = value.XY();

    public void SetEndValue(Vector3 value) => endPos = value.XY();

    protected override void Apply(float factor)
    {
        var (now, next) = (targetRT!.LocalPosition, Vector2.Lerp(startPos, endPos, factor));
        // With modifyY off, a blend that has reached (10, 20) takes a node from (3, 4, 5) to (10,
        // 4, 5); Z is passed through untouched.
        targetRT.LocalPosition = new(modifyX ? next.X : now.X, modifyY ? next.Y : now.Y, now.Z);
    }
}

/// <summary>Resizes an image.</summary>
public sealed class AnimRectTransformSizeDeltaPlayer : AnimCurvePlayer
{
    public SpriteRenderer? targetRT { get; init; }

    public Vector2 startSizeDelta { get; set; }

    public Vector2 endSizeDelta { get; set; }

    public bool modifyWidth { get; init; } = true;

    public bool modifyHeight { get; init; } = true;

    protected override bool HasTarget => targetRT is { Node.IsDestroyed: false };

    public override void SetStartValueAsCurrent() => startSizeDelta = targetRT?.Extent ?? startSizeDelta;

    public void SetStartValue(Vector3 value) => startSizeDelta = value.XY();

    public void SetEndValue(Vector3 value) => endSizeDelta = value.XY();

    protected override void Apply(float factor)
    {
        var (now, next) = (targetRT!.Extent, Vector2.Lerp(startSizeDelta, endSizeDelta, factor));
        // The present size is read from Extent but written to Size, so a dimension that is
        // switched off has its current extent stored as the size.
        targetRT.Size = new(modifyWidth ? next.X : now.X, modifyHeight ? next.Y : now.Y);
    }
}
