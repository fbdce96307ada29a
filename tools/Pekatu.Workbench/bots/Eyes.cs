using System.Collections.Concurrent;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>
/// Draws a place of a frame twice with the game's renderer, at half the reference size and with no display: as it is, and
/// without an object's pictures. Where the two differ clearly, those pictures show; whatever is drawn over them hides them,
/// as it would from a child. Only the place is drawn, and only what lies over it.
/// </summary>
internal sealed class Eyes : IDisposable
{
    /// <summary>How far the red, green or blue of a pixel must change, of 255, for the change to be clear.</summary>
    public const int ClearChange = 16;

    /// <summary>Pixels of the picture drawn for each pixel of the reference screen.</summary>
    private const float Scale = 0.5f;

    /// <summary>Eyes that are free, with the pictures that they have rasterised, so that the next bot need not begin anew.</summary>
    private static readonly ConcurrentBag<Eyes> Free = [];

    private readonly OffscreenRenderer renderer = new((int)(DrawList.Frame.Width * Scale), (int)(DrawList.Frame.Height * Scale));
    private readonly DrawList part = new();
    private readonly List<int> marks = [];
    private Range columns;
    private Range rows;

    public static Eyes Borrow() => Free.TryTake(out var eyes) ? eyes : new();

    /// <summary>Gives them back for the next bot.</summary>
    public void Dispose() => Free.Add(this);

    /// <summary>Draws the area as it is and without the pictures of <paramref name="own"/>, and marks where they differ clearly.</summary>
    /// <param name="area">In reference-screen pixels, within the frame.</param>
    public Eyes Compare(DrawList frame, Func<Node?, bool> own, Rect area)
    {
        (columns, rows) = (Pixels(area.X, area.Right), Pixels(area.Y, area.Bottom));
        marks.Clear();
        Draw(frame, area, own: null);
        for (var y = rows.Start.Value; y < rows.End.Value; y++)
            for (var x = columns.Start.Value; x < columns.End.Value; x++) marks.Add(renderer.Pixel(x, y));

        Draw(frame, area, own);
        var at = 0;
        for (var y = rows.Start.Value; y < rows.End.Value; y++)
        {
            for (var x = columns.Start.Value; x < columns.End.Value; x++, at++)
                marks[at] = IsClear(marks[at], renderer.Pixel(x, y)) ? 1 : 0;
        }

        return this;
    }

    /// <summary>The share of the pixels whose centres lie in a part of the area last compared that differ clearly there.</summary>
    public float Changed(Rect within)
    {
        var (across, down) = (Pixels(within.X, within.Right), Pixels(within.Y, within.Bottom));
        var width = columns.End.Value - columns.Start.Value;
        var (changed, all) = (0, 0);
        for (var y = Math.Max(down.Start.Value, rows.Start.Value); y < Math.Min(down.End.Value, rows.End.Value); y++)
        {
            var (from, to) = (Math.Max(across.Start.Value, columns.Start.Value), Math.Min(across.End.Value, columns.End.Value));
            for (var x = from; x < to; x++, all++) changed += marks[(y - rows.Start.Value) * width + x - columns.Start.Value];
        }

        return all == 0 ? 0 : (float)changed / all;
    }

    /// <summary>The pixels whose centres lie from one reference x or y to another.</summary>
    private static Range Pixels(float from, float to) => (int)MathF.Ceiling(from * Scale - 0.5f)..(int)MathF.Ceiling(to * Scale - 0.5f);

    private static bool IsClear(int first, int second)
    {
        for (var shift = 0; shift < 24; shift += 8)
            if (Math.Abs((first >> shift & 255) - (second >> shift & 255)) >= ClearChange) return true;
        return false;
    }

    /// <summary>Draws what lies over the place, cut to it, leaving out what <paramref name="own"/> claims.</summary>
    private void Draw(DrawList frame, Rect place, Func<Node?, bool>? own)
    {
        // A pixel more on each side, as the renderer rounds to whole pixels.
        var cut = place.Inset(-1 / Scale, -1 / Scale);
        part.Clear();
        part.Background = frame.Background;
        foreach (ref readonly var item in frame.Items)
        {
            if (own?.Invoke(item.Source) == true || Overlap(cut, item.Clip) is not { } within) continue;
            if (item.Text is not null) part.Add(item);
            else if (Cut(item.Corners, within) is { } share)
                part.Add(item with { Corners = item.Corners.Part(share), Uv = item.Uv.Part(share), Clip = null });
            else part.Add(item with { Clip = within });
        }

        renderer.Draw(part);
    }

    /// <summary>
    /// The share of an upright quad that lies within a rectangle, which the renderer then draws whole. The software renderer
    /// sometimes leaves out a picture that it scales and clips at once.
    /// </summary>
    private static Rect? Cut(Quad corners, Rect within)
    {
        const float Slack = 0.01f;
        var (across, down) = (corners.B - corners.A, corners.D - corners.A);
        if (Math.Abs(across.Y) > Slack || Math.Abs(down.X) > Slack || Math.Abs(across.X) < Slack || down.Y < Slack) return null;
        var (left, right) = ((within.X - corners.A.X) / across.X, (within.Right - corners.A.X) / across.X);
        var (top, bottom) = ((within.Y - corners.A.Y) / down.Y, (within.Bottom - corners.A.Y) / down.Y);
        var least = Vector2.Max(Vector2.Zero, new(Math.Min(left, right), top));
        var most = Vector2.Min(Vector2.One, new(Math.Max(left, right), bottom));
        // Where it lies outside, nothing is left to draw.
        return most.X > least.X && most.Y > least.Y ? Rect.Between(least, most) : Rect.Between(least, least);
    }

    /// <summary>Where two rectangles overlap; the first, if there is no second.</summary>
    public static Rect? Overlap(Rect a, Rect? b) => b is { } other ? a.Intersection(other) : a;
}
