using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Where leaving a stage's result panels leads.</summary>
public static class StageExit
{
    /// <summary>The endless run's panels lead to the world menu, whatever the planet wheel was left at.</summary>
    public static string FromPanel => IaGame.IsEndless ? SceneNames.WorldMenu : SceneNames.MapOrMenu;
}
