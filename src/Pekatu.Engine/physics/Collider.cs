namespace Pekatu.Engine;

/// <summary>A shape that can be pressed, entered or stood on. Overlaps are judged by its box along the world's axes.</summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private int placement = -1;

    /// <summary>A trigger reports what enters it; any other collider is solid to a character controller.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Off, it takes no part in triggers and stops nobody, and only the pointer finds it.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>Off, the pointer passes through it.</summary>
    public bool TakesPresses { get; init; } = true;

    public Vector3 Centre { get; set; }

    public Bounds Bounds
    {
        get
        {
            ref readonly var toWorld = ref Node.ToWorld;
            if (placement == Node.Placement) return bounds;
            var before = bounds.Centre;
            bounds = Measure(toWorld);
            HasMoved |= placement >= 0 && Vector3.DistanceSquared(before, bounds.Centre) > 1e-8f;
            placement = Node.Placement;
            return bounds;
        }
    }

    /// <summary>Things that were merely placed on top of each other have not entered each other.</summary>
    internal bool HasMoved { get; private protected set; }

    internal int Id { get; set; }

    /// <summary>Whether a screen point lies over it, whatever is in front.</summary>
    public bool IsUnder(Vector2 screenPoint) => Hit(screenPoint) is not null;

    internal PointerHit? Hit(Vector2 screenPoint)
    {
        if (!IsRunning || Projection.Of(Node) is not { } projection) return null;
        var ray = projection.RayThrough(screenPoint);
        return Entry(ray) is { } distance and <= Physics.Reach ? new PointerHit(this, ray.At(distance), distance) : null;
    }

    protected override void OnEnable() => Node.World.Collisions.Add(this);

    protected override void OnDisable() => Node.World.Collisions.Remove(this);

    private protected abstract Bounds Measure(in Matrix4x4 toWorld);

    private protected abstract float? Entry(Ray ray);

    private protected override void OnCloned() => (placement, HasMoved, Id) = (-1, false, 0);
}
