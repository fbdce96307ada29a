using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The general maths level: its number, its bar, and the panel that celebrates a rise once in a visit.</summary>
public sealed class GeneralLevel : Component
{
    private const int StepsPerLevel = 3;
    private const float FullBarTime = 3;

    private int levelGlobalInicial;
    private bool NivelGeneralEntregado;

    public required Label LevelGlobal { get; init; }

    public required BarraProgreso barraProgreso { get; init; }

    /// <summary>Its state "SubidaNivelActivo" opens <see cref="EntregaNivel"/> and closes it again.</summary>
    public required Animator AnimatorSubidaNivel { get; init; }

    public required Node EntregaNivel { get; init; }

    public required Label numeroPanelSubidaNivel { get; init; }

    /// <summary>Shows the level as the last visit left it.</summary>
    public void ShowStored()
    {
        var stored = DataManager.GetMathLevelGeneral();
        levelGlobalInicial = LevelOf(stored);
        Show(stored);
    }

    /// <summary>Stores and shows the sum of the operations' levels, and tells whether that began a celebration.</summary>
    public bool RellenarNivelGlobal(int sum)
    {
        DataManager.SetMathLevelGeneral(sum);
        numeroPanelSubidaNivel.Show(LevelOf(sum));
        if (levelGlobalInicial >= LevelOf(sum) || NivelGeneralEntregado)
        {
            Show(sum);
            return false;
        }

        NivelGeneralEntregado = true;
        AnimatorSubidaNivel.Play("SubidaNivelActivo");
        barraProgreso.ActualizaBarra(1, false);
        After(FullBarTime, () => Show(sum));
        return true;
    }

    private static int LevelOf(int sum) => sum / StepsPerLevel + 1;

    private void Show(int sum)
    {
        LevelGlobal.Show(LevelOf(sum));
        barraProgreso.ActualizaBarra((float)(sum % StepsPerLevel) / StepsPerLevel, false);
    }
}
