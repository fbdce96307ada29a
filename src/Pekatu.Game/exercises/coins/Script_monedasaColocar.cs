using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The sign of the counting exercise: a number and as many coins.</summary>
public sealed class Script_monedasaColocar : Component
{
    /// <summary>Up to three coins stand in the middle of the row; more fill it from its first place.</summary>
    private static readonly int[] MiddleFirst = [2, 1, 3];

    public required unidades Unidades_unidades { get; init; }

    public required decenas Decenas_decenas { get; init; }

    public required Node[] llave { get; init; }

    public void SetMonedasADibujar(int monedas)
    {
        if (monedas <= llave.Length)
            for (var i = 0; i < monedas; i++) llave[monedas <= MiddleFirst.Length ? MiddleFirst[i] : i].Active = true;
        ShowDigits(true);
        DigitDisplay.Show(monedas, Unidades_unidades, Decenas_decenas);
    }

    public void OcultarMonedas()
    {
        ShowDigits(false);
        foreach (var icon in llave) icon.Active = false;
    }

    protected override void OnStart() => ShowDigits(false);

    private void ShowDigits(bool shown) => Unidades_unidades.Get<Renderer>().Enabled = Decenas_decenas.Get<Renderer>().Enabled = shown;
}
