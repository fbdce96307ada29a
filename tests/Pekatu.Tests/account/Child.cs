using Pekatu.Game.Core;
using Slot = Pekatu.Game.Account.OVUserProgressData.Player;

namespace Pekatu.Tests.Account;

/// <summary>
/// What one child has earned on either installation, were nothing lost and nothing counted twice: the values that the slot
/// holding the child must have where the installations took turns, and the bounds that it must keep where they played at once.
/// </summary>
internal sealed class Child
{
    private const int LevelCount = DataManager.Stages * DataManager.LevelsPerStage;
    private const int Kinds = (int)DataManager.OperationType.Divide + 1;

    /// <summary>The maths level that a deletion leaves.</summary>
    private const int DeletedLevel = -1;

    public Child(int age)
        : this(age, DataManager.GetInitialMathLevels(age))
    {
    }

    private Child(int age, int[] start)
    {
        Age = age;
        Start = start;
        Levels = [.. Start];
        PencilsHad = [.. Enumerable.Range(0, LevelCount).Select(_ => new SortedSet<int> { 0 })];
    }

    /// <summary>What is played on in a slot whose child was deleted meanwhile: a slot as a deletion leaves it.</summary>
    public static Child Vacant() => new(0, [.. Enumerable.Repeat(DeletedLevel, Kinds)]);

    /// <summary>Each child of a family has an age of its own, by which it is known in any slot.</summary>
    public int Age { get; }

    public int[] Pencils { get; } = new int[LevelCount];

    /// <summary>Every count of pencils that each level has had, 0 among them.</summary>
    public SortedSet<int>[] PencilsHad { get; }

    public SortedSet<int> Collectibles { get; } = [];

    public int[] Start { get; }

    public int[] Levels { get; }

    /// <summary>All that each maths level went up, and the most that it can have gone down.</summary>
    public int[] Rises { get; } = new int[Kinds];

    public int[] Falls { get; } = new int[Kinds];

    public int Exercises { get; private set; }

    public int Right { get; private set; }

    public int Today { get; private set; }

    public int RightToday { get; private set; }

    public int CollectiblesToday { get; private set; }

    /// <summary>An exercise played to its end; a win's pencils go to the level of the map it was played from, if any.</summary>
    public void Played(DataManager.OperationType operation, int right, int wrong, bool won, int? level, int levelBefore)
    {
        Exercises += right + wrong;
        Today += right + wrong;
        Right += right;
        RightToday += right;
        var index = (int)operation;
        if (!won)
        {
            var fall = levelBefore >= 1 ? Math.Min(2, levelBefore - 1) : 2;
            Levels[index] -= fall;
            Falls[index] += 2;
            return;
        }

        var pencils = Math.Max(1, DataManager.MostPencils - wrong);
        if (level is { } at)
        {
            Pencils[at] = pencils;
            PencilsHad[at].Add(pencils);
        }

        if (pencils < 2) return;
        Levels[index] += 2;
        Rises[index] += 2;
    }

    public void Earned(int collectible)
    {
        Collectibles.Add(collectible);
        CollectiblesToday++;
    }

    public void NewDay() => Today = RightToday = CollectiblesToday = 0;

    /// <summary>What differs from the values that a slot holding this child must have, or that an empty slot must, for none.</summary>
    public static IEnumerable<string> Differences(Child? child, Slot slot)
    {
        var (pencils, collectibles) = (child?.Pencils ?? new int[LevelCount], child?.Collectibles ?? []);
        if (slot.age != (child?.Age ?? 0)) yield return $"age {slot.age}, not {child?.Age ?? 0}";
        for (var i = 0; i < LevelCount; i++)
            if (slot.stars[i] != pencils[i]) yield return $"{slot.stars[i]} pencils on level {LevelName(i)}, not {pencils[i]}";
        if (!Won(slot).SetEquals(collectibles)) yield return $"collectibles [{string.Join(' ', Won(slot))}], not [{string.Join(' ', collectibles)}]";
        if (child is not null && !slot.mathLevels.SequenceEqual(child.Levels))
            yield return $"maths levels [{string.Join(' ', slot.mathLevels)}], not [{string.Join(' ', child.Levels)}]";
        foreach (var (name, value, expected) in Counts(slot, child))
            if (value != expected) yield return $"{name} {value}, not {expected}";
    }

    /// <summary>
    /// What a slot that holds this child cannot have, whatever two installations playing at once lose: a count of pencils or a
    /// collectible that the child never had, or a count or maths level beyond all that the child earned or lost.
    /// </summary>
    public IEnumerable<string> Breaches(Slot slot)
    {
        for (var i = 0; i < LevelCount; i++)
            if (!PencilsHad[i].Contains(slot.stars[i])) yield return $"{slot.stars[i]} pencils on level {LevelName(i)}, never won so";
        if (Won(slot).Except(Collectibles).ToArray() is { Length: > 0 } strange) yield return $"collectibles [{string.Join(' ', strange)}], never won";
        for (var k = 0; k < Start.Length; k++)
        {
            var (least, most) = (Start[k] - Falls[k], Start[k] + Rises[k]);
            if (slot.mathLevels[k] < least || slot.mathLevels[k] > most)
                yield return $"{(DataManager.OperationType)k} level {slot.mathLevels[k]}, outside {least} to {most}";
        }

        foreach (var (name, value, most) in Counts(slot, this))
            if (value > most) yield return $"{name} {value}, more than the {most} played";
    }

    private static SortedSet<int> Won(Slot slot) => [.. Enumerable.Range(1, slot.collectibles.Length).Where(id => slot.collectibles[id - 1])];

    private static (string Name, int Value, int Expected)[] Counts(Slot slot, Child? child) =>
    [
        ("exercises", slot.exercises, child?.Exercises ?? 0),
        ("right answers", slot.exercisesRight, child?.Right ?? 0),
        ("exercises today", slot.exercisesToday, child?.Today ?? 0),
        ("right answers today", slot.exercisesRightToday, child?.RightToday ?? 0),
        ("collectibles today", slot.collectiblesToday, child?.CollectiblesToday ?? 0),
        ("ship parts today", slot.shipPartsToday, 0),
    ];

    private static string LevelName(int index) => $"{index / DataManager.LevelsPerStage + 1}_{index % DataManager.LevelsPerStage + 1}";
}
