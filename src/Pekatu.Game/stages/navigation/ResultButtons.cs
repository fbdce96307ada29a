using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A button of a stage's result panels.</summary>
public abstract class StageButton : GameButton
{
    protected abstract void Act();

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        FlashPressed();
        Act();
    }
}

/// <summary>Goes on from a won level: to the ship, or in the episode back to its map.</summary>
public sealed class btn_scenesiguiente : StageButton
{
    protected override void Act() => Scene.Load(DataManager.GetCurrentStage() == Levels.Episode ? SceneNames.Map : SceneNames.Ship);
}

/// <summary>Leaves for the level map, or for the world menu where there is none.</summary>
public sealed class btn_menu : StageButton
{
    protected override void Act() => Scene.Load(GameManager.InMathZone ? SceneNames.WorldMenu : StageExit.FromPanel);
}

/// <summary>Leaves for the world menu, with the wheel turned to the next planet.</summary>
public sealed class btn_tomenu : StageButton
{
    private const int Planets = 6;

    protected override void Act()
    {
        if (DataManager.GetCurrentStage() is >= 1 and <= Planets and var stage) DataManager.SetCurrentStage(stage % Planets + 1);
        Scene.Load(SceneNames.WorldMenu);
    }
}

/// <summary>Plays the stage again.</summary>
public sealed class btn_sceneanterior : StageButton
{
    protected override void Act() => IaGame.Find().Empezarpantalla();
}
