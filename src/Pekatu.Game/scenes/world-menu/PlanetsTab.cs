/*
 * Assembles the tab around one animator, called stages here, which the wheel receives and whose
 * states Signs defines. When the wheel is moved, triggers on that animator first fade the signs
 * and then bring back those of the planet in front. Play button, planets, episode and maths zone
 * all receive the same curtain. Build returns the label for the endless record, so that the caller
 * can fill it in.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The world menu's middle tab: the wheel, the signs of the planet in front, the episode's moon and the maths zone.</summary>
internal static class PlanetsTab
{
    /// <summary>
    /// Shared by the play button and the score beside it, which keeps them in one row.
    /// </summary>
    private const float ButtonRowY = -238;

    /// <summary>Returns the label of the endless record.</summary>
    public static Label Build(Node tab, Node curtain, Node controls)
    {
        tab.Sprite("rays", "ui/rays", height: 560).At(0, 34).Ordered(-3).With(new animation_halo()).Opacity = 0.5f;
        // Created before the wheel, which stores it; its states and triggers are added afterwards
        // by Signs.
        var stages = tab.Child("PadreEscena").Add(new Animator());
        var wheel = PlanetWheel.Build(tab, stages, curtain, controls);
        var record = Signs(stages, wheel);

        // The pulse sits on a parent node, so it does not compete with whatever animates the
        // button itself.
        Buttons.Round(tab.Child("pulse").At(0, ButtonRowY).With(new palpito()), "play", "play", height: 110)
            .With(new PlayPlaneta { _swipe_planetas = wheel, precarga = curtain, GuiStage = controls });
        Guide(tab.Child("guide").At(-336, -226));
        Episode(tab.Child("episode").At(-515, -170), curtain, controls);
        MathsZone(tab.Child("maths zone").At(515, -170), curtain);
        return record;
    }

    /// <summary>The name, and the pencils or the record, of the planet in front. They duck away while the wheel is held.</summary>
    private static Label Signs(Animator stages, swipe_planetas wheel)
    {
        var ribbon = stages.Node.Child("name").At(0, -144);
        ribbon.Plate("ribbon", "ribbon", 400, 76);
        // One caption for each position, in order, so that Show can pick one by index.
        Node[] names = [.. Enumerable.Range(0, swipe_planetas.Positions)
            .Select(position => ribbon.OutlinedCaption($"name {position}", NameAt(position), size: 32, 280, 46).At(0, 7).Inactive())];

        var score = stages.Node.Child("score").At(196, ButtonRowY);
        var pencils = ScorePill(score, "pencils", "ui/pencil-icon").Inactive();
        pencils.PlainText("most", $"/ {material_numerosStage.MostPencils}", size: 26, 64, 40, outlined: true).At(52, -2);
        var count = pencils.Add(new material_numerosStage
        {
            Script_swipe_menu = wheel,
            _numeroLapices = pencils.Figure("NumeroLapices", size: 42, 60).At(-8, 0),
        });
        var record = ScorePill(score, "record", "ui/trophy").Inactive();

        // Taking the smaller of the present opacity and the fading one means the signs can only
        // get dimmer. If the trigger comes again when they are already at 0, they stay at 0
        // instead of flashing back to 1.
        stages.State("Movimiento", duration: 0.15f).Tween(t => stages.Node.Opacity = Math.Min(stages.Node.Opacity, 1 - t));
        stages.OnTrigger("Movimiento", "Movimiento");
        foreach (var position in Enumerable.Range(0, swipe_planetas.Positions))
        {
            stages.State($"Stage{position}", duration: 0.35f).At(0, () => Show(position))
                .Tween(ribbon.Scaling(0.4f, 1), Curve.Overshoot).Tween(score.Scaling(0.4f, 1), Curve.Overshoot);
            // All positions share one trigger, and the condition picks the state: with
            // StageAnimado at 3, only Stage3 matches. The integer must therefore be set before the
            // trigger is handled, and a value outside the positions starts nothing.
            stages.OnTrigger("CambioAnimacion", $"Stage{position}", when: () => stages.GetInteger("StageAnimado") == position);
        }

        return record.Figure("MetrosNumero", size: 32, 126).At(24, 0);

        // Undoes the fade left by Movimiento, then shows exactly one name. The endless race gets
        // the record, ordinary worlds get the pencils, and the ship gets neither.
        void Show(int position)
        {
            stages.Node.Opacity = 1;
            for (var i = 0; i < names.Length; i++) names[i].Active = i == position;
            record.Active = position == swipe_planetas.EndlessPosition;
            pencils.Active = position is not (swipe_planetas.ShipPosition or swipe_planetas.EndlessPosition);
            count.SetEstrellasNivel();
        }
    }

    private static string NameAt(int position) => position switch
    {
        swipe_planetas.ShipPosition => "La nave de Tod",
        swipe_planetas.EndlessPosition => "Carrera sin fin",
        _ => WorldNames.Of(position),
    };

    private static Node ScorePill(Node parent, string name, string icon)
    {
        var pill = parent.Child(name);
        pill.Plate("pill", "pill", 204, 64);
        pill.Sprite("icon", icon, height: 70).At(-78, 4);
        return pill;
    }

    /// <summary>
    /// Tod and the asteroid are both children of the floating node, so they bob as one.
    /// </summary>
    private static void Guide(Node guide)
    {
        guide.Floating(seconds: 3).Sprite("asteroid", "worlds/space/asteroid", height: 96).At(0, -34);
        Cast.TodPose(guide, height: 160, "point", onFeet: true);
    }

    private static void Episode(Node corner, Node curtain, Node controls)
    {
        // Only the inner node floats; the name plate hangs on the corner and stays still.
        var moon = corner.Child("floating").Floating(seconds: 3.4f).Sprite("Episodio1", "worlds/moon/planet", height: 190)
            .Pressable(margin: -0.15f).With(new EntrarEpisodio { precarga = curtain, _guiStage = controls }, new PressAnswer());
        var padlock = moon.Sprite("CandadoCerradoEpisodio1", "ui/padlock", height: 72).At(38, -26);
        moon.Sprite("PlayEpisodio1", "buttons/play", height: 66).At(42, -34);
        CornerName(corner, WorldNames.Of(Levels.Episode));

        // This node carries the animator and stays active, while the bubble inside it is what the
        // states switch on and off.
        var message = corner.Child("MensajeDebesSuperar").At(-10, 70).Ordered(2);
        var bubble = message.Child("bubble").Inactive();
        // The plate is offset so that its bottom edge lies at the bubble's origin (88 - 176 / 2 =
        // 0) and its left edge at -34. Scaling the bubble therefore makes it grow out of its lower
        // left corner, near the moon. Its other contents use the same origin.
        bubble.Plate("plate", "bubble", 440, 176).At(186, 88).Pressable();
        bubble.Sprite("planet", Backdrops.World(2).Picture("planet"), height: 116).At(40, 104);
        bubble.Sprite("tick", "ui/tick", height: 46).At(72, 72);
        bubble.Caption("words", "¡Supera el Planeta Selva para ir a la Luna!", size: 27, 280, 108, wraps: true).At(246, 104);

        var animator = message.Add(new Animator()).OnTrigger("MensajeEpisodio", "shown");
        animator.State("hidden").At(0, () => bubble.Active = false);
        // The message stays for 3.5 s: it opens until 0.3 s and shrinks from 3.3 s, while the
        // padlock shakes three times in the first 0.6 s. The hidden state then switches the bubble
        // off.
        animator.State("shown", duration: 3.5f).At(0, () => bubble.Active = true).Then("hidden")
            .Tween(t => padlock.Angle = MathF.Sin(t * 3 * MathF.Tau) * 18, to: 0.6f)
            .Tween(bubble.Scaling(0, 1), Curve.Overshoot, to: 0.3f).Tween(bubble.Scaling(1, 0), Curve.EaseIn, from: 3.3f);
    }

    /// <summary>
    /// As with the episode, the button and its glow float together above a name that does not move.
    /// </summary>
    private static void MathsZone(Node corner, Node curtain)
    {
        var floating = corner.Child("floating").Floating(seconds: 3.8f);
        floating.Sprite("glow", "ui/glow", height: 240).Tinted(Palette.Sky);
        Buttons.Round(floating, "btn_zonamates", "maths", height: 136).With(new btn_zonamates { precarga = curtain });
        CornerName(corner, "Zona de mates");
    }

    private static void CornerName(Node corner, string name)
    {
        corner.Plate("pill", "pill", 216, 54).At(0, -104);
        corner.OutlinedCaption("caption", name, size: 25, 186, 42).At(0, -104);
    }
}
