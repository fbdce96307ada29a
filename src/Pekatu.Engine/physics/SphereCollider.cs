namespace Pekatu.Engine;

/// <summary>A ball whose radius grows with the object's x scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Bounds Measure(in Matrix4x4 toWorld) =>
        Bounds.Around(Vector3.Transform(Centre, toWorld), new Vector3(2 * Radius * toWorld.X.AsVector3().Length()));

    private protected override float? Entry(Ray ray)
    {
        var radius = Bounds.Size.X / 2;
        var along = Vector3.Dot(Bounds.Centre - ray.Origin, ray.Direction);
        var inside = radius * radius - Vector3.DistanceSquared(ray.At(along), Bounds.Centre);
        return along >= 0 && inside >= 0 ? along - MathF.Sqrt(inside) : null;
    }
}
