namespace Pekatu.Game.Core;

// The counts of all time, today and yesterday. Every change to one, an addition too, is a change of synced progress.
public static partial class DataManager
{
    private const string StatsDateKey = "StatsDate";

    private static readonly RunLocal<(DateTime Date, string? Text)> Today = new();

    public static int GetStatsExercises(int player = 0) => GetStatistic(Statistic.Exercises, player);

    public static void SetStatsExercises(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.Exercises, value, player, isRemoteProgress);

    public static int GetStatsExercisesRight(int player = 0) => GetStatistic(Statistic.Right, player);

    public static void SetStatsExercisesRight(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.Right, value, player, isRemoteProgress);

    public static int GetStatsExercisesToday(int player = 0) => GetStatistic(Statistic.ExercisesToday, player);

    public static void SetStatsExercisesToday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.ExercisesToday, value, player, isRemoteProgress);

    public static int GetStatsExercisesRightToday(int player = 0) => GetStatistic(Statistic.RightToday, player);

    public static void SetStatsExercisesRightToday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.RightToday, value, player, isRemoteProgress);

    public static int GetStatsExercisesYesterday(int player = 0) => GetStatistic(Statistic.ExercisesYesterday, player);

    public static void SetStatsExercisesYesterday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.ExercisesYesterday, value, player, isRemoteProgress);

    public static int GetStatsExercisesRightYesterday(int player = 0) => GetStatistic(Statistic.RightYesterday, player);

    public static void SetStatsExercisesRightYesterday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.RightYesterday, value, player, isRemoteProgress);

    public static int GetStatsCollectiblesToday(int player = 0) => GetStatistic(Statistic.CollectiblesToday, player);

    public static void SetStatsCollectiblesToday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.CollectiblesToday, value, player, isRemoteProgress);

    public static int GetShipPartsToday(int player = 0) => GetStatistic(Statistic.ShipPartsToday, player);

    public static void SetShipPartsToday(int value, int player = 0, bool isRemoteProgress = false) =>
        SetStatistic(Statistic.ShipPartsToday, value, player, isRemoteProgress);

    /// <summary>
    /// What a statistic can hold: a count, from 0 up. Ship parts today have no ceiling, since a part is counted each time it is
    /// picked up and a lost level puts it back; nor have collectibles today, which another device may win again after the
    /// day's count came over from it.
    /// </summary>
    public static bool CanBeCount(int value) => value >= 0;

    public static void AddStatsExercises(int increment, int player = 0)
    {
        using var together = Notice.Value.Hold();
        AddTo(Statistic.Exercises, increment, player);
        AddStatsExercisesToday(increment, player);
    }

    public static void AddStatsExercisesRight(int increment, int player = 0)
    {
        using var together = Notice.Value.Hold();
        AddTo(Statistic.Right, increment, player);
        AddStatsExercisesRightToday(increment, player);
    }

    public static void AddStatsExercisesToday(int increment, int player = 0) => AddTo(Statistic.ExercisesToday, increment, player);

    public static void AddStatsExercisesRightToday(int increment, int player = 0) => AddTo(Statistic.RightToday, increment, player);

    public static void IncrementStatsCollectiblesToday(int player = 0) => AddTo(Statistic.CollectiblesToday, 1, player);

    public static void IncrementShipPartsToday(int player = 0) => AddTo(Statistic.ShipPartsToday, 1, player);

    public static void ClearStatsExercisesToday(int player = 0)
    {
        using var together = Notice.Value.Hold();
        SetStatsExercisesYesterday(GetStatsExercisesToday(player), player);
        SaveSynced(Key(player, Statistic.ExercisesToday), 0, isRemoteProgress: false);
    }

    public static void ClearStatsExercisesRightToday(int player = 0)
    {
        using var together = Notice.Value.Hold();
        SetStatsExercisesRightYesterday(GetStatsExercisesRightToday(player), player);
        SaveSynced(Key(player, Statistic.RightToday), 0, isRemoteProgress: false);
    }

    public static void ClearStatsCollectiblesToday(int player = 0) =>
        SaveSynced(Key(player, Statistic.CollectiblesToday), 0, isRemoteProgress: false);

    public static void ClearShipPartsToday(int player = 0) => SaveSynced(Key(player, Statistic.ShipPartsToday), 0, isRemoteProgress: false);

    /// <summary>The device's date as the day's counts are stamped with it.</summary>
    public static string StatsDay => TodayText();

    /// <summary>
    /// Starts a new day when the device's date has changed. "Yesterday" is the last day played, however long ago. The new day
    /// is nobody's change: told as one, it would stamp the counts of a device that had not played for days as newer than
    /// another device's play, and they would go over it.
    /// </summary>
    public static void CheckStatsDate()
    {
        var today = TodayText();
        if (Leer(StatsDateKey, "") == today) return;

        // The date goes first, since the writes below check it again.
        Guardar(StatsDateKey, today);
        using var quiet = Notice.Value.Silence();
        for (var slot = 1; slot <= Slots; slot++)
        {
            ClearStatsExercisesToday(slot);
            ClearStatsExercisesRightToday(slot);
            ClearStatsCollectiblesToday(slot);
            ClearShipPartsToday(slot);
            foreach (var operation in Operations.All) ClearPreviousMathLevel(operation, slot);
        }
    }

    private static string TodayText()
    {
        var date = Time.LocalNow.Date;
        ref var today = ref Today.Value;
        if (today.Text is null || today.Date != date) today = (date, $"{date.Year}-{date.Month}-{date.Day}");
        return today.Text;
    }

    private static int GetStatistic(string name, int player)
    {
        CheckStatsDate();
        return Leer(Key(player, name), 0);
    }

    private static void SetStatistic(string name, int value, int player, bool isRemoteProgress)
    {
        CheckStatsDate();
        SaveSynced(Key(player, name), value, isRemoteProgress);
    }

    private static void AddTo(string name, int increment, int player) =>
        SaveSynced(Key(player, name), GetStatistic(name, player) + increment, isRemoteProgress: false);

    /// <summary>The stored names of the counts.</summary>
    private static class Statistic
    {
        public const string Exercises = "StatsExercises";
        public const string Right = "StatsExercisesRight";
        public const string ExercisesToday = "StatsExercisesToday";
        public const string RightToday = "StatsExercisesRightToday";
        public const string ExercisesYesterday = "StatsExercisesYesterday";
        public const string RightYesterday = "StatsExercisesRightYesterday";
        public const string CollectiblesToday = "StatsCollectiblesToday";
        public const string ShipPartsToday = "ShipPartsToday";

        public static readonly string[] All =
            [CollectiblesToday, Exercises, ExercisesToday, ExercisesYesterday, Right, RightToday, RightYesterday, ShipPartsToday];
    }
}
