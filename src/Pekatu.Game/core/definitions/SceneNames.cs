namespace Pekatu.Game.Core;

/// <summary>The names of the scenes that behaviour leads to.</summary>
public static class SceneNames
{
    public const string Loader = "quickLoadScene";

    /// <summary>Brings up the objects that live for the whole run.</summary>
    public const string StartUp = "company";

    public const string Title = "menu_pal";
    public const string WorldMenu = "menu";
    public const string Map = "stage1";
    public const string Ship = "nave";
    public const string MathsZone = "stage_mates";
    public const string Episode = "nivel7_1";
    public const string Endless = "nivel_survive";
    public const string AdditionChallenge = "Calcula_sumas_reto";
    public const string SubtractionChallenge = "Calcula_restas_reto";
    public const string DivisionChallenge = "Calcula_divi_reto";
    public const string OlderFront = "SelectGame";

    /// <summary>The current stage's level map or, where there is none, the world menu.</summary>
    public static string MapOrMenu => DataManager.GetCurrentStage() is >= 1 and <= Levels.ChallengeStage ? Map : WorldMenu;

    public static string OfExercise(DataManager.OperationType operation) => $"Calcula_{DataManager.GetOperationScene(operation)}";

    public static string OfActionLevel(LevelSO level) => level.Stage == Levels.Episode ? Episode : $"nivel{level.LevelName}";
}
