namespace Pekatu.Game.Core;

// Carries a save in the older layout over: plain keys under Spanish names, and worlds of twelve levels. The old keys stay.
public static partial class DataManager
{
    private const string MigratedKey = "LegacyKeysMigrated";

    private static readonly string[] OldMathLevelNames =
    [
        "nivelidentifica", "nivelcuenta", "nivelsuma", "nivelseries", "nivelsumacuenta", "nivelmemory", "nivelresta", "nivelmulti",
        "niveldivi",
    ];

    private static void Migrate()
    {
        // The mark goes first, since every write below checks it again.
        Preferences.SetInt(MigratedKey, 1);
        using var together = Notice.Value.Hold();
        PlayerSlot = Preferences.GetInt("ultimoslot", 1);
        MigrateSlot(1, "one_", "One");
        MigrateSlot(2, "two_", "Two");
    }

    /// <summary>The older layout gave each player two prefixes.</summary>
    private static void MigrateSlot(int slot, string lower, string upper)
    {
        SetAge(Preferences.GetInt(lower + "edad"), slot);
        SetLastShipPart(Preferences.GetInt(lower + "inmunidad"), slot);
        SetCurrentStage(Preferences.GetInt(lower + "FaseActual", 1), slot);
        SetCoins(Preferences.GetInt(lower + "monedas"), slot);
        SetSpells(Preferences.GetInt(lower + "municion"), slot);
        MigrateStatistics(slot, upper);
        foreach (var operation in Operations.All)
            SetMathLevel(operation, Preferences.GetInt(lower + OldMathLevelNames[(int)operation], NoLevel), slot);
        SetMathLevelGeneral(Preferences.GetInt(upper + "NivelGeneral", NoLevel), slot);
        for (var stage = 1; stage <= Stages; stage++)
        {
            for (var level = 1; level <= LevelsPerStage; level++)
            {
                SetStars(stage, level, Preferences.GetInt($"{lower}estrellas{OldLevelName(stage, level)}"), slot);
                SetLevelUnlocked(stage, level, Preferences.GetInt($"{upper}Level_{(stage - 1) * LevelsPerStage + level}") != 0, slot);
            }
        }

        for (var id = 1; id <= CountedCollectibles; id++)
            SetCollectibleUnlocked(id, Preferences.GetInt($"{upper}Collectible_Collectible{id}") > 0, slot);
    }

    /// <summary>Right answers were not counted apart, so every exercise passes as one.</summary>
    private static void MigrateStatistics(int slot, string prefix)
    {
        var allTime = Preferences.GetInt(prefix + "EstadisticasEjercicios");
        var today = Preferences.GetInt(prefix + "EstadisticasDiariasEjercicios");
        var yesterday = Preferences.GetInt(prefix + "EstadisticasAyerEjercicios");
        SetStatsCollectiblesToday(Preferences.GetInt(prefix + "CollectibleNumberHoy"), slot);
        SetStatsExercises(allTime, slot);
        SetStatsExercisesToday(today, slot);
        SetStatsExercisesYesterday(yesterday, slot);
        SetStatsExercisesRight(allTime, slot);
        SetStatsExercisesRightToday(today, slot);
        SetStatsExercisesRightYesterday(yesterday, slot);
    }

    /// <summary>Two stages made one world, and the first two levels have since changed places.</summary>
    private static string OldLevelName(int stage, int level) => (stage, level) switch
    {
        (1, 1) => "1_2",
        (1, 2) => "1_1",
        _ => $"{(stage + 1) / 2}_{(stage % 2 == 1 ? level : level + LevelsPerStage)}",
    };
}
