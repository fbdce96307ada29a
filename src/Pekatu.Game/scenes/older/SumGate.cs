/*
 * Builds two screens as node trees: a sum that guards a door or the store, and a screen that asks
 * for a rating. Build makes the wrong-answer panel and the sum first, because the keypad and the
 * play button are handed references to them. One entry component ties the question together: the
 * keys and the play button hold it, and it holds the two digit displays. The rating screen is
 * built on its own and reaches the gate only if a caller passes it as the door.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The older screens' gate for grown-ups, a sum on a blackboard over a keypad, and the rating screen behind it.</summary>
internal static class SumGate
{
    private const int KeysPerRow = 5;

    /// <summary>Inactive. A right answer activates <paramref name="door"/>; without one, it opens the store.</summary>
    public static Node Build(Node? door)
    {
        var gate = OlderKit.Sheet("control_parental_global", level: 10);
        var question = gate.Child("control_parental").At(0, -20).Board("Solo para adultos", 960, 590);
        // Hangs from the gate beside the question, not inside it, so hiding the question does not
        // hide this panel.
        var wrong = WrongAnswer(gate, question);
        var entry = Sum(question);
        Keypad(question, entry);

        // The door decides the component: only the variant with a door has a target to show, while
        // both share the entry, the panel and the two nodes.
        Buttons.Round(question, "btn_play_control", "play", height: 116).At(372, -200).With(door is null
            ? new btn_play_control_valora_directo
            {
                CampoIntroducir = entry,
                respuesta_incorrecta = wrong,
                control_parental = question,
                control_parental_global = gate,
            }
            : new btn_play_control_valora
            {
                CampoIntroducir = entry,
                respuesta_incorrecta = wrong,
                control_parental = question,
                control_parental_global = gate,
                pantalla_valora = door,
            });
        Buttons.Round(question, "bt_cerrar", "close", height: 96).At(466, 278)
            .With(door is null ? new script_bt_cerrar_portada { Closes = gate } : new script_bt_cerrar_control { Closes = gate });
        return gate;
    }

    /// <summary>Inactive.</summary>
    public static Node RatingScreen()
    {
        var screen = OlderKit.Sheet("Pantalla_valorar", level: 10);
        var body = screen.Child("body").Board("¿Le gusta Pekatu?", 700, 480);
        Cast.TodPose(body, height: 250, "wave", onFeet: true).At(-205, -110);
        body.Caption("request", "¡Valórenos en la tienda!", size: 36, 340, 110, wraps: true).At(115, -20);
        // Stars stand 76 apart from x = -47 to 257, and periods from 2 to 2.8 seconds keep them
        // from floating in step.
        for (var star = 0; star < 5; star++) body.Sprite("star", "ui/star", 70).At(star * 76 - 47, 100).Floating(seconds: 2 + star * 0.2f);
        Buttons.Round(body, "bt_valorar_no", "no", height: 116).At(-95, -200).With(new script_bt_valorar_no { Closes = screen });
        Buttons.Round(body, "bt_valorar", "yes", height: 116).At(95, -200).With(new script_bt_valorar { Closes = screen });
        return screen;
    }

    private static Script_resultadointroducido Sum(Node question)
    {
        question.Plate("blackboard", "board", 860, 210).At(0, 115);
        // Shows the first sum until the component, which holds all four pictures, changes it.
        question.Sprite("operacion", "older/sum-1", height: 120).At(-115, 121)
            .With(new cambio_operacion { operaciones = [.. Enumerable.Range(1, 4).Select(turn => new Material($"older/sum-{turn}"))] });

        var field = question.Plate("CampoIntroducir", "field", 190, 116).At(255, 121);
        var ink = DigitDisplay.MaterialsIn(Palette.Sun);
        var (units, tens) = (new unidades { Materials = ink }, new decenas_segundosFive { Materials = ink });
        // Units come first because the row fills from the right: units land at about x = 29, tens
        // at -29.
        Digits.Row(field, "digits", 86, units, tens);
        return field.Add(new Script_resultadointroducido { unidadesFive = units, decenasFive = tens });
    }

    private static void Keypad(Node question, Script_resultadointroducido entry)
    {
        for (var place = 0; place < 2 * KeysPerRow; place++)
        {
            // Runs 1 to 9 and then 0, as place 9 gives 10 % 10.
            var digit = (place + 1) % 10;
            // Integer division picks the row: place 7 is digit 8, at x = -82, y = -198. The
            // component receives no digit; only the key's name and icon carry it, so keep NameOf
            // here.
            Buttons.Key(question, btn_numero_introduce.NameOf(digit), "sky", 126, 108, icon: $"digits/{digit}")
                .At(place % KeysPerRow * 142 - 366, -72 - place / KeysPerRow * 126)
                .With(new btn_numero_introduce_control { CampoIntroducir = entry });
        }

        // Has the same component as the digit keys, so only its name sets it apart.
        Buttons.Round(question, btn_numero_introduce.EraseName, "erase", height: 104).At(372, -72)
            .With(new btn_numero_introduce_control { CampoIntroducir = entry });
    }

    private static Node WrongAnswer(Node gate, Node question)
    {
        var panel = gate.Child("respuesta_incorrecta").Board("¡Inténtalo otra vez!", 600, 400).Inactive();
        Cast.TodPose(panel, height: 250, "lose", onFeet: true).At(-110, -105);
        panel.Sprite("cross", "ui/cross", height: 150).At(125, 10);
        Buttons.Round(panel, "btn_play_incorrecta", "retry", height: 116).At(0, -185)
            .With(new btn_play_respuesta_incorrecta { respuesta_incorrecta = panel, control_parental = question });
        return panel;
    }
}
