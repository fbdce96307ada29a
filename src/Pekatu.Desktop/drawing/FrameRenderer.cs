using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>Draws draw lists, in a window or on a surface in memory. It hands pictures that cannot be drawn to <c>report</c>.</summary>
internal sealed unsafe class FrameRenderer(SDL_Renderer* renderer, Action<Exception> report) : IDisposable
{
    /// <summary>How long a frame in play waits for a picture that it could only show blurred, or not at all.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(10);

    private readonly QuadBatch batch = new(renderer);
    private readonly PieceList pieces = new();
    private readonly TextTextures texts = new(renderer);
    private readonly List<(Patch Patch, float Scale)> shown = [];

    public PictureTextures Pictures { get; } = new(renderer);

    /// <summary>Draws into an area of the target. If <paramref name="exact"/>, it waits for every picture at its proper size.</summary>
    public void Draw(DrawList list, Rect area, bool exact)
    {
        var scale = area.Size / DrawList.Frame.Size;
        var items = list.Items;
        Order(items, scale.Y, exact);
        Pictures.Collect(exact ? Timeout.InfiniteTimeSpan : Patience, report);

        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
        var viewport = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderViewport(renderer, &viewport);

        pieces.Add(new(null, Quad.Of(area with { X = 0, Y = 0 }), default, list.Background with { A = 1 }, IsBlended: false, null));
        for (var i = 0; i < items.Length; i++) Add(items[i], scale, shown[i].Patch, shown[i].Scale);
        pieces.Flush(batch, area.Size);
        Pictures.EndFrame(scale.Y);
        texts.EndFrame();
    }

    public void Dispose()
    {
        Pictures.Dispose();
        texts.Dispose();
    }

    private void Order(ReadOnlySpan<DrawItem> items, float frameScale, bool exact)
    {
        shown.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Text is not null || item.Picture is not { } picture || picture == Picture.Solid)
            {
                shown.Add(default);
            }
            else if (picture.Slice is not null && i > 0 && items[i - 1].Picture == picture && items[i - 1].Source == item.Source)
            {
                // All slices of a panel come from the level of its first corner, or their edges would not meet.
                shown.Add(shown[^1]);
            }
            else
            {
                var patch = Patch.Holding(picture, item.Uv);
                shown.Add((patch, Detail.Shown(item, patch, frameScale)));
                Pictures.Want(patch, shown[^1].Scale, frameScale, exact);
            }
        }
    }

    private void Add(in DrawItem item, Vector2 scale, Patch patch, float shownScale)
    {
        var corners = new Quad(item.Corners.A * scale, item.Corners.B * scale, item.Corners.C * scale, item.Corners.D * scale);
        var isBlended = item.Color.A < 1 || item.Picture?.IsOpaque != true;
        var piece = new Piece(null, corners, item.Uv, item.Color, isBlended, item.Clip?.Scaled(scale));
        if (item.Text is not null) texts.Add(pieces, item, piece);
        else if (item.Picture == Picture.Solid) pieces.Add(piece);
        else if (item.Picture is not null && Pictures.Nearest(patch, shownScale) is var (texture, coverage))
            pieces.Add(piece with { Texture = texture, Uv = patch.Within(item.Uv) }, coverage);
    }
}
