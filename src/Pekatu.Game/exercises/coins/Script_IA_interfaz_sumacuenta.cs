namespace Pekatu.Game.Exercises;

/// <summary>The count-and-add exercise: put the sum of two numbers in the chest.</summary>
public sealed class Script_IA_interfaz_sumacuenta : CoinTurnCycle
{
    public required Script_monedasaColocar_sumacuenta script_monedasacolocar { get; init; }

    protected override int Ask()
    {
        var numbers = Get<Sumacantidad_cuenta>();
        var (sumando1, sumando2) = (numbers.GetCantidad1(), numbers.GetCantidad2());
        script_monedasacolocar.SetMonedasADibujar(sumando1, sumando2);
        return sumando1 + sumando2;
    }

    protected override void HideQuestion() => script_monedasacolocar.OcultarMonedas();
}
