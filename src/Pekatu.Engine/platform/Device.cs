namespace Pekatu.Engine;

/// <summary>The machine and the window that the game runs in.</summary>
public interface IDevice
{
    /// <summary>Stable for this installation and different from every other's.</summary>
    string UniqueId { get; }

    string Model { get; }

    /// <summary>The user's language as a tag such as "sv", "pt-BR" or "zh-TW".</summary>
    string Language { get; }

    void KeepScreenAwake();

    /// <summary>Switches text entry, and with it any on-screen keyboard, on or off.</summary>
    void SetTextEntry(bool on);

    void Open(Uri page);

    void Quit();
}

/// <summary>What game code asks of the machine.</summary>
public static class Device
{
    public static IDevice Current => Platform.Current.Device;

    /// <summary>Opens a web page in the user's browser. Any address but http and https is refused.</summary>
    public static void OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https") Current.Open(page);
        else Log.Error($"Not a web address, so not opened: {address}");
    }
}
