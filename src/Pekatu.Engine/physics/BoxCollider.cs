namespace Pekatu.Engine;

/// <summary>A box in the object's own axes and units.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Centre and size are in world axes and units, however the object is turned or scaled: for planes and spinners.</summary>
    public bool Upright { get; init; }

    private protected override Bounds Measure(in Matrix4x4 toWorld)
    {
        if (Upright) return Bounds.Around(toWorld.Translation + Centre, Size);
        var size = Vector3.Abs(toWorld.X.AsVector3()) * Size.X
            + Vector3.Abs(toWorld.Y.AsVector3()) * Size.Y
            + Vector3.Abs(toWorld.Z.AsVector3()) * Size.Z;
        return Bounds.Around(Vector3.Transform(Centre, toWorld), size);
    }

    private protected override float? Entry(Ray ray)
    {
        if (Upright) return Bounds.Entry(ray);
        if (!Matrix4x4.Invert(Node.ToWorld, out var toLocal)) return null;
        return Bounds.Around(Centre, Size)
            .Entry(new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)));
    }
}
