namespace Pekatu.Game.Exercises;

/// <summary>Exact divisions whose divisor and quotient come from the range. The answers are placed like those of a sum.</summary>
public sealed class Cantidad_divi : Cantidad
{
    private const int Redraws = 11;
    private const int RedrawsOfASquare = 4;

    protected override Question Draw(DifficultyRow row)
    {
        var (divisor, quotient) = DrawFresh(Redraws, () => (Any(), Any()), AvoidingSquares);
        return new(divisor * quotient, divisor, ":", quotient);

        int Any() => Dice.Draw(row.Min, row.Max);

        (int, int) AvoidingSquares()
        {
            var (first, second) = (Any(), Any());
            for (var i = 0; i < RedrawsOfASquare && second == first; i++) second = Any();
            return (first, second);
        }
    }
}
