using System.Runtime.InteropServices;

namespace Pekatu.Desktop;

/// <summary>A textured quad in real pixels; without a texture, a flat colour.</summary>
internal readonly record struct Piece(Texture? Texture, Quad Corners, Quad Uv, Color Color, bool IsBlended, Rect? Clip)
{
    /// <summary>Whether its sides, and those of its part of the picture, are level and plumb, with the top at the top.</summary>
    public bool IsUpright => IsSquare(Corners, 0.01f) && IsSquare(Uv, 1e-6f) && Corners.D.Y > Corners.A.Y;

    /// <summary>The part between two shares of its height.</summary>
    public Piece Band(float from, float to) => this with { Corners = Band(Corners, from, to), Uv = Band(Uv, from, to) };

    private static Quad Band(Quad quad, float from, float to) => new(
        Vector2.Lerp(quad.A, quad.D, from), Vector2.Lerp(quad.B, quad.C, from),
        Vector2.Lerp(quad.B, quad.C, to), Vector2.Lerp(quad.A, quad.D, to));

    private static bool IsSquare(Quad quad, float slack) =>
        Math.Abs(quad.A.Y - quad.B.Y) + Math.Abs(quad.C.Y - quad.D.Y)
        + Math.Abs(quad.A.X - quad.D.X) + Math.Abs(quad.B.X - quad.C.X) < slack;
}

/// <summary>
/// The pieces of one frame, back to front. Without a graphics card the cost of a frame is the pixels it fills, so large
/// pictures lose their empty rows, their solid rows are not blended, and what nearer scenery hides is not drawn.
/// </summary>
internal sealed class PieceList
{
    private const float WorthSplitting = 128 * 128;
    private const float Slack = 0.01f;

    private readonly List<Piece> pieces = [];

    public void Add(in Piece piece) => pieces.Add(piece);

    public void Add(in Piece piece, Coverage coverage)
    {
        var (size, uv, solid) = (piece.Corners.Bounds.Size, piece.Uv.Bounds, coverage.Solid);
        if (!piece.IsBlended || size.X * size.Y < WorthSplitting || !piece.IsUpright || piece.Uv.D.Y <= piece.Uv.A.Y)
        {
            pieces.Add(piece);
            return;
        }

        var hasSolid = piece.Color.A >= 1 && solid.Height > 0 && uv.X > solid.X - 1e-4f && uv.Right < solid.Right + 1e-4f;
        var (solidTop, solidBottom) = hasSolid ? (solid.Y, solid.Bottom) : (coverage.Bottom, coverage.Bottom);
        AddRows(piece, coverage.Top, solidTop);
        AddRows(piece with { IsBlended = false }, solidTop, solidBottom);
        AddRows(piece, solidBottom, coverage.Bottom);
    }

    /// <summary>Draws what can be seen of the pieces, and empties the list.</summary>
    public void Flush(QuadBatch batch, Vector2 frame)
    {
        CutHidden(frame);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
            if (piece.Color.A > 0) batch.Add(piece);
        batch.End();
        pieces.Clear();
    }

    private void AddRows(in Piece piece, float top, float bottom)
    {
        var (start, height) = (piece.Uv.A.Y, piece.Uv.D.Y - piece.Uv.A.Y);
        var (from, to) = (Maths.Clamp01((top - start) / height), Maths.Clamp01((bottom - start) / height));
        if (to - from > 1e-5f) pieces.Add(piece.Band(from, to));
    }

    /// <summary>Goes from front to back, following the line below which solid pieces already cover the frame from side to side.</summary>
    private void CutHidden(Vector2 frame)
    {
        var (horizon, wall) = (frame.Y, default(Rect));
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            ref var piece = ref CollectionsMarshal.AsSpan(pieces)[i];
            var (bounds, isUpright, cut) = (piece.Corners.Bounds, piece.IsUpright, horizon > Slack ? horizon + 1 : float.MinValue);
            if (bounds.Y >= cut) piece = default;
            else if (isUpright && bounds.Bottom > cut && horizon < frame.Y) piece = piece.Band(0, (cut - bounds.Y) / bounds.Height);
            if (!isUpright || piece is not { IsBlended: false, Clip: null }) continue;
            if (bounds.Y >= horizon || bounds.Bottom < horizon - Slack) continue;

            var joins = wall.Width > 0 && bounds.X < wall.Right + Slack && wall.X < bounds.Right + Slack;
            var (left, right) = (Math.Min(wall.X, bounds.X), Math.Max(wall.Right, bounds.Right));
            wall = joins ? Rect.Between(new(left, Math.Max(wall.Y, bounds.Y)), new(right, horizon)) : bounds;
            if (wall.X < Slack && wall.Right > frame.X - Slack) (horizon, wall) = (wall.Y, default);
        }
    }
}
