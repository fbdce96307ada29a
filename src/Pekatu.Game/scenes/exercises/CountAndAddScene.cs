/*
 * Sets up the exercise on a shared TreasureStage, which supplies the coins, chest, padlock and
 * counter, and attaches the components particular to this sum. The hints are made first because
 * both the coins and the parts for the turns need them. The interface node comes last and brings
 * the stage's parts and the sign together.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Counting a sum of coins into a chest, on the moon.</summary>
public static class CountAndAddScene
{
    public static void Build()
    {
        var stage = new TreasureStage(DataManager.OperationType.AddCount, world: 7);
        var hints = stage.Hints<temporizador_inactividad_sumacuenta>("AyudasSumaCuenta");
        // Not added to a node here; it reaches the turns through PartsForTurns.
        var counter = new Script_monedas_cofre_sumacuenta { Unidades_unidades = stage.CounterUnits, Decenas_decenas = stage.CounterTens };
        stage.LayOutCoins<Dragable_sumacuenta, detector_monedas_sumacuenta>(hints);
        stage.Padlock.With(new bt_comprobar_sumacuenta());
        stage.RemoveButton.With(new script_vaciar_sumacuenta());
        new Node("IA_interfaz").With(new Sumacuenta_nivel(), new Sumacantidad_cuenta(), new Script_IA_interfaz_sumacuenta
        {
            Parts = stage.PartsForTurns(hints, counter),
            script_monedasacolocar = Sign(stage.Sign),
        });
    }

    /// <summary>Two numbers that add up to a chest with a question mark on it.</summary>
    private static Script_monedasaColocar_sumacuenta Sign(Node sign)
    {
        const float DigitHeight = 132;
        var first = Digits.One<unidades>(sign, "sumando1", DigitHeight, Palette.Sun);
        var second = Digits.One<decenas>(sign, "sumando2", DigitHeight, Palette.Sky);
        first.Node.At(-228, 0);
        second.Node.At(-40, 0);

        // The plus, the equals sign and the chest with its question mark share this one parent, so
        // the script can treat them as a whole. From left to right the row stands at -228, -134,
        // -40, 56 and 192.
        var sum = sign.Child("simbolo_mas");
        sum.Sprite("plus", "digits/plus", height: 80).At(-134, 0);
        sum.Sprite("equals", "digits/equals", height: 72).At(56, 0);
        Cast.Actor(sum, "lid", "coins/lid", height: 192).At(192, 102);
        sum.Sprite("chest", "coins/chest", height: 96).At(192, -26);
        sum.Sprite("question", "digits/question", height: 62).At(192, -30);
        return sign.Add(new Script_monedasaColocar_sumacuenta { Unidades_unidades = first, Decenas_decenas = second, simbolo_mas = sum });
    }
}
