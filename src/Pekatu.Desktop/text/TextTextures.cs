/*
 * Turns each text into a textured piece, through two caches: one of layouts by text and layout
 * settings, one of textures by layout, size and fill. Add finds or makes both entries and stamps
 * them with the current frame. EndFrame is to be called once a frame, as its count is the only
 * clock by which unused entries are dropped.
 */
using SDL;

namespace Pekatu.Desktop;

/// <summary>Draws texts, keeping their layouts and textures for as long as they are shown.</summary>
internal sealed unsafe class TextTextures(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>Smaller letters are painted at their very size and put on whole pixels, as filtering would blur them.</summary>
    private const float SmallEm = 32;

    private const float LongestSide = 2560;
    private const int FramesKept = 120;

    private readonly Dictionary<(string Text, TextLayout Layout), Laid> layouts = [];
    private readonly Dictionary<(Laid Laid, float Em, Color Fill), Painted> paintings = [];
    private long frame;

    /// <summary>Adds the item's text, given the piece that its box would be.</summary>
    public void Add(PieceList pieces, in DrawItem item, in Piece place)
    {
        var (key, box, corners) = ((item.Text!, item.Layout), item.Layout.Box, place.Corners);
        if (!layouts.TryGetValue(key, out var laid)) layouts[key] = laid = new Laid(TextBlock.Of(item));
        laid.UsedAt = frame;

        var (across, down) = ((corners.B - corners.A) / box.X * laid.Block.Shrink, (corners.D - corners.A) / box.Y * laid.Block.Shrink);
        var shown = Math.Max(across.Length(), down.Length());
        // Put as a negation so that NaN, which a box of no width gives as 0 / 0, is turned away as
        // well.
        if (!(shown >= 1)) return;
        // Sizes go in steps so that growing text reuses textures: 13.3 becomes 13.25, and 40
        // becomes 40.32, rounded up so that large letters are shrunk, not stretched.
        var em = shown < SmallEm ? MathF.Round(shown * 4) / 4 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * 6) / 6);
        em = Math.Min(em, LongestSide / Math.Max(laid.Ink.Width, laid.Ink.Height));

        // Plain letters are painted white and tinted; with an outline, which keeps its own colour, they cannot be.
        var outline = item.Layout.Style.Outline;
        // The fill leaves out the opacity, so fading outlined text needs no new texture, while
        // another colour does.
        var (fill, tint) = outline.A > 0 ? (item.Color with { A = 1 }, Color.White.Faded(item.Color.A)) : (Color.White, item.Color);
        if (!paintings.TryGetValue((laid, em, fill), out var painted))
            paintings[(laid, em, fill)] = painted = Paint(laid, em, fill, outline);
        painted.UsedAt = frame;

        var (centre, area) = (corners.At(new(0.5f)), painted.Area);
        (across, down) = (across / em, down / em);
        // Undoes the rounding of the size for upright text: 13.3 over 13.25 is off by 0.004 each
        // way and snaps, while turned text keeps its slant.
        if (shown < SmallEm && Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < 0.025f)
            (centre, across, down) = (Vector2.Round(centre), Vector2.UnitX, Vector2.UnitY);
        var origin = centre + across * area.X + down * area.Y;
        (across, down) = (across * area.Width, down * area.Height);
        corners = new(origin, origin + across, origin + across + down, origin + down);
        pieces.Add(new(painted.Texture, corners, Quad.Of(new(0, 0, 1, 1)), tint, IsBlended: true, place.Clip));
    }

    public void EndFrame()
    {
        // Runs every 30 frames, so an entry goes 121 to 150 frames after its last use.
        if (++frame % (FramesKept / 4) == 0) Forget(frame - FramesKept);
    }

    public void Dispose() => Forget(long.MaxValue);

    private Painted Paint(Laid laid, float em, Color fill, Color outline)
    {
        var ink = laid.Ink.Scaled(new(em));
        // Whole-numbered edges are what keeps a snapped piece on whole pixels in Add.
        var area = Rect.Between(Vector2.Round(new(ink.X - 2, ink.Y - 2)), Vector2.Round(new(ink.Right + 2, ink.Bottom + 2)));
        using var raster = TextPainter.Paint(laid.Block, area, em, fill, outline);
        return new(new Texture(renderer, raster), area);
    }

    private void Forget(long unusedSince)
    {
        // A layout is stamped whenever one of its paintings is, so it never goes before them.
        foreach (var (key, laid) in layouts)
            if (laid.UsedAt < unusedSince) layouts.Remove(key);
        foreach (var (key, painted) in paintings)
        {
            if (painted.UsedAt >= unusedSince) continue;
            painted.Texture.Dispose();
            paintings.Remove(key);
        }
    }

    private sealed class Laid(TextBlock block)
    {
        public TextBlock Block { get; } = block;

        public Rect Ink { get; } = TextPainter.Ink(block);

        public long UsedAt { get; set; }
    }

    private sealed record Painted(Texture Texture, Rect Area)
    {
        public long UsedAt { get; set; }
    }
}
