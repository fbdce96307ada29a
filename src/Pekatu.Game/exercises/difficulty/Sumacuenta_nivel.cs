using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of counting and adding coins.</summary>
public sealed class Sumacuenta_nivel() : DifficultyTable(Table, defaultLevel: 16)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 1, 3, 4, 3, 2, 15),
        new(2, 1, 4, 4, 3, 2, 15),
        new(2, 2, 5, 4, 3, 2, 15),
        new(3, 3, 6, 4, 3, 2, 15),
        new(3, 2, 6, 4, 3, 1, 15),
        new(3, 2, 6, 4, 2, 1, 15),
        new(3, 2, 6, 4, 2, 1, 14),
        new(3, 2, 6, 4, 2, 1, 10),
        new(3, 2, 6, 4, 2, 1, 9),
        new(3, 2, 6, 4, 2, 1, 8),
        new(3, 2, 6, 5, 2, 1, 7),
        new(3, 2, 6, 5, 2, 1, 7),
        new(3, 2, 6, 5, 2, 1, 7),
        new(3, 3, 6, 5, 2, 1, 6),
        new(3, 3, 6, 5, 2, 1, 5),
        new(3, 3, 6, 5, 2, 1, 5),
        new(3, 3, 6, 5, 2, 1, 5),
        new(3, 4, 6, 5, 2, 1, 5),
        new(3, 4, 6, 5, 2, 1, 4),
        new(3, 4, 6, 5, 2, 1, 4),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.AddCount;

    public int GetNivelCuenta() => Level;
}
