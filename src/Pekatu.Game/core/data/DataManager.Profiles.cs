namespace Pekatu.Game.Core;

// A player's age and belongings, and the making and deleting of a profile.
public static partial class DataManager
{
    /// <summary>The maths level of a slot that has no profile.</summary>
    private const int NoLevel = -1;

    /// <summary>The oldest age that the age entry's two digits can give.</summary>
    public const int OldestAge = 99;

    /// <summary>0 while the slot has no profile.</summary>
    public static int GetAge(int player = 0) => Leer(Key(player, "Age"), 0);

    public static void SetAge(int value, int player = 0, bool isRemoteProgress = false) =>
        SaveSynced(Key(player, "Age"), value, isRemoteProgress);

    /// <summary>An age that the age entry gives, or the 0 of a slot without a profile.</summary>
    public static bool CanBeAge(int value) => value is >= 0 and <= OldestAge;

    public static int GetCurrentStage(int player = 0) => Leer(Key(player, "CurrentStage"), 1);

    public static void SetCurrentStage(int value, int player = 0) => Guardar(Key(player, "CurrentStage"), value);

    public static int GetCurrentLevel(int player = 0) => Leer(Key(player, "CurrentLevel"), 1);

    public static void SetCurrentLevel(int value, int player = 0) => Guardar(Key(player, "CurrentLevel"), value);

    public static int GetCoins(int player = 0) => Leer(Key(player, "Coins"), 0);

    public static void SetCoins(int value, int player = 0) => Guardar(Key(player, "Coins"), value);

    /// <summary>The bombs that the runner carries.</summary>
    public static int GetSpells(int player = 0) => Leer(Key(player, "Spells"), 0);

    public static void SetSpells(int value, int player = 0) => Guardar(Key(player, "Spells"), value);

    /// <summary>
    /// Stores the age. A new profile also gets the maths levels that suit it, in a slot emptied of whatever it held without
    /// a child, such as play counted after its child was deleted elsewhere; an existing one keeps its own.
    /// </summary>
    public static void InitializeUser(int age, int player = 0)
    {
        using var together = Notice.Value.Hold();
        var exists = GetAge(player) > 0;
        if (!exists) DeleteUser(player);
        SetAge(age, player);
        if (exists) return;
        var levels = GetInitialMathLevels(age);
        foreach (var operation in Operations.All) SetMathLevel(operation, levels[(int)operation], player);
        SetMathLevelGeneral(1, player);
    }

    /// <summary>Empties a slot for the next child.</summary>
    public static void DeleteUser(int player = 0)
    {
        using var together = Notice.Value.Hold();
        SetAge(0, player);
        SetLastShipPart(0, player);
        SetCurrentStage(1, player);
        SetCoins(0, player);
        SetSpells(0, player);
        foreach (var statistic in Statistic.All) SetStatistic(statistic, 0, player, isRemoteProgress: false);
        foreach (var operation in Operations.All) SetMathLevel(operation, NoLevel, player);
        SetMathLevelGeneral(NoLevel, player);
        for (var stage = 1; stage <= Stages; stage++)
        {
            for (var level = 1; level <= LevelsPerStage; level++)
            {
                SetStars(stage, level, 0, player);
                SetLevelUnlocked(stage, level, false, player);
            }
        }

        for (var id = 1; id <= Collectibles.Count; id++) SetCollectibleUnlocked(id, false, player);
        Deleted.Value?.Invoke(SlotOf(player));
    }
}
