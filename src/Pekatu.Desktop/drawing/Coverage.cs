namespace Pekatu.Desktop;

/// <summary>
/// Where a picture has anything to draw (from <paramref name="Top"/> to <paramref name="Bottom"/>), and a band of it
/// through which nothing shows. All are shares of the picture.
/// </summary>
internal readonly record struct Coverage(float Top, float Bottom, Rect Solid)
{
    /// <summary>Filtering mixes neighbouring rows.</summary>
    private const int Margin = 1;

    public static Coverage Of(Picture picture, Raster raster)
    {
        if (picture.IsOpaque) return new(0, 1, new(0, 0, 1, 1));

        // A panel or a stretch of ground is solid only between its borders.
        var (left, right) = picture.Slice is { } slice ? (slice.X / picture.Size.X, 1 - slice.Z / picture.Size.X) : (0, 1);
        var columns = (int)(left * raster.Width)..Math.Min(raster.Width, (int)MathF.Ceiling(right * raster.Width));
        var (first, last, run, longest, end) = (raster.Height, 0, 0, 0, 0);
        for (var y = 0; y < raster.Height; y++)
        {
            if (Raster.HasInk(raster.Row(y))) (first, last) = (Math.Min(first, y), y + 1);
            run = Raster.IsOpaque(raster.Row(y)[columns]) ? run + 1 : 0;
            if (run > longest) (longest, end) = (run, y + 1);
        }

        var (from, to) = (end == longest ? 0 : end - longest + Margin, end == raster.Height ? end : end - Margin);
        var solid = to > from ? Rect.Between(new(left, Share(from)), new(right, Share(to))) : default;
        return new(Share(first - Margin), Share(last + Margin), solid);

        float Share(int row) => (float)row / raster.Height;
    }
}
