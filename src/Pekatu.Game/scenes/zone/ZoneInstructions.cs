/*
 * Builds the instruction panel of the maths zone with a worked example on it: two plus one, three
 * answer keys and a hand that presses the right one. The panel's stage_animacionmates receives the
 * example, the title and the entries, and the play button is tied to it. The pieces of the example
 * start hidden and are all given to animation_Ayudas_mates, which cues them.
 */
using Pekatu.Game.Exercises;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The panel that opens the maths zone: on it, Tod shows how two and one are answered with three.</summary>
internal static class ZoneInstructions
{
    private const float Drop = 720;
    private const float BoardX = 30;
    private const float KeysY = -150;

    public static void Build(Node screen, Node hud, Node[] entries)
    {
        // Starts 720 above y -20. The slide gets the same Drop as its distance, so the two must
        // stay equal for the panel to come to rest there.
        var panel = screen.Child("Instrucciones").At(0, Drop - 20).Ordered(1);
        panel.Plate("panel", "cream", 1060, 560);
        var ribbon = panel.Plate("ribbon", "ribbon", 820, 104).At(0, 272);
        ribbon.OutlinedCaption("title", "¡Toca la respuesta correcta!", size: 44, width: 680, height: 66).At(0, 9);

        var slide = panel.Add(new stage_animacionmates { subiday = Drop, Hud = hud, Ayuda_sumas = Help(panel), objects = entries });
        Buttons.Round(panel, "play", "play", height: 140).At(422, -168).With(new palpito(), new Input_play { animacionmates = slide });
    }

    private static Node Help(Node panel)
    {
        var help = panel.Child("Ayuda_sumas");
        // The initializer builds every piece before With attaches the component, so the component
        // has them all from its start.
        return help.With(new animation_Ayudas_mates
        {
            Pizarra = Cued(help.Plate("Pizarra", "board", 620, 270).At(BoardX, 70)),
            Tod_ayuda = Cued(Cast.TodPose(help, height: 310, "point", onFeet: true, name: "Tod_ayuda").At(-384, -226)),
            Operacion = Cued(Sum(help)),
            resultado_opciones = Cued(Answers(help)),
            clic2 = Ripple(help),
            clic = Cued(Hand(help)),
            resultado_bienhecho = Cued(WellDone(help)),
            Btn_Repetir = Cued(Buttons.Round(help, "Btn_Repetir", "retry", height: 100).At(430, 130)
                .With(new btn_repetirayuda { Ayuda = help })),
        });
    }

    private static Node Sum(Node help)
    {
        // The sum is pictures only. Another sum also needs other digits in Answers and WellDone,
        // and the hand over the new right key.
        var sum = help.Child("Operacion").At(BoardX, 78);
        sum.Sprite("two", "quantities/2", height: 170).At(-190, 0);
        sum.Sprite("plus", "digits/plus", height: 76).At(-70, 0);
        sum.Sprite("one", "quantities/1", height: 132).At(30, 0);
        sum.Sprite("equals", "digits/equals", height: 70).At(132, 0);
        sum.Sprite("question", "digits/question", height: 100).At(222, 0);
        return sum;
    }

    private static Node Answers(Node help)
    {
        var answers = help.Child("resultado_opciones").At(BoardX, KeysY);
        // Gives the digits 2, 3 and 4 at x -190, 0 and 190, with the right answer in the middle.
        for (var side = -1; side <= 1; side++) Key(answers, "sun", 3 + side).At(side * 190, 0);
        return answers;
    }

    private static Node WellDone(Node help)
    {
        var done = help.Child("resultado_bienhecho").At(BoardX, KeysY);
        // Shares its origin with Answers, so the mint key exactly covers the middle sun key.
        Key(done, "mint", 3);
        done.Sprite("tick", "ui/tick", height: 84).At(76, 44);
        Effects.Emitter(done, "stars", Effects.Stars, SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true);
        // Sound and stars both play on enable, so activating this one object sets off the whole
        // reward.
        return done.With(new AudioSource("right") { PlayOnEnable = true });
    }

    private static Node Key(Node parent, string colour, int number)
    {
        var key = parent.Panel("key", $"panels/key-{colour}", width: 170, height: 112, pixelsPerUnit: 1);
        key.Sprite("digit", $"digits/{number}", height: 72).At(0, 6);
        return key;
    }

    /// <summary>
    /// The picture reaches 65 above its centre, so its top is at KeysY - 9, level with the ripple
    /// on the middle key.
    /// </summary>
    private static Node Hand(Node help) =>
        help.Sprite("clic", "ui/hand", height: 130).At(BoardX + 40, KeysY - 74).With(new Bob { Height = 10, Period = 0.9f });

    private static Node Ripple(Node help)
    {
        // Hidden like the cued pieces, but without their pop-in.
        var ripple = help.Plane("clic2", "ui/ripple", height: 10).At(BoardX + 40, KeysY - 8).Inactive().With(new dedo_animetouch());
        ripple.Get<PlaneRenderer>().Size = new(40);
        return ripple;
    }

    /// <summary>Hidden until its cue, on which it pops in.</summary>
    private static Node Cued(Node piece)
    {
        PanelParts.PopIn(piece.Inactive());
        return piece;
    }
}
