/*
 * Checks that the link table is filled once a Player has started, and that a setting given to the
 * Player reaches the review page.
 */
using Pekatu.Game.Core;

namespace Pekatu.Tests.Core;

public class LinkTableTests
{
    [Fact]
    public void TheShippedSettingsFillTheTableAndTheReviewPageFollowsTheIdentifier()
    {
        // Only the Android identifier is set here, so the other values checked below do not come
        // from this test.
        var settings = new Dictionary<string, string?> { ["Links:AndroidAppID"] = "org.example.game" };
        using var game = new Player(new Setup { Settings = settings });

        Assert.Equal("https://store.example.com/review?id=org.example.game", OrvantaGameStatic.GetAppReviewPage());
        Assert.StartsWith("https://", OrvantaGameStatic.GetAppMoreGamesPage());
        Assert.StartsWith("https://", OrvantaGameStatic.GetGamePrivacyPolicyURL());
        Assert.NotEmpty(OrvantaGameStatic.GetiOSAppID());
        // Joined, the two are empty only if both are.
        Assert.Empty(OrvantaGameStatic.GetiOSBundleIdentifier() + OrvantaGameStatic.GetAmazonAppID());
        Assert.Empty(OrvantaGameStatic.GetHuaweiAppIDNumeric());
    }
}
