using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The two places in which the answer to the older gate's sum is typed.</summary>
public sealed class Script_resultadointroducido : Component
{
    /// <summary>The first digit typed. A 0 there shows, but leaves the place free.</summary>
    private int? decenas;
    private int? unidades;

    public required unidades unidadesFive { get; init; }

    public required decenas_segundosFive decenasFive { get; init; }

    public void AnadirDigito(int digit)
    {
        if (decenas is null or 0) decenas = digit;
        else unidades ??= digit;
    }

    public void BorrarDigito()
    {
        if (unidades is not null) unidades = null;
        else if (decenas > 0) decenas = null;
    }

    /// <summary>The number typed; 0, which answers no sum, while there is none.</summary>
    public int GetResultado() => decenas * 10 + unidades ?? decenas ?? 0;

    protected override void OnEnable()
    {
        Log.Info("script was enabled");
        decenas = unidades = null;
    }

    protected override void OnUpdate()
    {
        if (decenas is null) DigitDisplay.Show("", unidadesFive, decenasFive);
        else DigitDisplay.Show(GetResultado(), unidadesFive, decenasFive);
    }
}
