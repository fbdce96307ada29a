/*
 * Builds counters under the HUD node it is given and returns, for each, the script that holds its
 * digits. Pill supplies the background and icon. Hits adds two separate digits around a slash,
 * while the challenge counters go through Throbbing, which adds a row of units and tens and a
 * pulse. The script sits on the pill and shares the digit objects with the picture.
 */
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The counters of an exercise's head-up display: each an icon and two digits on a pill of 200 by 76 pixels.</summary>
public static class ExerciseCounters
{
    private const float DigitHeight = 50;

    /// <summary>Hits so far, out of the hits to win.</summary>
    public static asignarhits Hits(Node hud)
    {
        var pill = Pill(hud, "hits_indicador", "ui/star", iconName: "TextoHits");
        // Placed at 30, the slash stands between the hits at 0 and the target at 61.
        pill.PlainText("out-of", "/", size: 44, width: 30, height: 60, outlined: true).At(30, 0);
        var hits = Digits.One<unidades_segundosFive>(pill, "conseguidos", DigitHeight, Palette.Sun);
        var target = Digits.One<decenas_segundosFive>(pill, "Aconseguir", DigitHeight);
        hits.Node.At(0, 0);
        target.Node.At(61, 0);
        return pill.Add(new asignarhits { unidadesFive = hits, decenasFive = target });
    }

    public static Script_numero_aciertos ChallengeHits(Node hud)
    {
        var (pill, units, tens) = Throbbing(hud, "numero_aciertos", "ui/star");
        return pill.Add(new Script_numero_aciertos { unidadesFive = units, decenasFive = tens });
    }

    public static Script_nivel_reto ChallengeLevel(Node hud)
    {
        var (pill, units, tens) = Throbbing(hud, "nivel_reto", "ui/trophy");
        return pill.Add(new Script_nivel_reto { unidadesFive = units, decenasFive = tens });
    }

    /// <summary>
    /// The pulse is added disabled, so the counter keeps still until something enables it. The
    /// digits stand at 22, right of the middle, to leave room for the icon at -62.
    /// </summary>
    private static (Node Pill, unidades_segundosFive Units, decenas_segundosFive Tens) Throbbing(Node hud, string name, string icon)
    {
        var (pill, units, tens) = (Pill(hud, name, icon), new unidades_segundosFive(), new decenas_segundosFive());
        Digits.Row(pill, "digits", DigitHeight, units, tens).At(22, 0);
        return (pill.With(new palpito { Enabled = false }), units, tens);
    }

    private static Node Pill(Node hud, string name, string icon, string iconName = "icon")
    {
        var pill = hud.Child(name);
        pill.Panel("pill", "panels/pill", width: 200, height: 76, pixelsPerUnit: 56f / 76);
        pill.Sprite(iconName, icon, height: 70).At(-62, 1);
        return pill;
    }
}
