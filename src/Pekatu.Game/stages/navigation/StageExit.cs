using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Where leaving a stage leads.</summary>
public static class StageExit
{
    /// <summary>The current stage's level map. The endless run has none, whatever the planet wheel was left at.</summary>
    public static string MapOrMenu => !IaGame.IsEndless && DataManager.GetCurrentStage() is >= 1 and <= 8 ? "stage1" : "menu";
}
