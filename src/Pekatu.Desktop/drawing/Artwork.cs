using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pekatu.Desktop;

/// <summary>Turns pictures into pixels, on any thread. Each file is parsed once.</summary>
public static class Artwork
{
    private static readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> Drawings = new();

    public static Raster Rasterise(Picture picture, float scale)
    {
        var drawing = Drawings.GetOrAdd(picture, static picture => new(() => Parse(picture))).Value;
        var size = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        return new Raster((int)size.X, (int)size.Y, canvas =>
        {
            // Fitted to whole pixels, so that a tile's edge is not left half clear.
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    private static SKPicture Parse(Picture picture)
    {
        using var svg = new SKSvg();
        SKPicture? parsed;
        try
        {
            parsed = svg.Load(picture.File);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new ContentException($"content/art/{picture}.svg cannot be drawn: {fault.Message}");
        }

        if (parsed is null) throw new ContentException($"content/art/{picture}.svg holds no drawing.");

        // A recording of our own lets the parser's much larger document go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
