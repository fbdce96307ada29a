using System.Globalization;

namespace Pekatu.Game.Services;

/// <summary>The switches that the studio can change without a new build: the settings under "Remote". A malformed one is absent.</summary>
public static class RemoteSettings
{
    public static string GetString(string key, string fallback) => Read(key) ?? fallback;

    public static int GetInt(string key, int fallback) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool GetBool(string key, bool fallback) => bool.TryParse(Read(key), out var value) ? value : fallback;

    private static string? Read(string key) => Platform.Current.Settings[$"Remote:{key}"];
}
