namespace Pekatu.Desktop;

/// <summary>Chooses the scale at which a picture is rasterised. Levels are half an octave apart, counted from the frame's scale.</summary>
internal static class Detail
{
    private const float LongestSide = 4096;
    private const float ShortestLongSide = 16;
    private const float MostPixels = 3840 * 2160;
    private const float Sliver = 16;
    private const float Spread = 3;

    /// <summary>How many screen pixels the item gives to one pixel of its picture.</summary>
    public static float Shown(in DrawItem item, Patch patch, float frameScale)
    {
        var (corners, uv, size) = (item.Corners, item.Uv, item.Picture!.Size);
        var (width, height) = (((uv.B - uv.A) * size).Length(), ((uv.C - uv.B) * size).Length());
        var across = Vector2.Distance(corners.A, corners.B) / Math.Max(width, 1e-3f);
        var down = Vector2.Distance(corners.B, corners.C) / Math.Max(height, 1e-3f);
        var (least, most) = (Math.Min(across, down), Math.Max(across, down));

        // A picture pulled long in one direction (a rope, a bar, a panel's edge) has no more detail to show that way.
        var shown = item.Picture.Slice is null ? Math.Min(most, Math.Max(1, 1.5f * least)) : least;

        // Nor have a few of its pixels that are spread out as a flat colour.
        if (item.Picture.Slice is null && Math.Min(width, height) < Sliver && most > Spread) shown = Math.Min(shown, 1);
        return Bounded(patch.Size, shown * frameScale);
    }

    /// <summary>The level to rasterise for a picture shown at that scale.</summary>
    public static float Level(Patch patch, float shown, float frameScale)
    {
        const float Leeway = 0.15f;
        return Bounded(patch.Size, frameScale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(shown / frameScale) - Leeway) / 2));
    }

    /// <summary>Whether a level neither blurs nor shimmers. The range is wider than a step, so that a pulse stays on one level.</summary>
    public static bool Serves(float level, float shown) => level / shown is > 0.9f and < 1.8f;

    private static float Bounded(Vector2 size, float scale)
    {
        var side = Math.Max(size.X, size.Y);
        var largest = Math.Min(LongestSide / side, MathF.Sqrt(MostPixels / (size.X * size.Y)));
        return Math.Min(Math.Max(scale, ShortestLongSide / side), largest);
    }
}
