/*
 * Builds the fixed table of playable levels once, when the class is first used, and finds a level
 * by its stage and number. The two small factories fill the table, one for action levels and one
 * for exercises, and an exercise carries four operations from which LevelSO.Operation picks by the
 * active player's age at each read. The challenges are kept out of the list of map levels, so code
 * that walks the list does not meet them, but the lookup covers both.
 */
using static Pekatu.Game.Core.DataManager.OperationType;
using Kind = Pekatu.Game.Core.DataManager.OperationType;

namespace Pekatu.Game.Core;

/// <summary>The levels of the seven maps, and the two challenges.</summary>
public static class Levels
{
    /// <summary>The stage that stands apart from the wheel of planets.</summary>
    public const int Episode = 7;

    /// <summary>
    /// Also the upper bound in SceneNames.MapOrMenu: stage 8 still leads to the map, 9 to the world
    /// menu.
    /// </summary>
    public const int ChallengeStage = 8;

    /// <summary>The levels of the maps, in order. An exercise names its operation for ages up to 4, 6 and 8, and for older.</summary>
    public static IReadOnlyList<LevelSO> All { get; } =
    [
        Exercise(1, 1, Identify, Count, AddNumbers, Subtract),
        Action(1, 2),
        Action(1, 3),
        Exercise(1, 4, Count, Add, Series, Multiply),
        Action(1, 5),
        Exercise(1, 6, Add, AddCount, Subtract, Divide),

        Action(2, 1),
        Exercise(2, 2, Count, Identify, AddCount, AddNumbers),
        Action(2, 3),
        Exercise(2, 4, Identify, Series, Subtract, Series),
        Action(2, 5),
        Exercise(2, 6, Add, AddNumbers, Multiply, Multiply),

        Action(3, 1),
        Exercise(3, 2, Identify, Add, Series, Divide),
        Action(3, 3),
        Exercise(3, 4, AddCount, Count, AddNumbers, Subtract),
        Action(3, 5),
        Exercise(3, 6, Count, Subtract, Multiply, Multiply),

        Action(4, 1),
        Exercise(4, 2, Add, AddCount, Subtract, Series),
        Action(4, 3),
        Exercise(4, 4, Identify, AddNumbers, Multiply, Divide),
        Exercise(4, 5, AddCount, Series, AddNumbers, AddNumbers),
        Action(4, 6),

        Action(5, 1),
        Exercise(5, 2, Count, Subtract, Series, Multiply),
        Action(5, 3),
        Exercise(5, 4, Series, Add, Multiply, Subtract),
        Action(5, 5),
        Exercise(5, 6, Add, AddNumbers, Divide, Divide),

        Action(6, 1),
        Exercise(6, 2, AddCount, Series, Subtract, Series),
        Action(6, 3),
        Exercise(6, 4, Add, AddNumbers, Divide, Multiply),
        Exercise(6, 5, Series, Subtract, Multiply, Divide),
        Action(6, 6),

        Action(7, 1),
        Exercise(7, 2, Count, AddCount, AddNumbers, Multiply),
        Action(7, 3),
        Exercise(7, 4, Add, Series, Subtract, Series),
        Exercise(7, 5, Identify, Add, Multiply, Divide),
        Action(7, 6),
    ];

    /// <summary>
    /// The same operation four times makes age irrelevant. Its LevelOrderNumber is (8 - 1) * 6 + 1
    /// = 43, just after the maps' 42.
    /// </summary>
    public static LevelSO AdditionChallenge { get; } = Exercise(ChallengeStage, 1, Add, Add, Add, Add);

    public static LevelSO SubtractionChallenge { get; } = Exercise(ChallengeStage, 2, Subtract, Subtract, Subtract, Subtract);

    /// <summary>
    /// Scans in order and returns the shared instance; Get(8, 2) is found last, while Get(8, 3)
    /// throws.
    /// </summary>
    public static LevelSO Get(int stage, int level) =>
        All.Append(AdditionChallenge).Append(SubtractionChallenge).FirstOrDefault(each => each.Stage == stage && each.Level == level)
        ?? throw new ContentException($"There is no level {stage}_{level}.");

    /// <summary>
    /// The operations stay unset and so read as Identify, the enum's zero value; Arcade tells such
    /// a level from a real Identify exercise.
    /// </summary>
    private static LevelSO Action(int stage, int level) => new() { Stage = stage, Level = level, Arcade = true };

    /// <summary>
    /// Order matters, as swapped operations still compile: level 1_1 gives Identify at age 4, Count
    /// at 5, AddNumbers at 7 and Subtract at 9.
    /// </summary>
    private static LevelSO Exercise(int stage, int level, Kind basic, Kind medium, Kind medium7, Kind hard) => new()
    {
        Stage = stage,
        Level = level,
        OperationForBasic = basic,
        OperationForMedium = medium,
        OperationForMedium7 = medium7,
        OperationForHard = hard,
    };
}
