using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Where leaving a stage leads.</summary>
public static class StageExit
{
    /// <summary>The current stage's level map or, where there is none, the world menu.</summary>
    public static string MapOrMenu => DataManager.GetCurrentStage() is >= 1 and <= 8 ? "stage1" : "menu";

    /// <summary>The endless run's panels lead to the world menu, whatever the planet wheel was left at.</summary>
    public static string FromPanel => IaGame.IsEndless ? "menu" : MapOrMenu;
}
