namespace Pekatu.Game.Exercises;

/// <summary>The counting exercise: put as many coins in the chest as the sign shows.</summary>
public sealed class Script_IA_interfaz : CoinTurnCycle
{
    public required Script_monedasaColocar script_monedasacolocar { get; init; }

    public required Dragable script_dragable { get; init; }

    protected override int Ask()
    {
        var number = Get<Cantidad_cuenta>().GetCantidad1();
        script_monedasacolocar.SetMonedasADibujar(number);
        script_dragable.Recolocarfuera();
        return number;
    }

    protected override void HideQuestion() => script_monedasacolocar.OcultarMonedas();

    protected override void OnChecked() => Log.Info(FormattableString.Invariant($"{monedasAColocar}"));
}
