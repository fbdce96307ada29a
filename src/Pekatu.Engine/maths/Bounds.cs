/*
 * Gives rays and axis-aligned boxes their geometry. A box is tested against another by comparing
 * corners, and against a ray by narrowing a span of distances axis by axis. Ray.At turns the
 * distance found into a point.
 */
namespace Pekatu.Engine;

/// <summary>A half-line; its direction has length 1 in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Shifted(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>How far along the ray it enters the box, if it does.</summary>
    public float? Entry(Ray ray)
    {
        // Starting at 0 makes a ray from inside enter at 0, and rules out boxes behind it.
        float enter = 0, leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(ray.Direction[axis]) < 1e-9f)
            {
                if (ray.Origin[axis] < Min[axis] || ray.Origin[axis] > Max[axis]) return null;
                continue;
            }

            var first = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var second = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            // From x = 0 along +x, a box from 2 to 4 gives the span 2 to 4.
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        return enter <= leave ? enter : null;
    }
}
