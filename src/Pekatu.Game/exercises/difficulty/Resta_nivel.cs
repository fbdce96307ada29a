using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of subtraction. The range holds the first operand.</summary>
public sealed class Resta_nivel() : DifficultyTable(Table, defaultLevel: 30)
{
    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 2, 5, 4, 3, 2, 25),
        new(2, 2, 6, 4, 3, 2, 25),
        new(2, 3, 7, 5, 3, 2, 25),
        new(3, 3, 7, 5, 3, 2, 25),
        new(3, 3, 9, 5, 3, 1, 25),
        new(3, 2, 6, 5, 3, 1, 25),
        new(3, 3, 8, 5, 3, 1, 20),
        new(3, 5, 10, 5, 2, 1, 20),
        new(3, 5, 15, 5, 2, 1, 15),
        new(3, 5, 20, 5, 2, 1, 15),
        new(3, 5, 20, 6, 2, 1, 12),
        new(3, 10, 20, 6, 2, 1, 10),
        new(3, 12, 22, 6, 2, 1, 10),
        new(3, 20, 24, 6, 2, 1, 8),
        new(3, 20, 30, 6, 2, 1, 8),
        new(3, 20, 40, 8, 2, 1, 6),
        new(3, 30, 50, 8, 2, 1, 6),
        new(3, 30, 50, 8, 2, 1, 6),
        new(3, 40, 60, 8, 2, 1, 6),
        new(3, 40, 80, 8, 2, 1, 6),
    ];

    public override DataManager.OperationType Operation => DataManager.OperationType.Subtract;

    public int GetNivelRestas() => Level;

    public void AumentarNiveldeRestas() => StepUp();
}
