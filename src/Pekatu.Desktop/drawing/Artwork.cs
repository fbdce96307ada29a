using SkiaSharp;

namespace Pekatu.Desktop;

/// <summary>Turns pictures into pixels, on any thread, from the recordings that the build makes of their SVG files.</summary>
public static class Artwork
{
    private const int PixelsPerBand = 200_000;
    private const int MostBands = 4;

    /// <summary>In a hurry, a large picture is shared among several cores.</summary>
    public static Raster Rasterise(Picture picture, float scale, bool inHurry = false)
    {
        var recording = $"art/{picture}.skp";
        using var drawing = SKPicture.Deserialize(File.ReadAllBytes(Content.Locate(recording)))
            ?? throw new ContentException($"content/{recording} is damaged.");
        var size = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        var bands = inHurry ? Math.Clamp((int)(size.X * size.Y / PixelsPerBand), 1, MostBands) : 1;
        return new Raster((int)size.X, (int)size.Y, Paint, bands);

        void Paint(SKCanvas canvas)
        {
            // Fitted to whole pixels, so that a tile's edge is not left half clear.
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
    }
}
