using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Font = Pekatu.Engine.Font;

namespace Pekatu.Desktop;

/// <summary>A glyph and where its origin lies, in ems with y downwards. Its cluster is the index of its first character.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, int Cluster, Vector2 Place, float Advance);

/// <summary>A loaded font: which characters it has, how they join, and their outlines. Safe on any thread.</summary>
internal sealed class Typeface
{
    /// <summary>The size of an em in shaping and in outlines.</summary>
    public const int Em = 1024;

    private static readonly ConcurrentDictionary<string, Lazy<Typeface>> Known = new();
    private static readonly Lazy<Typeface[]> Shipped = new(() => [.. Content.List("fonts", ".ttf").Select(name => Of(new Font(name)))]);

    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKFont outliner;
    private readonly Dictionary<ushort, SKPath?> outlines = [];

    private Typeface(string file)
    {
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        var typeface = SKTypeface.FromFile(file) ?? throw new ContentException($"content/fonts/{Path.GetFileName(file)} is not a font.");
        outliner = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
    }

    public static IReadOnlyList<Typeface> All => Shipped.Value;

    public static Typeface Of(Font font) =>
        Known.GetOrAdd(font.Name, static name => new(() => new Typeface(Content.Locate($"fonts/{name}.ttf")))).Value;

    public bool Has(Rune character) => shaper.TryGetGlyph(character.Value, out _);

    /// <summary>Adds the glyphs of a run from left to right, and moves the pen past them.</summary>
    public void Shape(string text, int start, int length, bool rightToLeft, ref Vector2 pen, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (offset, advance) = (new Vector2(places[i].XOffset, -places[i].YOffset) / Em, (float)places[i].XAdvance / Em);
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, pen + offset, advance));
            pen.X += advance;
        }
    }

    /// <summary>Null for a glyph without ink.</summary>
    public SKPath? Outline(ushort glyph)
    {
        lock (outlines)
        {
            if (outlines.TryGetValue(glyph, out var known)) return known;
            return outlines[glyph] = outliner.GetGlyphPath(glyph) is { Bounds.IsEmpty: false } path ? path : null;
        }
    }
}
