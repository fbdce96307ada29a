/*
 * Checks the gate that asks for a three-digit code before an account is linked or a link leaves
 * the game. AtTheGate opens it over the "nave" scene with callbacks that write "passed" or
 * "cancelled" into done, so that list shows which action ran and how often. ReadGate gets the code
 * from the screen, and PressGateKeys or PassGate enters it. Reach walks to each screen that has a
 * way out, to show that the gate stands before it.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Services;

namespace Pekatu.Tests.Services;

public class ParentalGateTests
{
    private readonly List<string> done = [];

    [Theory]
    [InlineData("en", "Link account")]
    [InlineData("de", "Konto verknüpfen")]
    [InlineData("ja", "アカウントを連携")]
    public void TheThreeDigitsInOrderPassItOnce(string deviceLanguage, string title)
    {
        using var game = AtTheGate(deviceLanguage);
        var code = game.ReadGate();
        Assert.Contains(title, game.Texts);

        // The 0 before the last digit spoils the entry, though all three digits were pressed in
        // order. The full code still passes afterwards, and neither its repeat nor the back button
        // adds a second result.
        game.PressGateKeys(code[0], code[1], 0, code[2]).PressGateKeys(0);
        Assert.Empty(done);
        game.PressGateKeys(code).PressGateKeys(code).Tap("gate-back").Wait(1);

        Assert.Equal(["passed"], done);
        Assert.False(ParentalControlManager.Visible || game.Sees("parental-gate"));
    }

    /// <summary>Escape is the gate's back button, and reaches nothing below it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackingOutCancelsOnceAndTheCodeNoLongerCounts(bool byEscape)
    {
        using var game = AtTheGate();
        var code = game.ReadGate();
        if (byEscape) game.Press(Key.Escape).Press(Key.Escape);
        else game.Tap("gate-back").Tap("gate-back");
        game.PressGateKeys(code).Wait(3);

        Assert.Equal(["cancelled"], done);
        Assert.False(ParentalControlManager.Visible);
        Assert.Equal("nave", game.SceneName); // The scene's own back button lies right under the gate's.
    }

    [Fact]
    public void OpenedTwiceItRunsOneAction()
    {
        // The gate is already open here, so the second request must not add a second "passed".
        using var game = AtTheGate();
        OpenGate();
        game.Wait(0.5f).PassGate();
        Assert.Equal(["passed"], done);
    }

    [Theory]
    [InlineData("title", "valorar", "To rate the app", "/pekatu")]
    [InlineData("title", "promocioncruzada", "To see Ploxa in the store", "/ploxa")]
    [InlineData("credits", "more games", "To see more games by Orvanta", "/search")]
    [InlineData("showcase", "studio", "To see more games by Orvanta", "/search")]
    [InlineData("advert", "advert-store", "To see Ploxa in the store", "/ploxa")]
    public void NoTapLeadsOutOfTheGameWithoutAGrownUp(string screen, string button, string title, string page)
    {
        using var game = Reach(screen).Tap(button).Wait(0.5f);
        Assert.True(ParentalControlManager.Visible && game.Sees("parental-gate"));
        Assert.Contains(title, game.Texts);
        game.Tap("gate-back").Wait(1);
        Assert.Empty(game.Machine.OpenedLinks);
        Assert.True(game.Sees(button) && !game.Sees("parental-gate"));

        var code = game.Tap(button).ReadGate();
        // The last digit is swapped for a different one, 4 for 5 or 9 for 1, which makes a
        // complete but wrong code. The gate stays up and takes the right one next.
        game.PressGateKeys(code[0], code[1], code[2] % 9 + 1).Wait(1);
        Assert.Empty(game.Machine.OpenedLinks);
        Assert.True(ParentalControlManager.Visible);

        game.PassGate().Wait(1);
        Assert.Equal(page, Assert.Single(game.Machine.OpenedLinks).AbsolutePath);
    }

    private static Player Reach(string screen)
    {
        var game = new Player(new()
        {
            Scenes = [.. SceneCatalog.All, new("advertised", () => new Node("adverts").With(new AdSurvive())), new("after", () => { })],
        });
        // The advert screen is the default case: opening "after" leaves the advert scene, and that
        // brings up the interstitial with its store button.
        return screen switch
        {
            "title" => game.Open(SceneNames.Title).ReachTitle(),
            "credits" => game.Open(SceneNames.Title).ReachTitle().Choose("abrirconfig", "creditos"),
            "showcase" => game.Open("SelectGame").Wait(1.5f).Tap("showcase").Wait(0.5f),
            _ => game.Open("advertised").Wait(1).Open("after").Wait(0.5f),
        };
    }

    private Player AtTheGate(string deviceLanguage = "en")
    {
        var game = new Player(new() { DeviceLanguage = deviceLanguage }).Open("nave").Wait(2);
        OpenGate();
        return game.Wait(0.5f);
    }

    /// <summary>
    /// Instance exists only once a game has opened, so AtTheGate opens its scene before it calls
    /// this.
    /// </summary>
    private void OpenGate() => ParentalControlManager.Instance!.ActivateParentalControl(
        ParentalControlManager.ParentalControlObjective.LOGIN, () => done.Add("passed"), () => done.Add("cancelled"));
}
