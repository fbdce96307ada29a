/*
 * Draws frames into a surface in memory through the same FrameRenderer as a window would use, then
 * lets the caller read pixels or save a PNG. Draw must come before either, since both read the
 * surface as the last Draw left it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>The game's renderer on a surface in memory. It needs no display, and several may work side by side.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    /// <summary>SDL keeps its list of renderers without a lock.</summary>
    private static readonly Lock Registry = new();

    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* renderer;
    private readonly FrameRenderer frames;

    public OffscreenRenderer(int width, int height)
    {
        lock (Registry)
        {
            surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            renderer = SDL_CreateSoftwareRenderer(surface);
        }

        // One check covers both calls, as SDL makes no renderer for a null surface.
        if (renderer is null) throw new InvalidOperationException($"No surface of {width}x{height}: {SDL_GetError()}");
        frames = new FrameRenderer(renderer, fault => throw fault);
    }

    public void Draw(DrawList list)
    {
        frames.Draw(list, Letterbox.In(surface->w, surface->h), exact: true);
        // SDL queues drawing commands, so without this the surface could still lack part of the
        // frame when it is read.
        SDL_FlushRenderer(renderer);
    }

    /// <summary>A pixel of what was drawn last, as 0xRRGGBB.</summary>
    public int Pixel(int x, int y) => ((int*)(surface->pixels + y * surface->pitch))[x] & 0xFFFFFF;

    public void SavePng(string file)
    {
        var pixels = new Span<uint>((void*)surface->pixels, surface->pitch / sizeof(uint) * surface->h);
        // The top byte of XRGB has no meaning, but the PNG format below reads it as alpha, so it
        // is made opaque.
        foreach (ref var pixel in pixels) pixel |= 0xFF000000;
        var format = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var pixmap = new SKPixmap(format, surface->pixels, surface->pitch);
        using var stream = File.Create(file);
        pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        // Textures go before their renderer, and the renderer before the surface it draws on.
        frames.Dispose();
        lock (Registry)
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }
}
