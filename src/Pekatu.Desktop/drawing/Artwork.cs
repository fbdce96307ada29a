using SkiaSharp;

namespace Pekatu.Desktop;

/// <summary>Turns pictures into pixels, on any thread, from the recordings that the build makes of their SVG files.</summary>
public static class Artwork
{
    public static Raster Rasterise(Picture picture, float scale)
    {
        var recording = $"art/{picture}.skp";
        using var drawing = SKPicture.Deserialize(File.ReadAllBytes(Content.Locate(recording)))
            ?? throw new ContentException($"content/{recording} is damaged.");
        var size = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        return new Raster((int)size.X, (int)size.Y, canvas =>
        {
            // Fitted to whole pixels, so that a tile's edge is not left half clear.
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }
}
