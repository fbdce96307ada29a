namespace Pekatu.Game.Core;

/// <summary>The game's pages and its identifier in each store, from the settings. An identifier that is not set is empty.</summary>
public static class OrvantaGameStatic
{
    public static string GetAppReviewPage() => Link("AndroidReviewPrefix") + GetAndroidAppID();

    public static string GetAppMoreGamesPage() => Link("MoreGames");

    public static string GetGamePrivacyPolicyURL() => Link("PrivacyPolicy");

    public static string GetAndroidAppID() => Link("AndroidAppID");

    public static string GetiOSAppID() => Link("iOSAppID");

    public static string GetiOSBundleIdentifier() => Link("iOSBundleIdentifier");

    public static string GetAmazonAppID() => Link("AmazonAppID");

    public static string GetHuaweiAppIDNumeric() => Link("HuaweiAppIDNumeric");

    private static string Link(string name) => Platform.Current.Settings[$"Links:{name}"] ?? "";
}
