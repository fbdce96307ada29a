using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>What the result panels, the pause menu and the dialogs have in common. Measures are pixels.</summary>
public static class PanelParts
{
    /// <summary>Where feet stand in the view of a <see cref="Board"/>, which is 708 wide and reaches up to 180.</summary>
    public const float Ground = -156;

    public const float TitleY = 225;
    public const float TitleWidth = 470;
    public const float ButtonsY = -222;

    /// <summary>
    /// Makes the root a panel that dims and blocks what is behind it. The object returned stays fixed to the screen,
    /// between the dimming and the panel.
    /// </summary>
    public static Node Veil(Node root)
    {
        const float FadeTime = 0.25f;
        root.Ordered(Layers.Panel - (root.Parent?.TotalOrder ?? 0)).With(new Overlay());
        var veil = root.Child("veil").Ordered(-1).With(new Canvas(), new StayCentred());
        var dim = veil.Dim(0.66f);
        dim.Opacity = 0;
        dim.Add(new Animator { IgnoresTimeScale = true }).State("fade", FadeTime).Tween(progress => dim.Opacity = progress);
        return veil;
    }

    /// <summary>Darkens the whole of a canvas, by a strength from 0 to 1.</summary>
    public static Node Dim(this Node canvas, float strength, float height = 720) =>
        canvas.Shade("dim", Palette.Night.Faded(strength), height * ScreenSize.Aspect, height);

    /// <summary>An inactive canvas that, while it is active, dims the scene and keeps the pointer and the keys from it.</summary>
    public static Node Modal(string name, float dimming)
    {
        var modal = Canvas.Create(name, Layers.Panel).With(new Overlay { HoldsKeys = true }).Inactive();
        modal.Dim(dimming);
        return modal;
    }

    /// <summary>A framed view under a ribbon with a title in Spanish, and a row for buttons along its lower edge.</summary>
    public static ButtonRow Board(Node body, string view, string title)
    {
        Frame(body, view);
        body.OutlinedCaption("title", title, size: 50, TitleWidth, height: 70).At(0, TitleY);
        return new(body.Child("buttons").At(0, ButtonsY));
    }

    /// <summary>A picture of content/art/results under an empty ribbon.</summary>
    public static void Frame(Node body, string view)
    {
        body.Sprite("board", $"results/{view}", height: 540).At(0, -30);
        body.Plate("ribbon", "ribbon", TitleWidth + 140, 108).At(0, TitleY - 9);
    }

    /// <summary>Makes an object spring from nothing to its size, a while after it is first shown.</summary>
    public static AnimatorState PopIn(Node node, float delay = 0)
    {
        const float PopTime = 0.35f;
        var size = node.LocalScale;
        node.Opacity = 0;
        return node.Add(new Animator { IgnoresTimeScale = true }).State("pop", delay + PopTime)
            .At(delay, () => node.Opacity = 1)
            .Tween(progress => node.LocalScale = size * progress, Curve.Overshoot, from: delay);
    }

    /// <summary>An animator on the holder whose states "FadeIn" and "FadeOut" fade a dialog, and then make it inactive.</summary>
    public static Animator Fades(Node holder, Node dialog)
    {
        const float FadeTime = 0.3f;
        var animator = holder.Add(new Animator { IgnoresTimeScale = true });
        animator.State("Hidden").At(0, () => dialog.Active = false);
        animator.State("FadeIn", FadeTime).Tween(progress => dialog.Opacity = progress);
        animator.State("FadeOut", FadeTime).Tween(progress => dialog.Opacity = 1 - progress).Then("Hidden");
        return animator;
    }
}
