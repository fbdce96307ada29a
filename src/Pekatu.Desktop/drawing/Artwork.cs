using System.Collections.Concurrent;
using SkiaSharp;

namespace Pekatu.Desktop;

/// <summary>Turns pictures into pixels, on any thread, from the recordings that the build makes of their SVG files.</summary>
public static class Artwork
{
    private const int PixelsPerBand = 200_000;
    private const int MostBands = 4;

    private static readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> Sheets = new();

    public static Raster Rasterise(Picture picture, float scale) => Rasterise(new Patch(picture), scale, inHurry: false);

    /// <summary>In a hurry, a large picture is shared among several cores.</summary>
    internal static Raster Rasterise(Patch patch, float scale, bool inHurry)
    {
        using var whole = patch.IsCell ? null : Read(patch.Picture);
        var drawing = whole ?? Sheets.GetOrAdd(patch.Picture, static sheet => new(() => ReadIndexed(sheet))).Value;
        var size = Vector2.Max(Vector2.Round(patch.Size * scale), Vector2.One);
        var bands = inHurry ? Math.Clamp((int)(size.X * size.Y / PixelsPerBand), 1, MostBands) : 1;
        return new Raster((int)size.X, (int)size.Y, Paint, bands);

        void Paint(SKCanvas canvas)
        {
            // Fitted to whole pixels, so that a tile's edge is not left half clear.
            canvas.Translate(-patch.Place.X * size.X, -patch.Place.Y * size.Y);
            canvas.Scale(size.X / patch.Size.X, size.Y / patch.Size.Y);
            canvas.DrawPicture(drawing);
        }
    }

    private static SKPicture Read(Picture picture)
    {
        var recording = $"art/{picture}.skp";
        return SKPicture.Deserialize(File.ReadAllBytes(Content.Locate(recording)))
            ?? throw new ContentException($"content/{recording} is damaged.");
    }

    /// <summary>With an index of where each stroke lies, so that drawing one cell passes over the others.</summary>
    private static SKPicture ReadIndexed(Picture sheet)
    {
        using var drawing = Read(sheet);
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect, useRTree: true));
        return recorder.EndRecording();
    }
}
