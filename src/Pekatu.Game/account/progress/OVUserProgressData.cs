using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Game.Account;

/// <summary>A snapshot of what the account keeps of both players.</summary>
public sealed record OVUserProgressData(OVUserProgressData.Player[] profiles)
{
    private const int LevelCount = DataManager.Stages * LevelsPerStage;

    public static OVUserProgressData FromStoredValues() => new([.. Enumerable.Range(1, Slots).Select(Player.Of)]);

    /// <summary>Null unless the text holds a whole snapshot, every value of which the game could have stored itself.</summary>
    public static OVUserProgressData? FromJson(string? text) =>
        AccountJson.Parse(text, AccountJson.Default.OVUserProgressData) is { } snapshot && snapshot.IsWhole() ? snapshot : null;

    public bool IsWhole() => profiles.Length == Slots && Array.TrueForAll(profiles, profile => profile?.IsWhole() == true);

    /// <summary>Writes it as the server's progress, which marks nothing as changed.</summary>
    public void WriteToStoredValues()
    {
        for (var slot = 1; slot <= Slots; slot++) profiles[slot - 1].WriteTo(slot);
    }

    /// <summary>
    /// Writes it as the server's progress, but for a profile that has progressed <paramref name="here"/> since it was
    /// <paramref name="sent"/>: that one is newer than this, and stays. True when one stayed.
    /// </summary>
    public bool WriteToStoredValuesBeside(OVUserProgressData here, OVUserProgressData sent)
    {
        var kept = false;
        for (var slot = 1; slot <= Slots; slot++)
        {
            if (here.profiles[slot - 1].HasTheProgressOf(sent.profiles[slot - 1])) profiles[slot - 1].WriteTo(slot);
            else kept = true;
        }

        return kept;
    }

    /// <summary>One slot. Pencils run through the levels stage by stage, and collectibles from the first.</summary>
    public sealed record Player(
        int age, int[] stars, bool[] collectibles, int[] mathLevels,
        int exercises, int exercisesRight, int exercisesToday, int exercisesRightToday,
        int exercisesYesterday, int exercisesRightYesterday, int collectiblesToday, int shipPartsToday)
    {
        internal static Player Of(int slot) => new(
            GetAge(slot),
            [.. Enumerable.Range(0, LevelCount).Select(index => GetStars(StageAt(index), LevelAt(index), slot))],
            [.. Enumerable.Range(1, CountedCollectibles).Select(id => GetCollectibleUnlocked(id, slot))],
            [.. Operations.All.Select(operation => GetMathLevel(operation, slot))],
            GetStatsExercises(slot), GetStatsExercisesRight(slot), GetStatsExercisesToday(slot), GetStatsExercisesRightToday(slot),
            GetStatsExercisesYesterday(slot), GetStatsExercisesRightYesterday(slot),
            GetStatsCollectiblesToday(slot), GetShipPartsToday(slot));

        private int[] Counts =>
        [
            exercises, exercisesRight, exercisesToday, exercisesRightToday, exercisesYesterday, exercisesRightYesterday,
            collectiblesToday, shipPartsToday,
        ];

        /// <summary>The lists as long as the save's, and each value one that the game itself stores.</summary>
        internal bool IsWhole() =>
            stars.Length == LevelCount && collectibles.Length == CountedCollectibles && mathLevels.Length == Operations.All.Count
            && CanBeAge(age) && Array.TrueForAll(stars, CanBePencils) && Array.TrueForAll(mathLevels, CanBeMathLevel)
            && Array.TrueForAll(Counts, CanBeCount) && CanBeCollectiblesToday(collectiblesToday);

        /// <summary>The same but perhaps for the counts of today and yesterday, which a new day moves by itself.</summary>
        internal bool HasTheProgressOf(Player other) =>
            (age, exercises, exercisesRight) == (other.age, other.exercises, other.exercisesRight)
            && stars.AsSpan().SequenceEqual(other.stars) && collectibles.AsSpan().SequenceEqual(other.collectibles)
            && mathLevels.AsSpan().SequenceEqual(other.mathLevels);

        internal void WriteTo(int slot)
        {
            const bool Remote = true;
            SetAge(age, slot, Remote);
            for (var index = 0; index < LevelCount; index++) SetStars(StageAt(index), LevelAt(index), stars[index], slot, Remote);
            for (var id = 1; id <= CountedCollectibles; id++) SetCollectibleUnlocked(id, collectibles[id - 1], slot, Remote);
            foreach (var operation in Operations.All) SetMathLevel(operation, mathLevels[(int)operation], slot, Remote);
            SetStatsExercises(exercises, slot, Remote);
            SetStatsExercisesRight(exercisesRight, slot, Remote);
            SetStatsExercisesToday(exercisesToday, slot, Remote);
            SetStatsExercisesRightToday(exercisesRightToday, slot, Remote);
            SetStatsExercisesYesterday(exercisesYesterday, slot, Remote);
            SetStatsExercisesRightYesterday(exercisesRightYesterday, slot, Remote);
            SetStatsCollectiblesToday(collectiblesToday, slot, Remote);
            SetShipPartsToday(shipPartsToday, slot, Remote);
        }

        private static int StageAt(int index) => index / LevelsPerStage + 1;

        private static int LevelAt(int index) => index % LevelsPerStage + 1;
    }
}
