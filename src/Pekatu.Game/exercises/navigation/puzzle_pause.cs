using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The pause of an exercise, whose button is in the top left corner.</summary>
public sealed class puzzle_pause : PauseControl
{
    protected override float ButtonLeft => -15;

    protected override void LeaveScene() => Scene.Load(ExerciseExit.Destination);
}

/// <summary>A button of an exercise's pause menu.</summary>
public sealed class BotonPausePuzzle : PauseMenuButton;

/// <summary>The back key of an exercise.</summary>
public sealed class Atras_gameplay_puzzle : PauseKey;
