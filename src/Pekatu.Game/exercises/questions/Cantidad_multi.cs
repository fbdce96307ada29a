/*
 * Multiplies a factor from 1 to the range's lower bound by one from 1 to its upper bound, and
 * builds wrong answers from both factors.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Products; the wrong answers are neighbours in the same times table and one near number.</summary>
public sealed class Cantidad_multi : QuestionMaker
{
    private const int Redraws = 7;

    protected override (int From, int To) FirstRange => (1, cantidadinicial);

    protected override (int From, int To) SecondRange => (1, cantidadfinal);

    public override int[] Place(Question question, int slot)
    {
        // For 3 x 4, slot 1 gives 15, 12, 13 to 15, and 9. A second factor of 1 makes a * (b - 1)
        // zero.
        var (a, b, _, r) = question;
        return slot switch
        {
            1 => [a * (b + 1), r, r + UpTo(3), a * (b - 1)],
            2 => [r, a * (b - 1), a * (b + 2), r + UpTo(3)],
            3 => [a * (b + 2), a * (b - 1), r, r + UpTo(3)],
            _ => [r + UpTo(3), a * (b + 2), a * (b - 1), r],
        };
    }

    protected override Question Draw()
    {
        var (a, b) = DrawFresh(Redraws);
        return new(a, b, "x", a * b);
    }
}
