/*
 * Scales or moves a node in three dimensions, with the blending shared in AnimVectorPlayer. A
 * subclass hands Blend the target's present vector and writes back what it returns. The start
 * defaults to zero and the end to what the subclass passes up, so a scale player left alone grows
 * from nothing to full size, while a position player ends at the origin.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Changes a vector of an object along the axes that are switched on.</summary>
public abstract class AnimVectorPlayer(Vector3 defaultEnd) : AnimCurvePlayer
{
    public Vector3 startPos { get; set; }

    public Vector3 endPos { get; set; } = defaultEnd;

    public bool modifyX { get; init; } = true;

    public bool modifyY { get; init; } = true;

    public bool modifyZ { get; init; } = true;

    protected Vector3 Blend(Vector3 now, float factor)
    {
        var next = Maths.LerpUnclamped(startPos, endPos, factor);
        // With only modifyX on, a blend of (2, 2, 2) over a present (1, 5, 7) gives (2, 5, 7).
        return new(modifyX ? next.X : now.X, modifyY ? next.Y : now.Y, modifyZ ? next.Z : now.Z);
    }
}

/// <summary>Scales an object.</summary>
public sealed class AnimScalePlayer() : AnimVectorPlayer(Vector3.One)
{
    public Node? targetT { get; init; }

    protected override bool HasTarget => targetT is { IsDestroyed: false };

    protected override void Apply(float factor) => targetT!.LocalScale = Blend(targetT.LocalScale, factor);
}

/// <summary>Moves an object, in the world or within its parent.</summary>
public sealed class AnimTransformPositionPlayer() : AnimVectorPlayer(Vector3.Zero)
{
    public Node? m_transform { get; init; }

    public bool localPosition { get; init; }

    protected override bool HasTarget => m_transform is { IsDestroyed: false };

    protected override void Apply(float factor)
    {
        // The vector is read and written in the same space; mixing the two would make the node
        // jump wherever its parent is not at the origin.
        if (localPosition) m_transform!.LocalPosition = Blend(m_transform.LocalPosition, factor);
        else m_transform!.Position = Blend(m_transform.Position, factor);
    }
}
