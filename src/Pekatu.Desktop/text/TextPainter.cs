using SkiaSharp;

namespace Pekatu.Desktop;

/// <summary>Turns a laid-out text into pixels.</summary>
internal static class TextPainter
{
    /// <summary>Loads the fonts and runs the code once, so that the first words on screen do not hold up their frame.</summary>
    public static void WarmUp()
    {
        var block = new TextBlock("Pekatu 1", new(new() { Wraps = true }, Vector2.One));
        Paint(block, Ink(block).Inset(-1, -1), em: 1, Color.White, Color.Black).Dispose();
        _ = Typeface.All;
    }

    /// <summary>The area that the letters, their outline and the caret cover, in the block's ems.</summary>
    public static Rect Ink(TextBlock block)
    {
        var ink = block.Caret is { } caret ? SKRect.Create(caret.X, caret.Y, caret.Width, caret.Height) : SKRect.Empty;
        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Face.Outline(glyph.Id)?.Bounds is not { } bounds) continue;
            var corner = glyph.Place + new Vector2(bounds.Left, bounds.Top) / Typeface.Em;
            var placed = SKRect.Create(corner.X, corner.Y, bounds.Width / Typeface.Em, bounds.Height / Typeface.Em);
            ink = ink.IsEmpty ? placed : SKRect.Union(ink, placed);
        }

        return new Rect(ink.Left, ink.Top, ink.Width, ink.Height).Inset(-TextBlock.OutlineReach, -TextBlock.OutlineReach);
    }

    /// <summary>Paints an area given in pixels from the box's centre, at <paramref name="em"/> pixels to the em.</summary>
    public static Raster Paint(TextBlock block, Rect area, float em, Color fill, Color outline) =>
        new((int)area.Width, (int)area.Height, canvas =>
        {
            const float Pen = 2 * TextBlock.OutlineReach * Typeface.Em;
            canvas.Translate(-area.X, -area.Y);
            canvas.Scale(em);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Pen };
            if (outline.A > 0) DrawGlyphs(canvas, block, paint, SKPaintStyle.Stroke, outline);
            DrawGlyphs(canvas, block, paint, SKPaintStyle.Fill, fill);
            if (block.Caret is { } caret) canvas.DrawRect(caret.X, caret.Y, caret.Width, caret.Height, paint);
        });

    private static void DrawGlyphs(SKCanvas canvas, TextBlock block, SKPaint paint, SKPaintStyle style, Color color)
    {
        (paint.Style, paint.ColorF) = (style, new SKColorF(color.R, color.G, color.B, color.A));
        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Face.Outline(glyph.Id) is not { } path) continue;
            canvas.Save();
            canvas.Translate(glyph.Place.X, glyph.Place.Y);
            canvas.Scale(1f / Typeface.Em);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }
}
