using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Gives the active profile a past. Use it on a run that has a profile but has not opened its scene yet.</summary>
public static class Saves
{
    private const int StoredLevelsPerLevel = 2;

    /// <summary>A child some weeks in: three worlds and a bit won, uneven maths levels, half the album and an endless record.</summary>
    public static Player Advanced(this Player game)
    {
        int[] levels = [11, 10, 7, 5, 6, 4, 3, 2, 1];
        game.WithLevelsWon(20).WithMathLevels(levels, changesToday: [1, 0, 2, 0, -1, 0, 1, 0, 0]);
        game.WithCollectibles(1, 2, 3, 5, 6, 8, 10, 11, 12, 13, 14, 19, 20);
        DataManager.SetMathLevelGeneral(levels.Sum());
        DataManager.SetCurrentStage(4);
        DataManager.SetStatsExercises(1284);
        DataManager.SetStatsExercisesRight(1107);
        DataManager.SetStatsExercisesToday(36);
        DataManager.SetStatsExercisesRightToday(33);
        DataManager.SetStatsExercisesYesterday(52);
        DataManager.SetStatsExercisesRightYesterday(41);
        DataManager.SetStatsCollectiblesToday(2);
        DataManager.SetShipPartsToday(1);
        Preferences.SetInt(IaGame.RecordKey, 1372);
        return game;
    }

    /// <summary>The first levels, counted through the stages, won with three, two and one pencils in turn.</summary>
    public static Player WithLevelsWon(this Player game, int count)
    {
        game.World.Enter();
        for (var i = 0; i < count; i++)
        {
            var (stage, level) = (i / DataManager.LevelsPerStage + 1, i % DataManager.LevelsPerStage + 1);
            DataManager.SetStars(stage, level, 3 - i % 3);
            DataManager.SetLevelUnlocked(stage, level, true);
        }

        return game;
    }

    /// <summary>The operations' levels as the world menu shows them, and how much of each was gained or lost today.</summary>
    public static Player WithMathLevels(this Player game, int[] levels, int[]? changesToday = null)
    {
        game.World.Enter();
        DataManager.CheckStatsDate();
        var starts = DataManager.GetInitialMathLevels(DataManager.GetAge());
        for (var i = 0; i < levels.Length; i++)
        {
            var change = (changesToday?[i] ?? 0) * StoredLevelsPerLevel;
            DataManager.SetMathLevel(Operations.All[i], starts[i] + levels[i] * StoredLevelsPerLevel - change);
            DataManager.IncrementMathLevel(Operations.All[i], change);
        }

        return game;
    }

    public static Player WithCollectibles(this Player game, params int[] numbers)
    {
        game.World.Enter();
        foreach (var number in numbers) DataManager.SetCollectibleUnlocked(number, true);
        return game;
    }
}
