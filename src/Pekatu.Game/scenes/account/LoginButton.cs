/*
 * Builds the login panel's main button with its animations, and returns the controller that plays
 * them. What is seen hangs under the panel's body, while the controller and most of the players
 * sit on a node of their own under the panel. The helpers below each make one part: the press, the
 * swap of shadows, the ripple and the loading ring. Build wires them into the controller and then
 * connects the clicks.
 */
using Pekatu.Game.Account;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The login panel's main button: a pill that becomes a circle with a paper plane in it and a ring round it.</summary>
internal static class LoginButton
{
    private const float MorphTime = 0.35f;

    public static OVUserLoginUIMainButtonController Build(OVUserLoginUIController panel, Node body)
    {
        // Asked for once, and the shadow, pill, text and collider are derived from it, so that
        // they fit one another: the shadow is 40 wider than the pill, the text 80 narrower.
        var size = OVUserLoginUIController.GetButtonSizeForCurrentWindow();
        var button = body.Child("login-button");
        var dropShadow = button.Panel("drop-shadow", "ui/shadow", size.X + 40, 50).At(0, -48);
        // The renderer is kept, not the node, because changeSizeAnim alters the sprite's size.
        // Scaling the node is left to the press animation, so the two do not overwrite each other.
        var pill = button.Panel("pill", "account/main-button", size.X, size.Y, pixelsPerUnit: 1).Get<SpriteRenderer>();
        var plane = button.Sprite("plane", "account/paper-plane", height: 62).At(-2, 3);
        var text = button.PlainText("login-button-text", "", size: 44, size.X - 80, 70, outlined: true).At(0, 5).Get<Label>();
        button.With(new BoxCollider { Size = new(size, 1), DetectsCollisions = false });

        // Stands under the panel's node rather than the button, whose canvas is inactive while the
        // panel is closed.
        var motions = panel.Node.Child("login-button-motions");
        var controller = motions.Add(new OVUserLoginUIMainButtonController
        {
            loginUIManager = panel,
            mainButton = Presses(button, motions),
            buttonText = text,
            buttonTextAnim = motions.Add(new AnimTextColorPlayer
            {
                targetText = text,
                onlyTransparency = true,
                startValue = Color.White,
                endValue = Color.Clear,
                animSO = Ease(0.15f),
            }),
            moveToCenterAnim = motions.Add(new AnimRectTransformPositionPlayer { targetRT = button, animSO = Ease(MorphTime) }),
            changeSizeAnim = motions.Add(new AnimRectTransformSizeDeltaPlayer { targetRT = pill, animSO = Ease(MorphTime) }),
            mainButtonShadowAnimator = Shadows(motions, dropShadow, whileLoading: [plane, Scenery(body)]),
            shadow = Ripple(body),
            loginUILoadingFill = Ring(button, motions),
        });

        // The plain assignment drops any handler set before, so it has to come ahead of the +=.
        // Handlers run in the order they were added: first the click sound, then the panel's
        // action.
        controller.mainButton.OnClickFunction = Click.Play;
        controller.mainButton.OnClickFunction += panel.B_MainButton;
        controller.mainButton.OnClickWithPositionFunction = controller.PlayShadowFillAnim;
        return controller;
    }

    /// <summary>
    /// Gives a new object on every call, so changing one pace leaves the others alone.
    /// </summary>
    private static AnimationSO Ease(float seconds, Curve? curve = null) =>
        new() { animTime = seconds, animationCurve = curve ?? Curve.EaseInOut };

    /// <summary>
    /// One scale player serves both directions, between full size and 94 per cent, with a quicker
    /// pace for the press (0.06 s) than for the release (0.12 s).
    /// </summary>
    private static ButtonAnimated Presses(Node button, Node motions) => button.Add(new ButtonAnimated
    {
        animPlayer = motions.Add(new AnimScalePlayer { targetT = button, startPos = Vector3.One, endPos = new(0.94f) }),
        pressAnimSO = Ease(0.06f),
        releaseAnimSO = Ease(0.12f),
    });

    /// <summary>
    /// Swaps the drop shadow for the nodes shown while loading, and back, in step with the morph.
    /// What leaves fades during the first 0.15 s and what arrives during the last 0.15 s of 0.35,
    /// so between 0.15 and 0.2 s neither is seen. The array needs at least one node, since the
    /// first one's opacity stands for them all.
    /// </summary>
    private static Animator Shadows(Node motions, Node dropShadow, Node[] whileLoading)
    {
        const float SwapTime = 0.15f;
        var animator = motions.Add(new Animator());
        animator.State("Resting").At(0, () => Show(0));
        animator.State("HideShadows", MorphTime)
            .Tween(share => dropShadow.Opacity = 1 - share, to: SwapTime)
            .Tween(Show, from: MorphTime - SwapTime);
        // Taking the smaller value means that the opacity can only fall. If the nodes had reached
        // just 0.4 when this state begins, they stay at 0.4 until the share passes 0.6, instead of
        // flashing up to 1 first.
        animator.State("ShowShadows", MorphTime)
            .Tween(share => Show(Math.Min(whileLoading[0].Opacity, 1 - share)), to: SwapTime)
            .Tween(share => dropShadow.Opacity = share, from: MorphTime - SwapTime);
        return animator;

        void Show(float opacity)
        {
            foreach (var node in whileLoading) node.Opacity = opacity;
        }
    }

    /// <summary>Fills the board while no window does: the circle stands between a letter and the cloud.</summary>
    private static Node Scenery(Node body)
    {
        // Hangs on the body, not the button, so that a press does not shrink it; its opacity
        // follows the paper plane's through the animator. The two pictures bob with different
        // periods, which keeps them out of step.
        var scenery = body.Child("login-loading");
        LoginWindows.Title(scenery, LoginWindows.OneMoment);
        scenery.Sprite("letter", "account/envelope", height: 200).At(-310, 65).With(new Bob { Height = 6, Period = 1.6f });
        scenery.Sprite("cloud", "account/devices", height: 200).At(310, 65).With(new Bob { Height = 6, Period = 2.2f });
        return scenery;
    }

    /// <summary>
    /// Both players share one pace, so the ripple has faded out exactly when it is fully spread.
    /// The scale player names no end and relies on its default of full size: it grows from 0.2 to
    /// 1.
    /// </summary>
    private static SpriteRenderer Ripple(Node body)
    {
        var ripple = body.Sprite("ripple", "ui/ripple", height: 170);
        var (image, spread) = (ripple.Get<SpriteRenderer>(), Ease(0.25f, Curve.EaseOut));
        ripple.With(
            new AnimScalePlayer { targetT = ripple, startPos = new(0.2f), animSO = spread },
            new AnimImageColorPlayer { targetImage = image, startValue = Color.White, endValue = Color.White.Faded(0), animSO = spread });
        return image;
    }

    /// <summary>
    /// The three sweeps join up: the fill goes from 0 to 0.3, loops from 0.3 to 0.85 and back, then
    /// closes from 0.3 to 0. Shortest is therefore shared by all of them; changing it in one alone
    /// would make the ring jump. The turning is separate and comes from the halo on the ring.
    /// </summary>
    private static OVUserLoginUILoadingFill Ring(Node button, Node motions)
    {
        const float Shortest = 0.3f;
        const float Longest = 0.85f;
        var ring = button.Sprite("loading-ring", "account/ring", height: 190).With(new animation_halo { speedRotate = 400 });
        var image = ring.Get<SpriteRenderer>();
        return motions.Add(new OVUserLoginUILoadingFill
        {
            fillImage = image,
            startAnimPlayer = Sweep(0, Shortest, Ease(0.2f)),
            loopAnimPlayer = Sweep(Shortest, Longest, Ease(0.75f, Curve.ThereAndBack)),
            endAnimPlayer = Sweep(Shortest, 0, Ease(0.15f)),
        });

        AnimImageFillPlayer Sweep(float from, float to, AnimationSO pace) =>
            motions.Add(new AnimImageFillPlayer { targetImage = image, startFill = from, endFill = to, animSO = pace });
    }
}
