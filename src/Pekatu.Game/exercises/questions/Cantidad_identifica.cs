/*
 * Draws a quantity that is both first operand and answer; the smaller second number only fills the
 * other operand.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Quantities from the range, to be named by their number.</summary>
public sealed class Cantidad_identifica : QuestionMaker
{
    private const int Redraws = 5;

    protected override (int From, int To) SecondRange => (cantidadinicial, cantidad1 - 1);

    public override int[] Place(Question question, int slot)
    {
        var r = question.Answer;
        // From 2 up the wrong numbers are r - 2, r - 1 and r + 1, so 2 gets 0, 1 and 3. Below 2
        // they only go up, since r - 2 would be negative.
        return (slot, r) switch
        {
            (1, >= 2) => [r - 1, r, r - 2, r + 1],
            (2, >= 2) => [r, r - 1, r + 1, r - 2],
            (3, >= 2) => [r - 2, r + 1, r, r - 1],
            (_, >= 2) => [r - 2, r + 1, r - 1, r],
            (1, _) => [r + 1, r, r + UpTo(2), r + 1],
            (2, _) => [r, r + 1, r + 1, r + Dice.Pick(2, 7)],
            (3, _) => [r + Dice.Pick(2, 7), r + 1, r, r + Dice.Pick(2, 3)],
            _ => [r + Dice.Pick(2, 7), r + 1, r + Dice.Pick(2, 3), r],
        };
    }

    protected override Question Draw()
    {
        var (quantity, smaller) = DrawFresh(Redraws);
        return new(quantity, smaller, "-", quantity);
    }
}
