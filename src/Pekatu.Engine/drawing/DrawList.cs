using System.Runtime.InteropServices;

namespace Pekatu.Engine;

/// <summary>Four corners, clockwise from what is the top left of an upright picture.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds =>
        Rect.Between(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public static Quad Of(Rect rect) =>
        new(new(rect.X, rect.Y), new(rect.Right, rect.Y), new(rect.Right, rect.Bottom), new(rect.X, rect.Bottom));

    /// <summary>The point at shares across and down from the first corner.</summary>
    public Vector2 At(Vector2 share) => Vector2.Lerp(Vector2.Lerp(A, B, share.X), Vector2.Lerp(D, C, share.X), share.Y);

    /// <summary>The part given in shares across and down.</summary>
    public Quad Part(Rect share)
    {
        var corners = Of(share);
        return new(At(corners.A), At(corners.B), At(corners.C), At(corners.D));
    }
}

/// <summary>One thing to draw: a part of a picture, or a text in its box. Places are reference-screen pixels, y downwards.</summary>
public readonly record struct DrawItem
{
    public Quad Corners { get; init; }

    /// <summary>Multiplies a picture, and fills a text (whose outline takes only its alpha).</summary>
    public Color Color { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The points of the picture at the corners, as shares from its top left; always within 0..1.</summary>
    public Quad Uv { get; init; }

    public string? Text { get; init; }

    public TextLayout Layout { get; init; }

    /// <summary>Nothing is drawn outside it.</summary>
    public Rect? Clip { get; init; }

    /// <summary>The object it comes from.</summary>
    public Node? Source { get; init; }
}

/// <summary>A frame as the host draws it: a background, then items from back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public static Rect Frame => new(0, 0, ScreenSize.Reference.Width, ScreenSize.Reference.Height);

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    /// <summary>Adds the item unless nothing of it can be seen.</summary>
    public void Add(in DrawItem item)
    {
        var bounds = item.Corners.Bounds;
        if (item.Color.A > 0 && bounds is { Width: > 0, Height: > 0 } && bounds.Overlaps(item.Clip ?? Frame)) items.Add(item);
    }

    /// <summary>Adds a picture over the item's corners, as if at <paramref name="size"/> of its own pixels, borders kept.</summary>
    public void AddStretched(in DrawItem item, Vector2 size)
    {
        var picture = item.Picture!;
        if (picture.Slice is not { } slice)
        {
            Add(item with { Uv = Quad.Of(new(0, 0, 1, 1)) });
            return;
        }

        var across = new SliceAxis(picture.Size.X, slice.X, slice.Z, size.X, picture.Repeats);
        var down = new SliceAxis(picture.Size.Y, slice.Y, slice.W, size.Y, picture.Repeats);
        for (var row = 0; row < down.Count; row++)
        {
            for (var column = 0; column < across.Count; column++)
            {
                var (x, y) = (across[column], down[row]);
                AddPart(item, new(x.Start, y.Start, x.Length, y.Length), new(x.From, y.From, x.Taken, y.Taken));
            }
        }
    }

    /// <summary>Adds a window onto an endlessly repeated picture, cut at the picture's edges so that no host has to wrap.</summary>
    public void AddRepeated(in DrawItem item, Rect window)
    {
        const float Sliver = 1e-4f;
        for (var y = MathF.Floor(window.Y + Sliver); y < window.Bottom - Sliver; y++)
        {
            for (var x = MathF.Floor(window.X + Sliver); x < window.Right - Sliver; x++)
            {
                var (origin, tile) = (new Vector2(window.X, window.Y), new Vector2(x, y));
                var (min, max) = (Vector2.Max(tile, origin), Vector2.Min(tile + Vector2.One, origin + window.Size));
                var place = Rect.Between((min - origin) / window.Size, (max - origin) / window.Size);
                AddPart(item, place, Rect.Between(min - tile, max - tile));
            }
        }
    }

    private void AddPart(in DrawItem item, Rect part, Rect ofPicture)
    {
        if (part is { Width: > 0, Height: > 0 }) Add(item with { Corners = item.Corners.Part(part), Uv = Quad.Of(ofPicture) });
    }
}
