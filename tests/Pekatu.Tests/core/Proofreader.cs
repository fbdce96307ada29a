using System.Collections.Concurrent;
using Pekatu.Desktop;

namespace Pekatu.Tests.Core;

/// <summary>Finds what is wrong with the texts of a frame, as the host lays them out.</summary>
internal static class Proofreader
{
    /// <summary>In pixels of the reference screen: ten at 854x480.</summary>
    private const float SmallestLetters = 15;

    /// <summary>Below this share of its size, a text no longer looks like its neighbours.</summary>
    private const float LeastShrink = 0.8f;

    /// <summary>Letters leave the top and bottom of their em free, so lines may come this much closer.</summary>
    private const float Leading = 0.1f;

    /// <summary>Objects whose labels slide past the screen's edges.</summary>
    private static readonly string[] Scrolling = ["levels", "pivote"];

    private static readonly ConcurrentDictionary<(string, TextLayout), TextBlock> Blocks = [];

    public static IEnumerable<string> FaultsOf(DrawItem[] frame)
    {
        var texts = frame.Index().Where(each => !string.IsNullOrWhiteSpace(each.Item.Text))
            .Select(each => new Shown(each.Index, each.Item)).ToArray();
        foreach (var text in texts)
        {
            var fault = FaultOf(text.Item.Text!, text.Item.Layout) ?? FaultOfPlace(text, frame);
            if (fault is not null) yield return $"{fault}: {text}";
            foreach (var other in texts.Where(other => other.Index > text.Index && Collide(text, other, frame)))
            {
                yield return $"overlap: {text} and {other}";
            }
        }
    }

    /// <summary>What is wrong with a text in its box, wherever that stands.</summary>
    public static string? FaultOf(string text, TextLayout layout)
    {
        var block = BlockOf(text, layout);
        if (block.Missing is [var glyph, ..]) return $"no glyph for {glyph}";

        // A mail address is as long as its owner made it.
        if (text.Contains('@')) return null;
        if (block.Shrink < LeastShrink) return $"shrunk to {block.Shrink:0.00}";
        var broken = block.Lines.Zip(block.Lines.Skip(1)).Any(pair => BreaksWord(text, pair.First, pair.Second));
        return broken ? $"broken as {string.Join('|', block.Lines)}" : null;
    }

    private static TextBlock BlockOf(string text, TextLayout layout) => Blocks.GetOrAdd((text, layout), _ => new(text, layout));

    /// <summary>Chinese and Japanese count too: the table marks where their phrases end.</summary>
    private static bool BreaksWord(string text, string line, string next) =>
        line is [.., var before] && next is [var after, ..] && char.IsLetter(before) && char.IsLetter(after) && text.Contains(line + next);

    private static string? FaultOfPlace(Shown text, DrawItem[] frame)
    {
        var source = text.Item.Source!;
        if (text.Letters < SmallestLetters && !text.Item.Text!.Contains('@')) return $"too small to read ({text.Letters:0.0})";
        if (text.Item.Clip is null && !Scrolls(source) && !DrawList.Frame.Holds(text.Ink)) return "off the screen";

        var plate = frame.Where(item => item.Picture is not null && item.Source == source.Parent)
            .Select(item => item.Corners.Bounds).ToArray();
        if (!plate.Any(part => part.Contains(text.Ink.Centre)) || !DrawList.Frame.Holds(text.Ink)) return null;
        var (left, top) = (plate.Min(part => part.X), plate.Min(part => part.Y));
        var (right, bottom) = (plate.Max(part => part.Right), plate.Max(part => part.Bottom));
        return Rect.Between(new(left, top), new(right, bottom)).Holds(text.Ink) ? null : "off its plate";
    }

    private static bool Scrolls(Node? node) => node is not null && (Scrolling.Contains(node.Name) || Scrolls(node.Parent));

    /// <summary>A text under its own copy is its shadow, and one under a panel of a higher layer is hidden on purpose.</summary>
    private static bool Collide(Shown back, Shown front, DrawItem[] frame)
    {
        var (a, b) = (back.Ink, front.Ink);
        if (a.Intersection(b) is not { } shared || (back.Item.Text == front.Item.Text && back.Item.Source == front.Item.Source)) return false;
        if (!back.Shows(shared) || !front.Shows(shared)) return false;
        return !frame[back.Index..].Any(item => item.Picture is not null
            && item.Source?.TotalOrder > back.Item.Source!.TotalOrder && item.Corners.Bounds.Contains(shared.Centre));
    }

    /// <summary>A text of a frame: what it covers and how high its letters are, in pixels of the reference screen.</summary>
    private sealed class Shown
    {
        public Shown(int index, DrawItem item)
        {
            (Index, Item) = (index, item);
            var block = BlockOf(item.Text!, item.Layout);
            var share = block.Bounds.Inset(0, Leading).Scaled(new Vector2(block.Shrink) / item.Layout.Box);
            Ink = item.Corners.Part(share with { X = share.X + 0.5f, Y = share.Y + 0.5f }).Bounds;
            Letters = Vector2.Distance(item.Corners.A, item.Corners.D) / item.Layout.Box.Y * block.Shrink;
        }

        public int Index { get; }

        public DrawItem Item { get; }

        public Rect Ink { get; }

        public float Letters { get; }

        public bool Shows(Rect area) => area.Overlaps(Item.Clip ?? DrawList.Frame);

        public override string ToString() => $"\"{Item.Text}\" ({Item.Source})";
    }
}
