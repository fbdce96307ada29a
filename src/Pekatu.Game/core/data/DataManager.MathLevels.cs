namespace Pekatu.Game.Core;

// How hard each operation is for a player, and how far that has moved today.
public static partial class DataManager
{
    /// <summary>A new profile's level for each operation, in their order.</summary>
    public static int[] GetInitialMathLevels(int age) => age switch
    {
        >= 1 and <= 4 => [1, 1, 1, 1, 1, 1, 12, 1, 1],
        5 => [4, 4, 1, 1, 5, 3, 12, 3, 3],
        6 => [12, 12, 1, 1, 9, 5, 12, 7, 7],
        7 => [14, 14, 1, 1, 11, 7, 14, 11, 11],
        8 => [15, 17, 1, 1, 13, 9, 15, 13, 13],
        9 => [17, 19, 4, 6, 15, 10, 17, 15, 15],
        10 => [19, 21, 8, 10, 17, 10, 19, 17, 17],
        11 => [21, 23, 10, 12, 19, 10, 21, 19, 19],
        12 => [23, 25, 12, 14, 21, 12, 23, 21, 21],
        _ => [25, 27, 14, 16, 23, 14, 25, 23, 23],
    };

    /// <summary>
    /// How far from 0 a maths level can be. A new profile starts between 1 and 27, and each exercise moves the level by at most
    /// two, with no end: a loss keeps a level of 1 or more from falling below 1, but one below 1, as a profile carried over
    /// from the older save may hold, falls on. So this is a bound of time, half a million exercises of one kind, seventy years
    /// at twenty a day; and it lies far enough inside an int that no step of play, nor the world menu's distance from a
    /// starting level, can wrap a level.
    /// </summary>
    public const int MathLevelReach = 1_000_000;

    public static bool CanBeMathLevel(int value) => value is >= -MathLevelReach and <= MathLevelReach;

    public static int GetMathLevel(OperationType operation, int player = 0) => Leer(MathLevelKey(operation, player), 0);

    /// <summary>Sets the level outright, so today's variation starts again from 0.</summary>
    public static void SetMathLevel(OperationType operation, int value, int player = 0, bool isRemoteProgress = false)
    {
        using var together = Notice.Value.Hold();
        SaveSynced(MathLevelKey(operation, player), value, isRemoteProgress);
        ClearPreviousMathLevel(operation, player);
    }

    /// <summary>Moves the level after an exercise, with no upper or lower limit. Today's variation goes on from where it was.</summary>
    public static void IncrementMathLevel(OperationType operation, int increment, int player = 0)
    {
        CheckStatsDate();
        SaveSynced(MathLevelKey(operation, player), GetMathLevel(operation, player) + increment, isRemoteProgress: false);
    }

    /// <summary>The level as it stood at the start of the day.</summary>
    public static int GetPreviousMathLevel(OperationType operation, int player = 0) => Leer(PreviousMathLevelKey(operation, player), 0);

    public static void SetPreviousMathLevel(OperationType operation, int value, int player = 0) =>
        Guardar(PreviousMathLevelKey(operation, player), value);

    public static void ClearPreviousMathLevel(OperationType operation, int player = 0) =>
        SetPreviousMathLevel(operation, GetMathLevel(operation, player), player);

    public static int CheckVariationMathLevel(OperationType operation, int player = 0)
    {
        CheckStatsDate();
        return GetMathLevel(operation, player) - GetPreviousMathLevel(operation, player);
    }

    public static int GetMathLevelGeneral(int player = 0) => Leer(Key(player, "MathLevelGeneral"), 0);

    public static void SetMathLevelGeneral(int value, int player = 0) => Guardar(Key(player, "MathLevelGeneral"), value);

    private static string MathLevelKey(OperationType operation, int player) => Key(player, "MathLevel", Enum.GetName(operation));

    private static string PreviousMathLevelKey(OperationType operation, int player) =>
        Key(player, "PreviousMathLevel", Enum.GetName(operation));
}
