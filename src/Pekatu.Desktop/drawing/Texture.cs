using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>A raster handed over to the renderer.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        Size = new(raster.Width, raster.Height);
        Handle = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        if (Handle is null) throw new InvalidOperationException($"No texture of {raster.Width}x{raster.Height}: {SDL_GetError()}");
        SDL_UpdateTexture(Handle, null, raster.Address, raster.Width * sizeof(uint));
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
