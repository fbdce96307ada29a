using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Where leaving an exercise leads: back to the level map that it was opened from, else to the world menu.</summary>
public static class ExerciseExit
{
    public static string Destination => GameManager.InMathZone ? SceneNames.WorldMenu : SceneNames.MapOrMenu;
}
