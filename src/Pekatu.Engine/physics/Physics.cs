namespace Pekatu.Engine;

/// <summary>Where a ray from the camera met a collider.</summary>
public readonly record struct PointerHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts from the camera through a point of the screen.</summary>
public static class Physics
{
    /// <summary>How far such a ray reaches.</summary>
    public const float Reach = 1000;

    /// <summary>The foremost collider there that no overlay covers: the one of the highest order, and among those the nearest.</summary>
    public static PointerHit? Pick(Vector2 screenPoint)
    {
        var world = World.Current;
        PointerHit? best = null;
        var bestOrder = world.Input.PointerFloor;
        foreach (var entry in world.Collisions.Entries)
        {
            var collider = entry.Collider;
            var order = collider.Node.TotalOrder;
            if (!collider.TakesPresses || order < bestOrder || collider.Hit(screenPoint) is not { } hit) continue;
            if (best is not { } other || order > bestOrder || IsInFront(hit, other)) (best, bestOrder) = (hit, order);
        }

        return best;
    }

    /// <summary>At the same depth, the later one wins, as it does when they are drawn.</summary>
    private static bool IsInFront(PointerHit hit, PointerHit other) =>
        Math.Abs(hit.Distance - other.Distance) < 1e-3f ? hit.Collider.Id > other.Collider.Id : hit.Distance < other.Distance;
}
