using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>A raster handed over to the renderer.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        Size = new(raster.Width, raster.Height);
        var isOpenGL = SDL_GetRendererName(renderer) == "opengl";
        var (width, height) = isOpenGL ? (1, 1) : (raster.Width, raster.Height);
        Handle = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle is null) throw new InvalidOperationException($"No texture of {raster.Width}x{raster.Height}: {SDL_GetError()}");
        if (isOpenGL) ReplaceBoundImage(raster);
        else SDL_UpdateTexture(Handle, null, raster.Address, raster.Width * sizeof(uint));
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    public void Dispose() => SDL_DestroyTexture(Handle);

    /// <summary>
    /// Gives the texture that SDL has just made, and left bound, its real size and pixels. SDL would have their channels
    /// reordered; left in the screen's order, they are drawn twice as fast by software OpenGL.
    /// </summary>
    private static void ReplaceBoundImage(Raster raster)
    {
        const int Flat = 0x0DE1, RowLength = 0x0CF2, FourChannels = 0x1908, BlueFirst = 0x80E1, Bytes = 0x1401;
        var setLayout = (delegate* unmanaged<int, int, void>)SDL_GL_GetProcAddress("glPixelStorei"u8);
        var upload = (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)SDL_GL_GetProcAddress("glTexImage2D"u8);
        setLayout(RowLength, raster.Width);
        upload(Flat, 0, FourChannels, raster.Width, raster.Height, 0, BlueFirst, Bytes, raster.Address);
    }
}
