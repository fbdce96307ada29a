/*
 * Checks the three ways in which a GameButton can respond to a press. Answering picks one of them
 * in OnPress, and the test looks at scale and picture shortly before and shortly after the
 * response should end.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class PressLookTests
{
    public enum Look
    {
        Swell,
        Grow,
        Flash,
    }

    /// <summary>
    /// Grow leaves the y scale at 1, and Flash changes the picture instead of the size.
    /// </summary>
    [Theory]
    [InlineData(Look.Swell, 1.2f, 1.2f, 0.3f)]
    [InlineData(Look.Grow, 1.05f, 1, 0.2f)]
    [InlineData(Look.Flash, 1, 1, 0.2f)]
    public void EachLookLastsItsTimeAndHammeringLeavesNoTrace(Look look, float across, float depth, float seconds)
    {
        Node button = null!;
        using var game = Probe.Run(() =>
            button = Buttons.Round(Canvas.Create("ui", 0), "play", "play", 100)
                .With(new Answering(look) { UnlockedMaterial = new("buttons/close") }));

        // A look of 0.3 seconds is sampled at 0.25, where it must hold, and at 0.35, where it must
        // be over.
        game.Tap("play").Wait(seconds - 0.05f);
        Assert.Equal((new Vector3(across, depth, across), look == Look.Flash), (button.LocalScale, game.SeesPicture("buttons/close")));
        AssertAtRest(game.Wait(0.1f));

        // Presses that overlap must not build on an already enlarged scale, or the button would
        // come to rest larger than 1.
        for (var presses = 0; presses < 8; presses++) game.Tap("play");
        AssertAtRest(game.Wait(seconds));

        void AssertAtRest(Player after) =>
            Assert.True(Vector3.Distance(Vector3.One, button.LocalScale) < 1e-4f && after.SeesPicture("buttons/play"));
    }

    private sealed class Answering(Look look) : GameButton
    {
        protected override void OnPress()
        {
            if (look == Look.Swell) Swell();
            else if (look == Look.Grow) Grow();
            else FlashPressed();
        }
    }
}
