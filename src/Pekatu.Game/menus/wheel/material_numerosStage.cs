/*
 * Writes the star count of the wheel's front planet on a label, capped at 18, and leaves the label
 * as it was when the count is negative.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The count of pencils earned on the planet in front.</summary>
public sealed class material_numerosStage : Component
{
    public const int MostPencils = 18;

    public required swipe_planetas Script_swipe_menu { get; init; }

    public required Label _numeroLapices { get; init; }

    public void SetEstrellasNivel()
    {
        var estrellas_stage = DataManager.StarsCountForStage(Script_swipe_menu.GetPosicion());
        if (estrellas_stage >= 0) _numeroLapices.Show(Math.Min(estrellas_stage, MostPencils));
    }
}
