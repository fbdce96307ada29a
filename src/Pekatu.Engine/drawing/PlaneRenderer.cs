namespace Pekatu.Engine;

/// <summary>A picture in its object's local x-z, 10 by 10 unless sized otherwise. Stood up, its local -x points right and -z up.</summary>
public sealed class PlaneRenderer : FlatRenderer
{
    public const float Side = 10;

    /// <summary>The rotation that makes a plane face the camera.</summary>
    public static Quaternion Standing { get; } = Quaternion.Normalize(new(0, 1, -1, 0));

    public Vector2 Size { get; set; } = new(Side);

    public override Vector2 Extent => Size;

    private protected override (Vector3 Right, Vector3 Up) Axes => (-Vector3.UnitX, -Vector3.UnitZ);

    private protected override void Draw(DrawList list, in DrawItem item) => DrawMaterial(list, item);
}
