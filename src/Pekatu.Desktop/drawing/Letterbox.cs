namespace Pekatu.Desktop;

/// <summary>Where the 16:9 picture lies in a window.</summary>
public static class Letterbox
{
    /// <summary>The largest centred area of whole pixels. A window that is nearly 16:9, such as 854x480, is filled.</summary>
    public static Rect In(int width, int height)
    {
        const int Slack = 2;
        var wide = Math.Max(1, (int)MathF.Round(height * ScreenSize.Aspect));
        var high = Math.Max(1, (int)MathF.Round(width / ScreenSize.Aspect));
        if (Math.Abs(wide - width) <= Slack) return new(0, 0, width, height);
        return wide < width ? new((width - wide) / 2, 0, wide, height) : new(0, (height - high) / 2, width, high);
    }
}
