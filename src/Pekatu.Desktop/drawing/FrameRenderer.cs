using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>Draws draw lists, in a window or on a surface in memory. It hands pictures that cannot be drawn to <c>report</c>.</summary>
internal sealed unsafe class FrameRenderer(SDL_Renderer* renderer, Action<Exception> report) : IDisposable
{
    /// <summary>How long a frame in play waits for a picture of which there is no level at all.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(10);

    private readonly QuadBatch batch = new(renderer);
    private readonly TextTextures texts = new(renderer);
    private readonly List<float> shownScales = [];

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
        batch.Add(null, Quad.Of(area with { X = 0, Y = 0 }), default, list.Background with { A = 1 }, blended: false);

        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var corners = new Quad(item.Corners.A * scale, item.Corners.B * scale, item.Corners.C * scale, item.Corners.D * scale);
            batch.Clip(item.Clip?.Scaled(scale));
            if (item.Text is not null) texts.Draw(batch, item, corners);
            else if (item.Picture == Picture.Solid) batch.Add(null, corners, default, item.Color, blended: item.Color.A < 1);
            else if (item.Picture is not null && Pictures.Nearest(item.Picture, shownScales[i]) is { } texture) Draw(item, corners, texture);
        }

        batch.Flush();
        batch.Clip(null);
        Pictures.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        Pictures.Dispose();
        texts.Dispose();
    }

    private void Order(ReadOnlySpan<DrawItem> items, float frameScale, bool exact)
    {
        shownScales.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Text is not null || item.Picture is not { } picture || picture == Picture.Solid)
            {
                shownScales.Add(0);
            }
            else if (picture.Slice is not null && i > 0 && items[i - 1].Picture == picture && items[i - 1].Source == item.Source)
            {
                // All slices of a panel come from the level of its first corner, or their edges would not meet.
                shownScales.Add(shownScales[^1]);
            }
            else
            {
                shownScales.Add(Detail.Shown(item, frameScale));
                Pictures.Want(picture, shownScales[^1], frameScale, exact);
            }
        }
    }

    private void Draw(in DrawItem item, Quad corners, Texture texture) =>
        batch.Add(texture, corners, item.Uv, item.Color, blended: !item.Picture!.IsOpaque || item.Color.A < 1);
}
