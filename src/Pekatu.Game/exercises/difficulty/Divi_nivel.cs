using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of division. The range holds the divisor and the quotient.</summary>
public sealed class Divi_nivel() : DifficultyTable(Table, defaultLevel: 10)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 2, 5, 4, 3, 2, 15),
        new(2, 2, 5, 4, 3, 2, 15),
        new(2, 2, 5, 5, 3, 2, 15),
        new(3, 2, 6, 5, 3, 2, 15),
        new(3, 2, 6, 5, 3, 1, 15),
        new(3, 3, 6, 5, 3, 1, 15),
        new(3, 3, 7, 5, 3, 1, 15),
        new(3, 3, 7, 5, 2, 1, 15),
        new(3, 3, 8, 5, 2, 1, 14),
        new(3, 4, 8, 5, 2, 1, 12),
        new(3, 4, 9, 6, 2, 1, 10),
        new(3, 5, 9, 6, 2, 1, 10),
        new(3, 5, 10, 6, 2, 1, 8),
        new(3, 5, 10, 6, 2, 1, 8),
        new(3, 5, 10, 6, 2, 1, 8),
        new(3, 5, 10, 8, 2, 1, 8),
        new(3, 5, 10, 8, 2, 1, 8),
        new(3, 5, 10, 8, 2, 1, 8),
        new(3, 5, 10, 8, 2, 1, 8),
        new(3, 5, 10, 8, 2, 1, 8),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Divide;

    protected override string LevelName => "nivel_divi";

    public int GetNivelDivi() => Level;

    public void AumentarNiveldeDivi() => StepUp();
}
