using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The sign of the count-and-add exercise: two one-digit numbers with a plus between them.</summary>
public sealed class Script_monedasaColocar_sumacuenta : Component
{
    /// <summary>Shows the first number.</summary>
    public required unidades Unidades_unidades { get; init; }

    /// <summary>Shows the second number.</summary>
    public required decenas Decenas_decenas { get; init; }

    /// <summary>The plus, and the rest of the sum around the numbers.</summary>
    public required Node simbolo_mas { get; init; }

    public void SetMonedasADibujar(int cantidad1, int cantidad2)
    {
        Show(true);
        DigitDisplay.Show(cantidad1, Unidades_unidades);
        DigitDisplay.Show(cantidad2, Decenas_decenas);
    }

    public void OcultarMonedas() => Show(false);

    protected override void OnStart() => Show(false);

    private void Show(bool shown) =>
        Unidades_unidades.Get<Renderer>().Enabled = Decenas_decenas.Get<Renderer>().Enabled = simbolo_mas.Active = shown;
}
