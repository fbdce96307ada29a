namespace Pekatu.Game.Presentation;

/// <summary>How the curtains ask for the banner advert to be hidden or shown. Nobody need be listening.</summary>
public static class BannerRequests
{
    private static readonly RunLocal<Action?> HideHandlers = new();
    private static readonly RunLocal<Action?> ShowHandlers = new();

    public static event Action HideRequested
    {
        add => HideHandlers.Value += value;
        remove => HideHandlers.Value -= value;
    }

    public static event Action ShowRequested
    {
        add => ShowHandlers.Value += value;
        remove => ShowHandlers.Value -= value;
    }

    public static void Hide() => HideHandlers.Value?.Invoke();

    public static void Show() => ShowHandlers.Value?.Invoke();
}
