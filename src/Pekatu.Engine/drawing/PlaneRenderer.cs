namespace Pekatu.Engine;

/// <summary>A picture in its object's local x-z, 10 by 10 unless sized otherwise. Stood up, its local -x points right and -z up.</summary>
public sealed class PlaneRenderer : FlatRenderer
{
    public const float Side = 10;

    /// <summary>The rotation that makes a plane face the camera.</summary>
    public static Quaternion Standing { get; } = Quaternion.Normalize(new(0, 1, -1, 0));

    public Vector2 Size { get; set; } = new(Side);

    /// <summary>When set, a stretchable picture keeps its corners, drawn with this many of its pixels to a unit.</summary>
    public float? PixelsPerUnit { get; set; }

    public override Vector2 Extent => Size;

    private protected override (Vector3 Right, Vector3 Up) Axes => (-Vector3.UnitX, -Vector3.UnitZ);

    private protected override void Draw(DrawList list, in DrawItem item)
    {
        if (item.Picture?.Slice is not null && PixelsPerUnit is { } density) list.AddStretched(item, Size * density);
        else DrawMaterial(list, item);
    }
}
