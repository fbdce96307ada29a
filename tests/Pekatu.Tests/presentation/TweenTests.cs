/*
 * Plays scale, colour, fill, position and size animations in a stepped game, then checks the
 * values they end on and the callbacks they fire. The tests of running, replacing and looping take
 * a player from Scaler, start it with PlayAnim and let game time pass before they look. Callbacks
 * add a word to heard, so its contents show which runs ended. The button tests drive the same code
 * through taps, drags and a click handler.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class TweenTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void ARunMayOvershootEndsExactlyAndRemembersItsDirection()
    {
        using var game = Probe.Run(() => { });
        var player = Scaler(Curve.Overshoot);

        player.PlayAnim(onEnd: () => heard.Add("end"));
        // The scale has to pass 1.05 within half a second, which shows the overshoot, and be
        // exactly one half a second later.
        game.WaitUntil(() => player.LocalScale.X > 1.05f, 0.5f).Wait(0.5f);
        Assert.Equal(Vector3.One, player.LocalScale);
        Assert.Equal(["end"], heard);

        player.PlayAnimReverse(onEnd: () => heard.Add("stopped"));
        // Stopping the reverse run leaves the scale at zero without calling onEnd, so "stopped" is
        // not heard.
        player.StopAnim();
        game.Wait(1);
        Assert.Equal(Vector3.Zero, player.LocalScale);
        Assert.Equal(["end"], heard);
    }

    [Theory]
    [InlineData(true, "second")]
    [InlineData(false, "first")]
    public void ASecondRequestReplacesTheRunOrIsRefused(bool canBeOverride, string ends)
    {
        using var game = Probe.Run(() => { });
        var player = Scaler(Curve.Linear, canBeOverride);

        player.PlayAnim(onEnd: () => heard.Add("first"));
        // The first run is still going at 0.2 seconds. If it may be overridden its callback is
        // dropped; if not, the second request is refused together with its own.
        game.Wait(0.2f);
        player.PlayAnim(onEnd: () => heard.Add("second"));
        game.Wait(1);

        Assert.Equal([ends], heard);
    }

    [Fact]
    public void ARunStartedByACallbackCountsAsPlayingAndLoopsUntilDisabled()
    {
        using var game = Probe.Run(() => { });
        var player = Scaler(Curve.Linear);

        // This starts a run while the first is just ending, so the end of the first must not leave
        // the player marked as idle. With loop set it still plays three seconds later.
        player.PlayAnim(onEnd: () =>
        {
            player.loop = true;
            player.PlayAnim();
        });
        game.Wait(3);
        Assert.True(player.IsAnimPlaying());

        player.Enabled = false;
        Assert.False(player.IsAnimPlaying());
    }

    [Fact]
    public void AMissingAnimationOrTargetIsLogged()
    {
        using var game = Probe.Run(() => { });
        var player = new Node("empty").Add(new AnimScalePlayer());

        player.PlayAnim();
        // This call brings its own animation and so gets as far as the missing target, where the
        // one before stopped at the missing animation.
        player.PlayAnim(new());

        Assert.Collection(
            game.Machine.Log,
            line => Assert.Contains("anim is null", line.Message),
            line => Assert.Contains("target is not set", line.Message));
    }

    [Fact]
    public void AnEaseFollowsItsHandles()
    {
        var ease = new AnimationSO();
        ease.SetPointValuesAsEaseOut();
        // Builds animationCurve from the handles, so they must be set first. At t = 0.5 the x
        // values give 0.09375 + 0.1875 + 0.125 = 0.40625 and the y values 0.375 + 0.375 + 0.125 =
        // 0.875, the pair checked below.
        ease.CreateBezier();

        // Halfway along the cubic through (0, 0), (0.25, 1), (0.5, 1) and (1, 1).
        Assert.Equal(0.875f, ease.animationCurve.Evaluate(0.40625f), tolerance: 0.001f);
    }

    [Fact]
    public void AnAnimatedButtonClicksOnATapButNotAfterADragOrWhenSwitchedOff()
    {
        using var game = Probe.Run(() => { });
        var button = Canvas.Create("ui", 0).Shade("button", Color.White, 400, 400).Pressable()
            .Add(new ButtonAnimated { animPlayer = Scaler(Curve.Linear), OnClickFunction = () => heard.Add("click") });

        game.Drag(new(600, 360), new(700, 360)).Wait(1);
        Assert.Empty(heard);
        Assert.Equal(Vector3.Zero, button.animPlayer.LocalScale);

        game.Tap("button");
        button.interactable = false;
        game.Tap("button");
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void EachPlayerChangesOnlyWhatItIsToldTo()
    {
        using var game = Probe.Run(() => { });
        var node = new Node("parent").At(100, 0).Shade("image", Palette.Sun, 10, 20).At(1, 2, 3);
        var (image, label) = (node.Get<SpriteRenderer>(), node.PlainText("text", "", 10, 10, 10).Get<Label>());
        // The parent stands at x = 100, so a player that mixed up local and world positions would
        // end at 104 instead of 4.
        var world = node.Parent.Child("moved");
        AnimCurvePlayer[] players =
        [
            new AnimCanvasGroupPlayer { targetCG = node, endAlpha = 0.5f },
            new AnimImageFillPlayer { targetImage = image, endFill = 0.25f },
            new AnimImageColorPlayer { targetImage = image, endValue = Color.Black.Faded(0.5f), onlyTransparency = true },
            new AnimTextColorPlayer { targetText = label, endValue = Color.Black },
            new AnimRectTransformPositionPlayer { targetRT = node, endPos = new(7, 8), modifyY = false },
            new AnimRectTransformSizeDeltaPlayer { targetRT = image, endSizeDelta = new(30, 40), modifyWidth = false },
            new AnimTransformPositionPlayer { m_transform = world, endPos = new(4, 5, 6), modifyZ = false },
        ];

        foreach (var player in players) node.Add(player).PlayAnim(new());
        game.Wait(1);

        Assert.Equal((0.5f, 0.25f, Palette.Sun.Faded(0.5f), Color.Black), (node.Opacity, image.Fill, image.Color, label.Color));
        // Each axis switched off keeps its starting value: y stays 2, the width stays 10 and the
        // world z stays 0.
        Assert.Equal((new Vector3(7, 2, 3), new Vector2(10, 40), new Vector3(4, 5, 0)), (node.LocalPosition, image.Extent, world.Position));
    }

    [Fact]
    public void TheSampleHandlerSwapsBlackAndWhite()
    {
        using var game = Probe.Run(() => { });
        var sample = new Node("ui").Shade("image", Color.White, 10, 10).Add(new ButtonAnimatedDemoScript());

        foreach (var expected in new[] { Color.Black, Color.White })
        {
            sample.B_ToggleColor();
            Assert.Equal(expected, sample.Get<Renderer>().Color);
        }
    }

    private static AnimScalePlayer Scaler(Curve curve, bool canBeOverride = true)
    {
        var node = new Node("scaled");
        return node.Add(new AnimScalePlayer { targetT = node, animSO = new() { animationCurve = curve }, canBeOverride = canBeOverride });
    }
}
