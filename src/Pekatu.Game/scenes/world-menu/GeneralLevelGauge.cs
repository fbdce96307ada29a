/*
 * Builds the gauge of the general level and the panel that celebrates a rise. Build puts the star,
 * the bar and an animator on the gauge, has LevelUpPanel add the celebration's states to that
 * animator, and hands all the references to one GeneralLevel component. The animator lives on the
 * gauge, outside the panel that its timeline switches on and off.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The general level's star and bar, and the panel that celebrates a new level.</summary>
internal static class GeneralLevelGauge
{
    /// <summary>The panel goes just before a new sticker, which may lie under it, is shown off.</summary>
    private const float PanelTime = 7.4f;

    /// <summary>
    /// The track is 16 wider than this, which leaves a rim of 8 at each end of the fill.
    /// </summary>
    private static readonly Vector2 FillSize = new(280, 26);

    public static GeneralLevel Build(Node gauge)
    {
        gauge.OutlinedCaption("title", "Nivel general", size: 23, 270, 32).At(50, 16);
        var bar = Bar(gauge.Child("bar").At(50, -22));
        var star = gauge.Sprite("star", "world-menu/level-star", height: 116).At(-156, 10);

        var panel = PanelParts.Modal("EntregaNivel", dimming: 0.4f);
        // The animator is added here and fetched again below for AnimatorSubidaNivel, so this line
        // must run first.
        var number = LevelUpPanel(panel, gauge.Add(new Animator()));
        return gauge.Add(new GeneralLevel
        {
            LevelGlobal = star.Figure("LevelGlobal", size: 40, 54, outlined: false).At(0, -4),
            barraProgreso = bar,
            AnimatorSubidaNivel = gauge.Get<Animator>(),
            EntregaNivel = panel,
            numeroPanelSubidaNivel = number,
        });
    }

    private static BarraProgreso Bar(Node bar)
    {
        bar.Panel("track", "ui/bar-track", FillSize.X + 16, 44, pixelsPerUnit: 1);
        // The fill hangs from the track's left end, at -140, and its pivot is on its own left
        // edge, so a change of width or X scale extends it to the right only.
        var fill = bar.Child("Barra").At(-FillSize.X / 2, 0);
        return fill.Add(new BarraProgreso
        {
            Barra = fill.Add(new SpriteRenderer { Material = new("world-menu/level-fill"), Size = FillSize, Pivot = new(0, 0.5f) }),
            Celebracion = bar.Sparks("Celebracion", Effects.Stars, size: 0.6f),
        });
    }

    /// <summary>It stands over the album, so that the bar is seen filling beside it.</summary>
    private static Label LevelUpPanel(Node panel, Animator animator)
    {
        var card = panel.Child("card").At(230, -34);
        card.Plate("plate", "violet", 740, 500);
        card.Sprite("rays", "ui/rays", height: 440).At(110, -14).With(new animation_halo { speedRotate = 25 });
        // The with expression makes a changed copy, so other users of Effects.Confetti keep their
        // own direction.
        var confetti = card.Child("behind the star").At(110, -14).Sparks("confetti", Effects.Confetti with { Direction = (0, 360) });
        card.Plate("ribbon", "ribbon", 600, 104).At(0, 226);
        card.OutlinedCaption("title", "¡Has subido de nivel!", size: 42, 460, 62).At(0, 235);
        Cast.TodPose(card.Child("guide").At(-200, -190), height: 340, "win", onFeet: true);
        var star = card.Child("prize").At(110, -14).Sprite("star", "world-menu/level-star", height: 300);

        animator.State("closed");
        // The panel fades in until 0.4 s and out from 7 s, so the two opacity tracks never
        // overlap. Likewise the star finishes growing at 1.3 s before its pulse to 1.25 and back
        // runs from 3 to 3.6 s. A change to PanelTime moves the fade-out and the closing along,
        // but not the confetti at 1, 3 and 5 s.
        animator.State("SubidaNivelActivo", PanelTime).Then("closed")
            .At(0, () => panel.Active = true).Cue(0.5f, "won").At(PanelTime, () => panel.Active = false)
            .At(1, confetti.Play).At(3, confetti.Play).Cue(3, "sparkle").At(5, confetti.Play)
            .Tween(t => panel.Opacity = t, to: 0.4f).Tween(t => panel.Opacity = 1 - t, from: PanelTime - 0.4f)
            .Tween(card.Scaling(0, 1), Curve.Overshoot, to: 0.7f)
            .Tween(t => star.Angle = MathF.Sin(t * 4 * MathF.Tau) * 7)
            .Tween(star.Scaling(0.2f, 1), Curve.Overshoot, to: 1.3f).Tween(star.Scaling(1, 1.25f), Curve.ThereAndBack, from: 3, to: 3.6f);
        // The number is a child of the star, so it swings and grows with it.
        return star.Figure("numeroPanelSubidaNivel", size: 104, 136, outlined: false).At(0, -10);
    }
}
