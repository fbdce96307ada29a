/*
 * Supplies the rows of addition and decides which stored level selects among them.
 * GameManager.AddWithNumbers chooses between two operations, and Limit caps the level for the one
 * with pictures. The base class calls Limit only in OnCreate, so a later StepUp can carry Level
 * past the cap.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The difficulty of addition. The range holds both operands.</summary>
public sealed class Suma_nivel() : DifficultyTable(Table, defaultLevel: 10)
{
    private const int HighestWithPicturesInZone = 11;

    // Buttons, range from and to, hits to win, errors allowed, seconds shown alone, seconds to answer.
    private static readonly DifficultyRow[] Table =
    [
        new(2, 1, 4, 4, 3, 2, 25),
        new(2, 1, 5, 4, 3, 2, 25),
        new(2, 2, 5, 5, 3, 2, 25),
        new(3, 2, 6, 5, 3, 2, 25),
        new(3, 3, 6, 5, 3, 1, 25),
        new(3, 1, 4, 5, 3, 1, 25),
        new(3, 2, 5, 5, 3, 1, 25),
        new(3, 3, 6, 5, 2, 1, 25),
        new(3, 3, 8, 5, 2, 1, 20),
        new(3, 3, 10, 5, 2, 1, 20),
        new(3, 5, 12, 6, 2, 1, 15),
        new(3, 5, 15, 6, 2, 1, 15),
        new(3, 5, 20, 6, 2, 1, 10),
        new(3, 10, 25, 6, 2, 1, 8),
        new(3, 10, 30, 6, 2, 1, 8),
        new(3, 10, 35, 8, 2, 1, 8),
        new(3, 10, 40, 8, 2, 1, 8),
        new(3, 10, 50, 8, 2, 1, 8),
        new(3, 20, 60, 8, 2, 1, 8),
        new(3, 20, 80, 8, 2, 1, 8),
    ];

    public override DataManager.OperationType Operation =>
        GameManager.AddWithNumbers ? DataManager.OperationType.AddNumbers : DataManager.OperationType.Add;

    protected override string LevelName => "nivel_sumas";

    public int GetNivelSumas() => Level;

    public void AumentarNiveldeSumas() => StepUp();

    /// <summary>
    /// In the zone with pictures, a stored 20 becomes 11, so the operands come from 1 to 4 instead
    /// of 3 to 10. A missing level takes the default without passing through here.
    /// </summary>
    protected override int Limit(int storedLevel) =>
        GameManager.InMathZone && !GameManager.AddWithNumbers ? Math.Min(storedLevel, HighestWithPicturesInZone) : storedLevel;
}
