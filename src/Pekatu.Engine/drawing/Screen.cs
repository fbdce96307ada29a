namespace Pekatu.Engine;

/// <summary>A screen size that game code can read. The picture is always 16:9, and is drawn at the window's real resolution.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public const float Aspect = 16f / 9;

    /// <summary>One for each height tier of the exercise panels.</summary>
    public static IReadOnlyList<ScreenSize> All { get; } = [new(568, 320), new(854, 480), new(1280, 720), new(1422, 800), new(1920, 1080)];

    /// <summary>The size that pictures are drawn for and that draw lists are measured in.</summary>
    public static ScreenSize Reference => new(1280, 720);

    public Vector2 Vector => new(Width, Height);

    /// <summary>The largest that fits a window; the smallest if none does.</summary>
    public static ScreenSize Fitting(int width, int height) =>
        All.LastOrDefault(size => size.Width <= width && size.Height <= height, All[0]);
}

/// <summary>The size of the screen in the pixels of the pointer and the GUI.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.Width;

    public static int Height => World.Current.ScreenSize.Height;
}
