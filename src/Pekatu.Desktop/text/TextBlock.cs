using System.Text;

namespace Pekatu.Desktop;

/// <summary>A text shaped, wrapped and fitted to its box. Lengths are ems after shrinking, from the box's centre.</summary>
public sealed class TextBlock
{
    /// <summary>How far an outline reaches beyond the letters.</summary>
    internal const float OutlineReach = 0.1f;

    private const float CaretWidth = 0.07f;
    private const float CaretRoom = 2 * CaretWidth;
    private const float BaselineBelowMiddle = 0.35f;
    private const float ShrinkStep = 0.97f;
    private const float Smallest = 0.01f;

    private readonly List<Rune> missing = [];
    private readonly Typeface preferred;
    private readonly string text;
    private Typeface[]? fallbacks;

    public TextBlock(string text, TextLayout layout)
    {
        var (style, box) = layout;
        this.text = text;
        preferred = Typeface.Of(style.Font ?? Font.Default);
        var parts = text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n');
        var paragraphs = Array.ConvertAll(parts, part => new Paragraph(part, FaceFor));
        var pitch = paragraphs.Any(paragraph => paragraph.IsRightToLeft) ? 1.45f : 1.2f;
        var margin = style.Outline.A > 0 ? OutlineReach : 0;

        List<(Paragraph Paragraph, Range Range)> lines;
        while (true)
        {
            var room = style.Wraps ? box.X / Shrink - 2 * margin : float.PositiveInfinity;
            lines = [.. paragraphs.SelectMany(paragraph => paragraph.EvenLines(room).Select(range => (paragraph, range)))];
            var size = new Vector2(lines.Max(line => line.Paragraph.Width(line.Range)) + 2 * margin, 1 + (lines.Count - 1) * pitch);
            var fitting = Math.Min(box.X / size.X, box.Y / size.Y);
            if (!(fitting < Shrink * 0.999f) || Shrink <= Smallest) break;
            Shrink = Math.Max(Smallest, style.Wraps ? Math.Max(fitting, Shrink * ShrinkStep) : fitting);
        }

        Lines = lines.ConvertAll(line => line.Paragraph[line.Range]);
        var (edge, middle) = (box.X / Shrink / 2 - margin, -(lines.Count - 1) * pitch / 2);
        var widest = lines.Max(line => line.Paragraph.Width(line.Range));
        var (least, most) = (new Vector2(float.MaxValue, middle - 0.5f), new Vector2(float.MinValue, 0.5f - middle));
        foreach (var (paragraph, range) in lines)
        {
            var width = paragraph.Width(range);

            // A block at the left of its box stays there, but its Arabic lines start together at its right.
            var indent = paragraph.IsRightToLeft ? widest - width : 0;
            var left = style.Align switch { TextAlign.Left => indent - edge, TextAlign.Right => edge - width, _ => -width / 2 };
            paragraph.Shape(range, new(left, middle + BaselineBelowMiddle), Glyphs);
            var end = paragraph.IsRightToLeft ? left - CaretRoom : left + width + CaretWidth;
            if (style.Caret) Caret = new(end, middle - 0.5f, CaretWidth, 1);
            (least.X, most.X) = (Math.Min(least.X, left), Math.Max(most.X, left + width));
            middle += pitch;
        }

        Bounds = Rect.Between(least, most);
    }

    /// <summary>The share of its size at which the text is drawn: 1 if it fits as it is.</summary>
    public float Shrink { get; } = 1;

    public IReadOnlyList<string> Lines { get; }

    /// <summary>What the lines cover, without their outline.</summary>
    public Rect Bounds { get; }

    /// <summary>The characters that no font has.</summary>
    public IReadOnlyList<Rune> Missing => missing;

    /// <summary>For each glyph from left to right, line after line, the index of its character within its paragraph.</summary>
    public IEnumerable<int> VisualOrder => Glyphs.Select(glyph => glyph.Cluster);

    internal List<Glyph> Glyphs { get; } = [];

    internal Rect? Caret { get; }

    public static TextBlock Of(in DrawItem item) => new(item.Text ?? "", item.Layout);

    private Typeface FaceFor(Rune character)
    {
        if (preferred.Has(character)) return preferred;
        var usual = Typeface.Of(Font.Default);
        if (usual.Has(character)) return usual;

        // The font that has most of the text comes first, so that a Japanese line does not borrow Chinese forms.
        fallbacks ??= [.. Typeface.All.OrderByDescending(face => text.EnumerateRunes().Count(rune => !usual.Has(rune) && face.Has(rune)))];
        if (Array.Find(fallbacks, face => face.Has(character)) is { } found) return found;
        var isInvisible = Rune.IsWhiteSpace(character) || Rune.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.Format;
        if (!isInvisible) missing.Add(character);
        return usual;
    }
}
