/*
 * Draws a number and then a smaller one to take from it, and picks wrong answers by the size of
 * the difference so that none is negative.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Subtractions of something smaller from a number of the range.</summary>
public sealed class Cantidad_resta : QuestionMaker
{
    private const int Redraws = 15;

    /// <summary>
    /// Read after the first number is drawn, because it depends on cantidad1: after a 9, the second
    /// runs from 2 to 8 and the answer from 7 to 1.
    /// </summary>
    protected override (int From, int To) SecondRange => (2, cantidad1 - 1);

    public override int[] Place(Question question, int slot)
    {
        Log.Info($"Sorteobotones{slot}");
        var r = question.Answer;
        if (r <= 1)
        {
            return slot switch
            {
                1 => [r + UpTo(2), r, r + UpTo(4), r + 10],
                2 => [r, r + UpTo(2), r + 1, r + UpTo(4)],
                3 => [r + UpTo(2), r + 1, r, r + UpTo(4)],
                _ => [r + UpTo(4), r + 10, r + UpTo(2), r],
            };
        }

        // An answer of 5 gets 3 and 2, while 2 gets 1 and 0.
        var (near, far) = r > 3 ? (r - 2, r - 3) : (r - 1, r - 2);
        return slot switch
        {
            1 => [near, r, far, r + 10],
            2 => [r, near, r + 1, far],
            3 => [far, r + 1, r, near],
            _ => [far, r + 10, near, r],
        };
    }

    protected override Question Draw()
    {
        // Kept before DrawFresh, which overwrites CantidadAntigua1 with the new first number.
        var previous = CantidadAntigua1;
        var (a, b) = DrawFresh(Redraws);
        Log.Info($"Operando1 {a}");
        Log.Info($"Operando2 {b}");
        Log.Info($"CantidadAntigua {previous}");
        return new(a, b, "-", a - b);
    }
}
