namespace Pekatu.Engine;

/// <summary>A renderer that covers one rectangle.</summary>
public abstract class FlatRenderer : Renderer
{
    private Quad corners;

    /// <summary>The point of the rectangle that lies at the object's position, as shares from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Mirrors it left to right.</summary>
    public bool Flipped { get; set; }

    /// <summary>Its width and height, before the object's scale.</summary>
    public abstract Vector2 Extent { get; }

    internal (Vector3 Centre, Vector3 Size) LocalBox
    {
        get
        {
            const float Thickness = 0.001f;
            var (right, up) = HalfSides;
            return (Centre(right, up), Vector3.Max(Vector3.Abs(right + up) * 2, new Vector3(Thickness)));
        }
    }

    /// <summary>The object's own directions in which the picture's right and top lie.</summary>
    private protected virtual (Vector3 Right, Vector3 Up) Axes => (Vector3.UnitX, Vector3.UnitY);

    private (Vector3 Right, Vector3 Up) HalfSides
    {
        get
        {
            var (half, (right, up)) = (Extent / 2, Axes);
            return (right * (Flipped ? -half.X : half.X), up * half.Y);
        }
    }

    /// <summary>
    /// The rectangle that it covers on the screen, drawn or not, in reference pixels from the top left as a draw list
    /// measures it; empty where there is nothing to see it through.
    /// </summary>
    public Rect OnScreen => Projection.Of(Node) is { } view ? CornersThrough(view).Bounds : default;

    internal sealed override bool MayBeSeen(in Brush brush)
    {
        corners = CornersThrough(brush.Projection!.Value);
        return corners.Bounds.Overlaps(DrawList.Frame);
    }

    private Quad CornersThrough(in Projection view)
    {
        ref readonly var toWorld = ref Node.ToWorld;
        var (right, up) = HalfSides;
        var centre = Vector3.Transform(Centre(right, up), toWorld);
        return view.WorldToReference(centre, Vector3.TransformNormal(right, toWorld), Vector3.TransformNormal(up, toWorld));
    }

    internal sealed override void Draw(DrawList list, in Brush brush) => Draw(list, brush.Item(this, corners));

    private protected abstract void Draw(DrawList list, in DrawItem item);

    /// <summary>Draws the part of the picture that the material's offset and scale choose.</summary>
    private protected void DrawMaterial(DrawList list, in DrawItem item)
    {
        var (offset, scale) = (Material.Offset, Material.Scale);
        if (item.Picture is not null) list.AddRepeated(item, new(offset.X, 1 - offset.Y - scale.Y, scale.X, scale.Y));
    }

    private Vector3 Centre(Vector3 right, Vector3 up) => right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
}
