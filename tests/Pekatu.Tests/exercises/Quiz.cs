/*
 * Brings a multiple-choice exercise to its start and reads its results for the tests. Play calls
 * Prepare, opens the scene that SceneOf names and wraps the run in a QuizBot; a test that must
 * change static state before the scene opens calls Prepare itself. Pencils, Statistics and Counts
 * read shared static state, so they describe the run in progress.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

/// <summary>Opens multiple-choice exercises as a level of the map would.</summary>
internal static class Quiz
{
    public static OperationType[] Operations { get; } =
    [
        OperationType.Identify, OperationType.Add, OperationType.Series, OperationType.AddNumbers,
        OperationType.Subtract, OperationType.Multiply, OperationType.Divide,
    ];

    public static TheoryData<OperationType> Each => [.. Operations];

    public static int Pencils => GetStars(1, 2);

    public static (int Answers, int Right) Statistics => (GetStatsExercises(), GetStatsExercisesRight());

    /// <summary>For tests that watch the counts themselves; the bot never does.</summary>
    public static (int Hits, int Errors) Counts => Scene.Find<QuizController>() is { } found ? (found.aciertos, found.errores) : default;

    public static Player Prepare(OperationType operation, int level, int seed = 1, ScreenSize? screen = null)
    {
        var game = new Player(new Setup { Seed = seed, Screen = screen ?? ScreenSize.Reference });
        new Profile().Enter(game.World);
        SetMathLevel(operation, level);
        (GameManager.CurrentLevel, GameManager.AddWithNumbers) = (Levels.Get(1, 2), operation == OperationType.AddNumbers);
        return game;
    }

    public static QuizBot Play(OperationType operation, int level = 1, int seed = 1, ScreenSize? screen = null, bool challenge = false) =>
        new(Prepare(operation, level, seed, screen).Open(SceneOf(operation) + (challenge ? "_reto" : "")));

    /// <summary>
    /// Add and AddNumbers both fall to the last arm, as would any operation without an arm of its
    /// own.
    /// </summary>
    public static string SceneOf(OperationType operation) => operation switch
    {
        OperationType.Identify => "Calcula_identifica",
        OperationType.Series => "Calcula_series",
        OperationType.Subtract => "Calcula_restas",
        OperationType.Multiply => "Calcula_multi",
        OperationType.Divide => "Calcula_divi",
        _ => "Calcula_sumas",
    };
}
