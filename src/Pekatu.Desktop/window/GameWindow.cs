using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>The native window: it shows a run's frames, and has each scene's pictures ready before they are needed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly FrameRenderer frames;
    private readonly DrawList list = new();
    private (World? World, int Serial) shownScene;
    private int preparedPictures;

    /// <summary>Opens the window. Unless it waits for the monitor, frames are shown as fast as they come.</summary>
    public GameWindow(Action<Exception> reportBadPicture, bool waitsForMonitor = true)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        StartVideo();

        // Nothing is drawn by depth, and software OpenGL takes its quick road for flat pictures only where there is no such buffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = FirstSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        fixed (SDL_Window** madeWindow = &window)
        fixed (SDL_Renderer** madeRenderer = &renderer)
        {
            if (!SDL_CreateWindowAndRenderer("Pekatu"u8, width, height, Flags, madeWindow, madeRenderer))
                throw new StartException($"Pekatu cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, ScreenSize.All[0].Width, ScreenSize.All[0].Height);
        SDL_SetRenderVSync(renderer, waitsForMonitor ? 1 : 0);
        frames = new FrameRenderer(renderer, reportBadPicture);
        Task.Run(TextPainter.WarmUp);
    }

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units of the mouse, which on a high-density screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Where the picture lies, in real pixels.</summary>
    public Rect Area
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(window)) _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>Draws the run, and says whether that was a scene's first frame: only that one waits for its pictures.</summary>
    public bool Show(World world)
    {
        world.Draw(list);
        var (area, isNewScene) = (Area, shownScene != (world, world.SceneSerial));
        if (isNewScene)
        {
            if (shownScene.World is not null) FreeLastScene(world);
            (shownScene, preparedPictures) = ((world, world.SceneSerial), 0);
        }

        frames.Draw(list, area, exact: isNewScene);
        SDL_RenderPresent(renderer);
        if (preparedPictures != world.ScenePictures.Count)
        {
            preparedPictures = world.ScenePictures.Count;
            foreach (var picture in world.ScenePictures) frames.Pictures.Prepare(picture, area.Height / DrawList.Frame.Height);
        }

        return isNewScene;
    }

    public void SetIcon(Raster icon)
    {
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.Address, icon.Width * sizeof(uint));
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        frames.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Pekatu");
        SDL_SetHint(SDL_HINT_APP_ID, "pekatu");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The engine itself lets the mouse and the first finger stand for each other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Left to choose, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, VideoDrivers(), SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartException($"Pekatu needs a display and found none ({SDL_GetError()}).");
    }

    private static string VideoDrivers() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";

    /// <summary>The reference screen at the desktop's own scale, or as much of it as the desktop has room for.</summary>
    private static (int Width, int Height) FirstSize()
    {
        var (display, room) = (SDL_GetPrimaryDisplay(), default(SDL_Rect));
        var size = ScreenSize.Reference.Vector * Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room)) size *= Math.Min(1, Math.Min(room.w / size.X, room.h / size.Y));
        return ((int)size.X, (int)size.Y);
    }

    /// <summary>Frees all that the new scene has no use for, at the one moment when a pause is not seen.</summary>
    private void FreeLastScene(World world)
    {
        var used = world.ScenePictures.ToHashSet();
        foreach (ref readonly var item in list.Items) used.Add(item.Picture ?? Picture.Solid);
        frames.Pictures.KeepOnly(used);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        NativeHeap.Trim();
    }
}
