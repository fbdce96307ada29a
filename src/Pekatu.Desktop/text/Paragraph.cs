using System.Globalization;
using System.Text;

namespace Pekatu.Desktop;

/// <summary>A text between line feeds: each character's font, direction and width, and where lines may break.</summary>
internal sealed class Paragraph
{
    private const string NeverFirst = "!?:;,.)]»%…、。，．！？：；）」』】》〉”’・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([«¿¡（「『【《〈“‘";

    private readonly string text;
    private readonly Typeface[] faces;
    private readonly bool[] runsLeftwards;
    private readonly float[] widthBefore;

    /// <summary>Chinese or Japanese whose phrases are marked, by spaces or zero-width spaces, breaks only there.</summary>
    private readonly bool isSpaced;

    public Paragraph(string text, Func<Rune, Typeface> faceFor)
    {
        this.text = text;
        isSpaced = text.Contains('\u200B') || (text.Contains(' ') && text.Any(IsKana));
        IsRightToLeft = text.Any(IsArabicLetter);
        faces = new Typeface[text.Length];
        runsLeftwards = new bool[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var staysWithLast = char.GetUnicodeCategory(text[i]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            if (!Rune.TryGetRuneAt(text, i, out var character)) character = Rune.ReplacementChar;
            var continues = i > 0 && (char.IsLowSurrogate(text[i]) || (staysWithLast && faces[i - 1].Has(character)));
            faces[i] = continues ? faces[i - 1] : faceFor(character);
            runsLeftwards[i] = IsRightToLeft && !IsEmbedded(i);
        }

        var glyphs = new List<Glyph>();
        Shape(0..text.Length, default, glyphs);
        widthBefore = new float[text.Length + 1];
        foreach (var glyph in glyphs) widthBefore[glyph.Cluster + 1] += glyph.Advance;
        for (var i = 0; i < text.Length; i++) widthBefore[i + 1] += widthBefore[i];
    }

    public bool IsRightToLeft { get; }

    public string this[Range line] => text[line];

    public float Width(Range line) => widthBefore[line.End.Value] - widthBefore[line.Start.Value];

    /// <summary>Fills lines one after another. A word wider than the line is left whole.</summary>
    public IEnumerable<Range> Lines(float width)
    {
        var (start, lastBreak) = (0, 0);
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && !MayBreakBefore(i)) continue;
            if (lastBreak > start && Width(Trimmed(start, i)) > width)
            {
                yield return Trimmed(start, lastBreak);
                start = lastBreak;
            }

            lastBreak = i;
        }

        yield return start..text.Length;
    }

    /// <summary>As many lines as <see cref="Lines"/> gives, but as even as they can be, so that no word is left alone.</summary>
    public IEnumerable<Range> EvenLines(float width)
    {
        const float Precision = 0.1f;
        var count = Lines(width).Count();
        for (var tooNarrow = 0f; count > 1 && width - tooNarrow > Precision;)
        {
            var middle = (tooNarrow + width) / 2;
            if (Lines(middle).Count() > count) tooNarrow = middle;
            else width = middle;
        }

        return Lines(width);
    }

    /// <summary>Adds a line's glyphs from left to right.</summary>
    public void Shape(Range line, Vector2 pen, List<Glyph> glyphs)
    {
        var runs = new List<(int Start, int Length)>();
        var insertAt = 0;
        for (int start = line.Start.Value, end; start < line.End.Value; start = end)
        {
            for (end = start + 1; end < line.End.Value && faces[end] == faces[start] && runsLeftwards[end] == runsLeftwards[start];) end++;

            // Each run of a right-to-left line goes left of all before it, but the runs of one embedded phrase keep their order.
            if (runsLeftwards[start]) insertAt = 0;
            runs.Insert(runsLeftwards[start] ? 0 : insertAt++, (start, end - start));
        }

        foreach (var (start, length) in runs) faces[start].Shape(text, start, length, runsLeftwards[start], ref pen, glyphs);
    }

    private static bool IsArabicLetter(char c) => c is (>= '\u0600' and <= '\u08FF') or (>= '\uFB50' and <= '\uFEFC') && char.IsLetter(c);

    private static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FF';

    private static bool IsLatinLike(char c) => char.IsLetter(c) && !IsArabicLetter(c);

    /// <summary>Chinese and Japanese, which have no spaces. Korean breaks between words.</summary>
    private static bool BreaksAnywhere(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    private Range Trimmed(int start, int end) => start..(start + text.AsSpan(start..end).TrimEnd(' ').Length);

    private bool MayBreakBefore(int i)
    {
        var (before, after) = (text[i - 1], text[i]);
        if (after == ' ' || NeverFirst.Contains(after)) return false;
        if (text.AsSpan(0, i).TrimEnd(' ') is [.., var last] && NeverLast.Contains(last)) return false;
        if (before is ' ' or '\u200B' || (before == '-' && i > 2 && char.IsLetter(after))) return true;
        return isSpaced ? before is '、' or '，' or '。' or '！' or '？' : BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    /// <summary>Whether a character of a right-to-left text belongs to a number, or to a phrase in a left-to-right script.</summary>
    private bool IsEmbedded(int i)
    {
        if (char.IsLetterOrDigit(text[i])) return !IsArabicLetter(text[i]);
        var followsDigit = i > 0 && char.IsDigit(text[i - 1]);
        if (followsDigit && text[i] == '%') return true;
        if (followsDigit && text[i] is '.' or ',' or ':' or '/' or '-' && i + 1 < text.Length && char.IsDigit(text[i + 1])) return true;
        var next = text.Skip(i).FirstOrDefault(char.IsLetterOrDigit);
        return IsLatinLike(text.Take(i).LastOrDefault(char.IsLetter)) && (IsLatinLike(next) || char.IsDigit(next));
    }
}
