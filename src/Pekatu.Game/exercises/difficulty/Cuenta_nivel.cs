/*
 * Supplies the rows from which the base class picks how hard coin counting is, by the level stored
 * for Count. Two levels share a row, so level 7 reads the fourth, and levels past 40 stay on the
 * last. With no stored level, play starts at 6, the third row: two buttons and a range of 2 to 7.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of counting coins.</summary>
public sealed class Cuenta_nivel() : DifficultyTable(Table, defaultLevel: 6)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 1, 5, 4, 3, 2, 15),
        new(2, 1, 6, 4, 3, 2, 15),
        new(2, 2, 7, 4, 3, 2, 15),
        new(3, 2, 8, 4, 3, 2, 15),
        new(3, 2, 8, 4, 3, 1, 15),
        new(3, 2, 8, 4, 2, 1, 15),
        new(3, 3, 8, 4, 2, 1, 14),
        new(3, 4, 8, 4, 2, 1, 10),
        new(3, 4, 8, 4, 2, 1, 9),
        new(3, 4, 8, 4, 2, 1, 8),
        new(3, 4, 9, 5, 2, 1, 7),
        new(3, 5, 9, 5, 2, 1, 7),
        new(3, 5, 10, 5, 2, 1, 7),
        new(3, 5, 10, 5, 2, 1, 6),
        new(3, 5, 10, 5, 2, 1, 5),
        new(3, 4, 10, 5, 2, 1, 5),
        new(3, 4, 10, 5, 2, 1, 5),
        new(3, 4, 10, 5, 2, 1, 5),
        new(3, 5, 10, 5, 2, 1, 4),
        new(3, 5, 10, 5, 2, 1, 4),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Count;

    public int GetNivelCuenta() => Level;
}
