namespace Pekatu.Engine;

/// <summary>A picture in its object's local x-y; on a <see cref="Canvas"/>, the image of the retained UI.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    /// <summary>The scale that pictures are drawn for in the world of the action stages.</summary>
    public const float WorldPixelsPerUnit = 30;

    private float? inheritedPixelsPerUnit;

    /// <summary>How many of the picture's pixels make a unit; unset, those of its canvas or else of the world.</summary>
    public float? PixelsPerUnit { get; set; }

    /// <summary>A size to stretch the picture to; unset, it has its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The share that shows, swept clockwise from the top like a clock's hand.</summary>
    public float Fill { get; set; } = 1;

    public override Vector2 Extent => Size ?? (Picture?.Size ?? default) * Material.Scale / Density;

    private float Density => PixelsPerUnit ?? (inheritedPixelsPerUnit ??= Node.InParents<Canvas>()?.PixelsPerUnit ?? WorldPixelsPerUnit);

    private protected override void Draw(DrawList list, in DrawItem item)
    {
        if (item.Picture is null) return;
        if (Fill < 1) DrawSwept(list, item);
        else if (item.Picture.Slice is not null && Size is { } size) list.AddStretched(item, size * Density);
        else DrawMaterial(list, item);
    }

    /// <summary>One triangle for each eighth of the turn, since the rim is straight within an eighth.</summary>
    private void DrawSwept(DrawList list, in DrawItem item)
    {
        const float Eighth = 1 / 8f;
        var centre = new Vector2(0.5f);
        for (var turn = 0f; turn < Fill; turn += Eighth)
        {
            var (from, to) = (Rim(turn), Rim(Math.Min(turn + Eighth, Fill)));

            // Four different corners: a host may take a right triangle with a doubled corner for a rectangle.
            var (quad, uv) = (item.Corners, new Quad(centre, from, (from + to) / 2, to));
            list.Add(item with { Corners = new(quad.At(uv.A), quad.At(uv.B), quad.At(uv.C), quad.At(uv.D)), Uv = uv });
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return centre + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
