using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of the race. The range holds the quantity to name.</summary>
public sealed class Identifica_nivel() : DifficultyTable(Table, defaultLevel: 2)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 2, 6, 4, 3, 2, 25),
        new(2, 3, 6, 4, 3, 2, 25),
        new(2, 3, 7, 5, 3, 2, 25),
        new(3, 4, 8, 5, 3, 2, 25),
        new(3, 4, 10, 5, 3, 1, 25),
        new(3, 4, 12, 5, 2, 1, 25),
        new(3, 4, 13, 5, 2, 1, 25),
        new(3, 5, 14, 5, 2, 1, 20),
        new(3, 6, 15, 5, 2, 1, 20),
        new(3, 7, 16, 5, 2, 1, 18),
        new(3, 8, 16, 6, 2, 1, 15),
        new(3, 10, 16, 6, 2, 1, 15),
        new(3, 11, 16, 6, 2, 1, 10),
        new(3, 11, 16, 6, 2, 1, 10),
        new(3, 11, 16, 6, 2, 1, 7),
        new(3, 11, 16, 6, 2, 1, 6),
        new(3, 11, 16, 6, 2, 1, 6),
        new(3, 11, 16, 6, 2, 1, 6),
        new(3, 11, 16, 6, 2, 1, 5),
        new(3, 11, 16, 6, 2, 1, 5),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Identify;

    public int GetNivelIdentifica() => Level;
}
