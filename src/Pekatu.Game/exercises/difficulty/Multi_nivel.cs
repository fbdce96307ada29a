using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of multiplication. The range is the largest first factor and the largest second one.</summary>
public sealed class Multi_nivel() : DifficultyTable(Table, defaultLevel: 10)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 3, 10, 4, 3, 2, 10),
        new(2, 3, 10, 4, 3, 2, 10),
        new(2, 5, 10, 5, 3, 2, 8),
        new(3, 4, 10, 5, 3, 1, 8),
        new(3, 6, 10, 5, 3, 1, 8),
        new(3, 7, 10, 5, 2, 1, 8),
        new(3, 8, 10, 5, 2, 1, 7),
        new(3, 9, 10, 5, 2, 1, 7),
        new(3, 10, 10, 5, 2, 1, 7),
        new(3, 10, 10, 5, 2, 1, 6),
        new(3, 10, 10, 6, 2, 1, 6),
        new(3, 10, 10, 6, 2, 1, 6),
        new(3, 10, 10, 6, 2, 1, 5),
        new(3, 10, 10, 6, 2, 1, 5),
        new(3, 10, 10, 6, 2, 1, 5),
        new(3, 10, 10, 8, 2, 1, 3),
        new(3, 10, 10, 8, 2, 1, 3),
        new(3, 10, 10, 8, 2, 1, 3),
        new(3, 10, 10, 8, 2, 1, 3),
        new(3, 10, 10, 8, 2, 1, 3),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Multiply;

    public int GetNivelMulti() => Level;
}
