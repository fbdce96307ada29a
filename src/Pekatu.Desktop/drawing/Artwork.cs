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
        var drawing = Drawing(picture);
        var size = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        return new Raster((int)size.X, (int)size.Y, canvas =>
        {
            // Fitted to whole pixels, so that a tile's edge is not left half clear.
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    /// <summary>Has workers parse pictures that will soon be wanted. A fault shows when the picture is rasterised.</summary>
    public static void ReadAhead(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures) Task.Run(() => Drawing(picture));
    }

    private static SKPicture Drawing(Picture picture) => Drawings.GetOrAdd(picture, static picture => new(() => Parse(picture))).Value;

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
