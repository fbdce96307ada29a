using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of series. The range holds the number of the pattern.</summary>
public sealed class Series_nivel() : DifficultyTable(Table, defaultLevel: 26)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 1, 3, 4, 3, 2, 20),
        new(2, 1, 3, 4, 3, 2, 20),
        new(2, 1, 3, 4, 3, 2, 20),
        new(3, 1, 3, 4, 3, 2, 20),
        new(3, 1, 4, 4, 3, 1, 20),
        new(3, 1, 4, 4, 2, 1, 15),
        new(3, 1, 5, 4, 2, 1, 14),
        new(3, 1, 5, 4, 2, 1, 10),
        new(3, 1, 6, 4, 2, 1, 9),
        new(3, 1, 6, 4, 2, 1, 8),
        new(3, 1, 7, 5, 2, 1, 7),
        new(3, 1, 7, 5, 2, 1, 7),
        new(3, 1, 8, 5, 2, 1, 7),
        new(3, 1, 8, 5, 2, 1, 6),
        new(3, 1, 8, 5, 2, 1, 5),
        new(3, 1, 8, 5, 2, 1, 5),
        new(3, 1, 8, 5, 2, 1, 5),
        new(3, 1, 8, 5, 2, 1, 5),
        new(3, 1, 8, 5, 2, 1, 4),
        new(3, 1, 8, 5, 2, 1, 4),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Series;

    public int GetNivelSeries() => Level;
}
