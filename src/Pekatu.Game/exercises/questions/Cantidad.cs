/*
 * Draws both operands from the whole range through DrawFresh and lists four choices around their
 * sum. Place reads only the answer, which lets Cantidad_divi inherit it for quotients.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Sums of two operands from the range.</summary>
public class Cantidad : QuestionMaker
{
    private const int Redraws = 11;

    public override int[] Place(Question question, int slot)
    {
        var r = question.Answer;
        return slot switch
        {
            1 => [r - 1, r, r + UpTo(2), r + UpTo(6)],
            2 => [r, r + UpTo(2), r + 10, r + UpTo(3)],
            3 => [r - UpTo(2), r + 10, r, r + UpTo(4)],
            _ => [r + UpTo(2), r + 10, r + UpTo(4), r],
        };
    }

    protected override Question Draw()
    {
        var (a, b) = DrawFresh(Redraws);
        return new(a, b, "+", a + b);
    }
}
