/*
 * Checks the win panel, the curtains and the buttons, above all which presses get through to what
 * lies behind. ButtonBehind puts a button under the screen point Corner and counts its presses in
 * pressesBehind, so tapping Corner shows whether something on top blocks it. Timing matters
 * throughout, as panels and curtains block for just part of their movement.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class PanelTests
{
    /// <summary>
    /// The button sits at (-580, 300) from the screen's centre (640, 360), with y pointing up: 640
    /// - 580 and 360 - 300 both give 60.
    /// </summary>
    private static readonly Vector2 Corner = new(60, 60);

    private int pressesBehind;

    [Fact]
    public void TheWinPanelUnpausesDropsInBlocksWhatIsBehindAndRisesAgain()
    {
        WinPanel panel = null!;
        using var game = Probe.Run(() =>
        {
            ButtonBehind();
            panel = ResultPanels.Win(Canvas.Create("panels", 0).Child("win"), hud: new Node("hud"));
        });
        // The game is paused before the panel appears, so the Scale of 1 found below is the
        // panel's doing.
        Time.Scale = 0;

        panel.Root.Active = true;
        game.Wait(0.5f).Tap(Corner);
        // Half a second in, the panel has dropped to its place at 0 and the tap on the corner was
        // swallowed.
        Assert.Equal((1, 0, 0), (Time.Scale, panel.Root.Position.Y, pressesBehind));
        Assert.Null(Scene.Find("hud"));
        Assert.Equal(new Vector2(640, 360), game.Locate("dim"));

        panel.Feedback.EmpezarJuego();
        game.Wait(1.5f);
        Assert.False(game.Sees("board"));
    }

    /// <summary>
    /// The second call raises the count to its own number and does not add to it: 1 then 3 makes 3.
    /// A lower number removes nothing, and 4 shows none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 2, 1)]
    public void PencilsAreOnlyEverAdded(int shown, int first, int second)
    {
        WinPanel panel = null!;
        using var game = Probe.Run(() => panel = ResultPanels.Win(Canvas.Create("panels", 0).Child("win")));

        panel.Root.Active = true;
        panel.Feedback.MostrarLapices(first);
        panel.Feedback.MostrarLapices(second);
        game.Wait(2);

        // The height limit leaves out smaller pencil pictures.
        Assert.Equal(shown, game.Seen().Count(item => item.Picture?.Name == "ui/pencil" && item.Corners.Bounds.Height > 150));
    }

    [Theory]
    [InlineData(true, "show hide hide hide")]
    [InlineData(false, "hide hide")]
    public void CurtainsBlockPressesWhileTheyCoverAndAskForTheBanner(bool showBanner, string expected)
    {
        var requests = new List<string>();
        Node closing = null!;
        using var game = Probe.Run(() =>
        {
            // Both requests go into one list, so their order is checked as well as their number.
            BannerRequests.ShowRequested += () => requests.Add("show");
            BannerRequests.HideRequested += () => requests.Add("hide");
            ButtonBehind();
            Curtains.Opening(showBanner);
            closing = Curtains.Closing();
        });

        // The opening curtain still blocks at 0.9 seconds and lets presses through at 1.3.
        game.Wait(0.9f).Tap(Corner);
        Assert.Equal(0, pressesBehind);
        game.Wait(0.4f).Tap(Corner);
        Assert.Equal(1, pressesBehind);
        Assert.False(game.Sees("curtain"));

        Scene.Find<Button>()!.LoadBehindCurtain(closing, "other", seconds: 1.3f);
        game.Wait(0.45f).Tap(Corner);
        // The count is still 1 from before, so the closing curtain already blocks after 0.45
        // seconds, well ahead of the new scene.
        Assert.Equal((1, new Vector2(640, 360)), (pressesBehind, game.Locate("cloth")));
        game.WaitForScene("other", atMostSeconds: 1);
        Assert.Equal(expected, string.Join(' ', requests));
    }

    [Fact]
    public void AButtonClicksAndComesBackUpEvenWhilePaused()
    {
        using var game = Probe.Run(ButtonBehind);
        Time.Scale = 0;

        Assert.True(game.Step().Tap(Corner).SeesPicture("buttons/play-pressed"));
        // The button must rise on a clock that ignores Time.Scale, or it would stay down during a
        // pause.
        Assert.True(game.Wait(0.3f).SeesPicture("buttons/play"));
        Assert.Equal(["click"], game.Machine.Sounds);
    }

    private void ButtonBehind() =>
        Buttons.Round(Canvas.Create("controls", Layers.Hud), "play", "play", 100).At(-580, 300).With(new Button(() => pressesBehind++));
}
