namespace Pekatu.Game.Core;

// Pencils (stored as "Stars") and which levels they open.
public static partial class DataManager
{
    // Totals look at more stages and levels than the game has; those that do not exist count as 0.
    private const int StagesCounted = 9;
    private const int LevelsCounted = 12;

    private const int StageBeforeEpisode = 2;

    /// <summary>The most pencils that a level gives, for a win without a mistake.</summary>
    public const int MostPencils = 3;

    /// <summary>The pencils earned on a level: 1 to 3, or 0 while it is not cleared.</summary>
    public static int GetStars(int stage, int level, int player = 0) => Leer(Key(player, "Stars", stage, level), 0);

    public static void SetStars(int stage, int level, int value, int player = 0, bool isRemoteProgress = false) =>
        SaveSynced(Key(player, "Stars", stage, level), value, isRemoteProgress);

    public static bool CanBePencils(int value) => value is >= 0 and <= MostPencils;

    public static int GetStarsWithLevelName(string levelName, int player = 0) => Leer(StarsKey(levelName, player), 0);

    public static void SetStarsWithLevelName(string levelName, int value, int player = 0) => Guardar(StarsKey(levelName, player), value);

    /// <summary>Stores the pencils of the level being played, also when they are fewer than before.</summary>
    public static void SetStarsCurrentLevel(int value)
    {
        if (GameManager.CurrentLevel is { } current) SetStars(current.Stage, current.Level, value);
    }

    public static int StarsCount(int player = 0) => SumOverStages(StarsCountForStage, player);

    public static int StarsCountForStage(int stage, int player = 0)
    {
        var total = 0;
        for (var level = 1; level <= LevelsCounted; level++) total += GetStars(stage, level, player);
        return total;
    }

    public static int ClearedLevels(int player = 0) => SumOverStages(ClearedLevelsForStage, player);

    public static int ClearedLevelsForStage(int stage, int player = 0)
    {
        var cleared = 0;
        for (var level = 1; level <= LevelsCounted; level++)
            if (GetStars(stage, level, player) > 0) cleared++;
        return cleared;
    }

    public static void StarsClear(int player = 0)
    {
        using var together = Notice.Value.Hold();
        for (var stage = 1; stage <= StagesCounted; stage++)
            for (var level = 1; level <= LevelsCounted; level++) SetStars(stage, level, 0, player);
    }

    /// <summary>The level map's own note that it has cleared a level's fog; the unlock rule does not use it.</summary>
    public static bool GetLevelUnlocked(int stage, int level, int player = 0) => Leer(Key(player, "LevelUnlocked", stage, level), false);

    public static void SetLevelUnlocked(int stage, int level, bool value, int player = 0) =>
        Guardar(Key(player, "LevelUnlocked", stage, level), value);

    /// <summary>
    /// A first level opens with five levels of the stage before cleared, and each further one with one more of its own
    /// stage; a fully cleared stage before opens them one sooner. The counts are the active slot's, whoever is asked about.
    /// </summary>
    public static bool GetLevelCanBeUnlocked(int stage, int level, int player = 0)
    {
        var before = ClearedBefore(stage);
        if (level == 1) return before >= LevelsPerStage - 1;
        var headStart = before >= LevelsPerStage ? 1 : 0;
        return ClearedLevelsForStage(stage) + headStart >= level - 1;
    }

    /// <summary>The first open level without pencils; -1 when there is none.</summary>
    public static int GetNextLevelToPlayForStage(int stage, int player = 0)
    {
        for (var level = 1; level <= LevelsPerStage; level++)
            if (GetLevelCanBeUnlocked(stage, level) && GetStars(stage, level, player) == 0) return level;
        return -1;
    }

    public static bool CheckShouldBeat(int stage, int level, int player = 0) => level == GetNextLevelToPlayForStage(stage, player);

    private static int ClearedBefore(int stage)
    {
        if (stage == 1) return LevelsPerStage;
        if (stage != Levels.Episode) return ClearedLevelsForStage(stage - 1);

        // The episode is a prize for a whole stage: five levels do not open it.
        var cleared = ClearedLevelsForStage(StageBeforeEpisode);
        return cleared == LevelsPerStage - 1 ? 0 : cleared;
    }

    private static int SumOverStages(Func<int, int, int> ofStage, int player)
    {
        var total = 0;
        for (var stage = 1; stage <= StagesCounted; stage++) total += ofStage(stage, player);
        return total;
    }

    private static string StarsKey(string levelName, int player) => Key(player, "Stars", levelName);
}
