using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The counter on the chest: how many coins are inside.</summary>
public class Script_monedas_cofre : Component
{
    public required unidades Unidades_unidades { get; init; }

    public required decenas_cofre Decenas_decenas { get; init; }

    public void SetMonedasADibujar(int monedas)
    {
        ShowDigits(true);
        DigitDisplay.Show(monedas, Unidades_unidades, Decenas_decenas);

        // A lone digit stands in the middle of the chest's plate.
        LocalPosition = LocalPosition with { X = monedas < 10 ? -Unidades_unidades.LocalPosition.X : 0 };
    }

    public void PonerACero() => SetMonedasADibujar(0);

    protected override void OnStart() => ShowDigits(false);

    private void ShowDigits(bool shown) => Unidades_unidades.Get<Renderer>().Enabled = Decenas_decenas.Get<Renderer>().Enabled = shown;
}

/// <summary>The chest's counter in the count-and-add exercise.</summary>
public sealed class Script_monedas_cofre_sumacuenta : Script_monedas_cofre;
