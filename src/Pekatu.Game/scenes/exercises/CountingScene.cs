/*
 * Sets up the coin-counting exercise in one call to Build and keeps no state of its own.
 * TreasureStage comes first, because the hints, counter, buttons and sign hang on its nodes. The
 * hints and counter then go through PartsForTurns and LayOutCoins to the one Script_IA_interfaz
 * that ties them together.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Counting coins into a chest, in the desert.</summary>
public static class CountingScene
{
    public static void Build()
    {
        var stage = new TreasureStage(DataManager.OperationType.Count, world: 3);
        var hints = stage.Hints<temporizador_inactividad>("Ayudas");
        var counter = new Script_monedas_cofre { Unidades_unidades = stage.CounterUnits, Decenas_decenas = stage.CounterTens };
        stage.Padlock.With(new bt_comprobar());
        stage.RemoveButton.With(new script_vaciar());
        new Node("IA_interfaz").With(new Cuenta_nivel(), new Cantidad_cuenta(), new Script_IA_interfaz
        {
            Parts = stage.PartsForTurns(hints, counter),
            script_monedasacolocar = Sign(stage.Sign, stage.Bubble),
            script_dragable = stage.LayOutCoins<Dragable, detector_monedas>(hints),
        });
    }

    /// <summary>The number, and beside it as many coins.</summary>
    private static Script_monedasaColocar Sign(Node sign, SpriteRenderer bubble)
    {
        // Units and tens are given this same array, not a copy each.
        var golden = DigitDisplay.MaterialsIn(Palette.Sun);
        var (units, tens) = (new unidades { Materials = golden }, new decenas { Materials = golden });
        Digits.Row(sign, "number", height: 164, units, tens).At(-274, 0);
        tens.Get<Renderer>().Material = new();

        var coins = sign.Child("coins").At(-148, 0);
        // The nine icons, llave1 to llave9, start inactive. SignLayout and the returned script
        // hold the same nodes in the same order, so index 0 is llave1 in both.
        Node[] icons = [.. Enumerable.Range(0, 9).Select(index =>
            coins.Sprite($"llave{index + 1}", TreasureStage.CoinPicture, height: 1).Inactive())];
        coins.With(new SignLayout { Coins = icons, Bubble = bubble, Number = units.Get<Renderer>() });
        return sign.Add(new Script_monedasaColocar { Unidades_unidades = units, Decenas_decenas = tens, llave = icons });
    }
}
