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

        game.PressGateKeys(code[0], code[1], 0, code[2]).PressGateKeys(0);
        Assert.Empty(done);
        game.PressGateKeys(code).PressGateKeys(code).Tap("gate-back").Wait(1);

        Assert.Equal(["passed"], done);
        Assert.False(ParentalControlManager.Visible || game.Sees("parental-gate"));
    }

    [Fact]
    public void BackingOutCancelsOnceAndTheCodeNoLongerCounts()
    {
        using var game = AtTheGate();
        var code = game.ReadGate();
        game.Tap("gate-back").Tap("gate-back").PressGateKeys(code).Wait(3);

        Assert.Equal(["cancelled"], done);
        Assert.False(ParentalControlManager.Visible);
        Assert.Equal("nave", game.SceneName); // The scene's own back button lies right under the gate's.
    }

    [Fact]
    public void OpenedTwiceItRunsOneAction()
    {
        using var game = AtTheGate();
        OpenGate();
        game.Wait(0.5f).PassGate();
        Assert.Equal(["passed"], done);
    }

    private Player AtTheGate(string deviceLanguage = "en")
    {
        var game = new Player(new() { DeviceLanguage = deviceLanguage }).Open("nave").Wait(2);
        OpenGate();
        return game.Wait(0.5f);
    }

    private void OpenGate() => ParentalControlManager.Instance!.ActivateParentalControl(
        ParentalControlManager.ParentalControlObjective.LOGIN, () => done.Add("passed"), () => done.Add("cancelled"));
}
