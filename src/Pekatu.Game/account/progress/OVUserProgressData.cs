using System.Text.Json;
using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Game.Account;

/// <summary>A snapshot of what the account keeps of both players.</summary>
public sealed record OVUserProgressData(OVUserProgressData.Player[] profiles)
{
    private const int LevelCount = DataManager.Stages * LevelsPerStage;
    private const int MathLevelCount = (int)OperationType.Divide + 1;

    public string ToJson() => JsonSerializer.Serialize(this, AccountJson.Default.OVUserProgressData);

    public static OVUserProgressData FromStoredValues() => new([.. Enumerable.Range(1, Slots).Select(Player.Of)]);

    /// <summary>
    /// Null unless the text holds a whole snapshot, every value of which the game could have stored itself. Lists longer than
    /// the save's, as a later version with more levels may send, are cut to it.
    /// </summary>
    public static OVUserProgressData? FromJson(string? text) =>
        AccountJson.Parse(text, AccountJson.Default.OVUserProgressData)?.Whole();

    /// <summary>Itself with its lists cut to the save's length, or null when it is not whole.</summary>
    public OVUserProgressData? Whole() =>
        profiles?.Length == Slots && Array.TrueForAll(profiles, profile => profile?.IsWhole() == true)
            ? new([.. profiles.Select(profile => profile.Cut())]) : null;

    /// <summary>The same values in both slots.</summary>
    public bool Holds(OVUserProgressData other) =>
        profiles.Zip(other.profiles).All(pair => pair.First.Values.AsSpan().SequenceEqual(pair.Second.Values));

    /// <summary>
    /// This, the service's, with each value put back that changed here and not there: one that changed while the post was on
    /// its way (from <paramref name="sent"/> to <paramref name="here"/>), or one that the service still holds as it was
    /// <paramref name="agreed"/> the last time. A level or a count of exercises moves by what was played here meanwhile, on
    /// top of the service's. All four are of the same day. A slot whose child is another on one side than the one agreed
    /// on, deleted or made anew, is taken whole from that side, and from the service where both hold another.
    /// </summary>
    /// <param name="deletedHere">By slot, whether the profile was deleted here since the agreement.</param>
    /// <param name="firstLink">
    /// The installation's own progress gives way to the account's: what was agreed is what the post carried, and only a
    /// slot that was empty then can hold another child on the service's side.
    /// </param>
    public OVUserProgressData Beside(
        OVUserProgressData here, OVUserProgressData sent, OVUserProgressData agreed, IReadOnlyList<bool> deletedHere, bool firstLink) =>
        new([.. Enumerable.Range(0, Slots).Select(k => profiles[k].Beside(here.profiles[k], sent.profiles[k], agreed.profiles[k], deletedHere[k], firstLink))]);

    /// <summary>The same progress a day later, or as it was if it is already of today.</summary>
    public OVUserProgressData RolledOver(bool fromAnotherDay = true) =>
        fromAnotherDay ? new([.. profiles.Select(profile => profile.RolledOver())]) : this;

    /// <summary>Nothing is counted today in either slot, as in progress that was rolled over to a new day.</summary>
    public bool HasNothingToday() => Array.TrueForAll(profiles, profile => profile.HasNothingToday);

    /// <summary>
    /// Holds at least what <paramref name="post"/> had of the things that only grow, the counts of all time and each
    /// collectible, in each slot that holds the same child as the post's, by age. Progress built on that post does, whatever
    /// was played on top of it; a slot emptied or given another child since says nothing either way.
    /// </summary>
    public bool Covers(OVUserProgressData post) =>
        profiles.Zip(post.profiles).All(pair => pair.First.age != pair.Second.age || !pair.First.Lost(pair.Second));

    /// <summary>Writes it as the server's progress, which marks nothing as changed. Only what differs from <paramref name="stored"/> is written.</summary>
    public void WriteToStoredValues(OVUserProgressData? stored = null)
    {
        for (var slot = 1; slot <= Slots; slot++) profiles[slot - 1].WriteTo(slot, stored?.profiles[slot - 1]);
    }

    /// <summary>One slot. Pencils run through the levels stage by stage, and collectibles from the first.</summary>
    public sealed record Player(
        int age, int[] stars, bool[] collectibles, int[] mathLevels,
        int exercises, int exercisesRight, int exercisesToday, int exercisesRightToday,
        int exercisesYesterday, int exercisesRightYesterday, int collectiblesToday, int shipPartsToday)
    {
        // Where each part lies among the values, one after another.
        private const int StarsAt = 1;
        private const int CollectiblesAt = StarsAt + LevelCount;
        private const int MathLevelsAt = CollectiblesAt + CountedCollectibles;
        private const int CountsAt = MathLevelsAt + MathLevelCount;

        /// <summary>How each count merges, in the order of <see cref="Counts"/>.</summary>
        private static readonly Merge[] CountMerges =
            [Merge.Count, Merge.Count, Merge.Count, Merge.Count, Merge.Value, Merge.Value, Merge.Count, Merge.Count];

        private static readonly Action<int, int, bool>[] CountSetters =
        [
            SetStatsExercises, SetStatsExercisesRight, SetStatsExercisesToday, SetStatsExercisesRightToday,
            SetStatsExercisesYesterday, SetStatsExercisesRightYesterday, SetStatsCollectiblesToday, SetShipPartsToday,
        ];

        /// <summary>How a value meets the service's.</summary>
        private enum Merge
        {
            /// <summary>
            /// Set outright, as pencils, an age or yesterday's counts: the value here holds when it changed while the post was on
            /// its way, or when the service's is still the one they last agreed on; otherwise the service's, which is later.
            /// </summary>
            Value,

            /// <summary>Moved by play, as a maths level: what it moved here since they last agreed is added to the service's.</summary>
            Level,

            /// <summary>A count that play adds to: added to like a level, but never below 0.</summary>
            Count,
        }

        /// <summary>Each value in turn: the age, the pencils, the collectibles as 1 or 0, the maths levels and the counts.</summary>
        internal int[] Values => [age, .. stars, .. collectibles.Select(won => won ? 1 : 0), .. mathLevels, .. Counts];

        private int[] Counts =>
        [
            exercises, exercisesRight, exercisesToday, exercisesRightToday, exercisesYesterday, exercisesRightYesterday,
            collectiblesToday, shipPartsToday,
        ];

        internal static Player Of(int slot) => new(
            GetAge(slot),
            [.. Enumerable.Range(0, LevelCount).Select(index => GetStars(StageAt(index), LevelAt(index), slot))],
            [.. Enumerable.Range(1, CountedCollectibles).Select(id => GetCollectibleUnlocked(id, slot))],
            [.. Operations.All.Select(operation => GetMathLevel(operation, slot))],
            GetStatsExercises(slot), GetStatsExercisesRight(slot), GetStatsExercisesToday(slot), GetStatsExercisesRightToday(slot),
            GetStatsExercisesYesterday(slot), GetStatsExercisesRightYesterday(slot),
            GetStatsCollectiblesToday(slot), GetShipPartsToday(slot));

        /// <summary>The lists at least as long as the save's, and each value one that the game itself stores.</summary>
        internal bool IsWhole() =>
            stars?.Length >= LevelCount && collectibles?.Length >= CountedCollectibles && mathLevels?.Length >= MathLevelCount
            && CanBeAge(age) && Array.TrueForAll(stars[..LevelCount], CanBePencils)
            && Array.TrueForAll(mathLevels[..MathLevelCount], CanBeMathLevel) && Array.TrueForAll(Counts, CanBeCount);

        internal Player Cut() =>
            this with { stars = stars[..LevelCount], collectibles = collectibles[..CountedCollectibles], mathLevels = mathLevels[..MathLevelCount] };

        /// <summary>A new day here moves today's counts to yesterday. Done to what was sent, it tells the move from play.</summary>
        internal Player RolledOver() => this with
        {
            exercisesYesterday = exercisesToday,
            exercisesRightYesterday = exercisesRightToday,
            exercisesToday = 0,
            exercisesRightToday = 0,
            collectiblesToday = 0,
            shipPartsToday = 0,
        };

        /// <summary>Nothing of today counted yet.</summary>
        internal bool HasNothingToday => exercisesToday == 0 && exercisesRightToday == 0 && collectiblesToday == 0 && shipPartsToday == 0;

        /// <summary>
        /// Lacks something that only a deletion takes: a cleared level, a collectible, or part of a count of all time. A
        /// lower count of pencils on a cleared level is a later win, not a loss.
        /// </summary>
        internal bool Lost(Player before) =>
            exercises < before.exercises || exercisesRight < before.exercisesRight
            || Enumerable.Range(0, LevelCount).Any(i => before.stars[i] > 0 && stars[i] == 0)
            || Enumerable.Range(0, CountedCollectibles).Any(i => before.collectibles[i] && !collectibles[i]);

        /// <summary>
        /// Holds another child than <paramref name="before"/>: one made in a slot that was empty, or, in a slot that held a
        /// child, nothing or one of another age (an age is given only to a new profile), or what only a deletion takes.
        /// </summary>
        internal bool IsAnotherChildThan(Player before, bool onlyInAnEmptySlot = false) =>
            before.age == 0 ? age > 0 : !onlyInAnEmptySlot && (age != before.age || Lost(before));

        internal Player Beside(Player here, Player sent, Player agreed, bool deletedHere, bool firstLink)
        {
            // Whoever holds another child holds it whole.
            if (IsAnotherChildThan(agreed, onlyInAnEmptySlot: firstLink)) return this;
            if (deletedHere || here.IsAnotherChildThan(agreed)) return here;

            var (theirs, now, left, held) = (Values, here.Values, sent.Values, agreed.Values);
            var merged = new int[theirs.Length];
            for (var i = 0; i < merged.Length; i++)
            {
                merged[i] = MergeAt(i) switch
                {
                    Merge.Value => now[i] != left[i] || theirs[i] == held[i] ? now[i] : theirs[i],
                    Merge.Level => theirs[i] + now[i] - held[i],
                    _ => Math.Max(0, theirs[i] + now[i] - held[i]),
                };
            }

            return FromValues(merged);
        }

        /// <summary>Writes each value, or only each that differs from <paramref name="stored"/>, as the server's.</summary>
        internal void WriteTo(int slot, Player? stored = null)
        {
            const bool Remote = true;
            var (mine, theirs) = (Values, stored?.Values);
            if (Moves(0)) SetAge(age, slot, Remote);
            for (var index = 0; index < LevelCount; index++)
                if (Moves(StarsAt + index)) SetStars(StageAt(index), LevelAt(index), stars[index], slot, Remote);
            for (var id = 1; id <= CountedCollectibles; id++)
                if (Moves(CollectiblesAt + id - 1)) SetCollectibleUnlocked(id, collectibles[id - 1], slot, Remote);
            foreach (var operation in Operations.All)
                if (Moves(MathLevelsAt + (int)operation)) SetMathLevel(operation, mathLevels[(int)operation], slot, Remote);
            for (var count = 0; count < CountSetters.Length; count++)
                if (Moves(CountsAt + count)) CountSetters[count](mine[CountsAt + count], slot, Remote);

            bool Moves(int index) => theirs is null || theirs[index] != mine[index];
        }

        private static Merge MergeAt(int index) => index switch
        {
            < MathLevelsAt => Merge.Value,
            < CountsAt => Merge.Level,
            _ => CountMerges[index - CountsAt],
        };

        private static Player FromValues(int[] values)
        {
            var counts = values[CountsAt..];
            return new(
                values[0], values[StarsAt..CollectiblesAt], [.. values[CollectiblesAt..MathLevelsAt].Select(won => won != 0)],
                values[MathLevelsAt..CountsAt], counts[0], counts[1], counts[2], counts[3], counts[4], counts[5], counts[6], counts[7]);
        }

        private static int StageAt(int index) => index / LevelsPerStage + 1;

        private static int LevelAt(int index) => index % LevelsPerStage + 1;
    }
}
