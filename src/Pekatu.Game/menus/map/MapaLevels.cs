using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>Brings the map of the stage being played into view, at the half that holds its next level.</summary>
public sealed class MapaLevels : Component
{
    private const int FirstOfSecondHalf = 4;
    private const float SecondHalfShift = 14;
    private const float UnitsPerAspect = 20;

    /// <summary>Carries all the maps.</summary>
    public required Node pivote { get; init; }

    public required Node[] stages { get; init; }

    public void DesactivarMapa() => Node.Active = false;

    protected override void OnStart()
    {
        GameManager.InMathZone = false;

        // The stored stage is a place on the wheel of planets, which has more places than there are maps.
        var stage = GameManager.Stage7Active ? Levels.Episode : Math.Clamp(DataManager.GetCurrentStage(), 1, stages.Length);
        var correccionAspecto = ((float)Screen.Height / Screen.Width - 1 / ScreenSize.Aspect) * UnitsPerAspect;
        var shift = DataManager.GetNextLevelToPlayForStage(stage) >= FirstOfSecondHalf ? SecondHalfShift : 0;
        pivote.LocalPosition = pivote.LocalPosition with { X = correccionAspecto - stages[stage - 1].LocalPosition.X - shift };
    }
}
