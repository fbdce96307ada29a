/*
 * Turns a number drawn from the range into a pattern, and adds a random start value to the
 * pattern's offsets to get the five terms, the answer and the main distractor. DrawFresh compares
 * pattern numbers, so it tries to avoid the same pattern twice running, whatever the start. Place
 * then mixes the distractor with numbers near the answer.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Series of five terms whose sixth is asked for. The range chooses among the numbered patterns.</summary>
public sealed class Cantidad_series : QuestionMaker
{
    private const int Redraws = 5;

    /// <summary>
    /// Offsets are added to the start: the eighth pattern from 2 shows 2, 3, 4, 5, 6, with answer 7
    /// and distractor 4. Patterns that start at 0 hold their numbers as they are. Each needs five
    /// terms, since SeriesDisplay draws five.
    /// </summary>
    private static readonly Pattern[] Patterns =
    [
        new(Start: (1, 7), [0, 1, 0, 1, 0], Sixth: 1, Distractor: 0),
        new(Start: (2, 8), [0, -1, 0, -1, 0], Sixth: -1, Distractor: 0),
        new(Start: (1, 7), [0, 0, 1, 1, 0], Sixth: 0, Distractor: 1),
        new(Start: (1, 7), [0, 0, 0, 1, 1], Sixth: 1, Distractor: 0),
        new(Start: (1, 7), [0, 0, 0, 0, 0], Sixth: 0, Distractor: 1),
        new(Start: (1, 7), [0, 1, 1, 0, 1], Sixth: 1, Distractor: 0),
        new(Start: (1, 7), [0, 0, 1, 0, 0], Sixth: 1, Distractor: 0),
        new(Start: (1, 3), [0, 1, 2, 3, 4], Sixth: 5, Distractor: 2),
        new(Start: (1, 4), [0, 1, 2, 0, 1], Sixth: 2, Distractor: 1),
        new(Start: (7, 8), [0, -1, -2, 0, -1], Sixth: -2, Distractor: -1),
        new(Start: (7, 8), [0, -1, -2, -3, -4], Sixth: -5, Distractor: -3),
        new(Start: (0, 0), [1, 3, 5, 7, 9], Sixth: 11, Distractor: 5),
        new(Start: (0, 0), [2, 4, 6, 8, 10], Sixth: 12, Distractor: 10),
        new(Start: (0, 0), [1, 2, 4, 5, 7], Sixth: 8, Distractor: 9),
    ];

    public override int[] Place(Question question, int slot)
    {
        var (r, distractor) = (question.Answer, question.enganoprincipal);
        // Small answers get larger neighbours and the others smaller ones, which keeps them above
        // zero: 4 gives 5 to 7 and 7, while 5 gives 2 to 4 and 3.
        var (near, far) = r < 5 ? (r + UpTo(3), r + 3) : (r - UpTo(3), r - 2);
        return slot switch
        {
            1 => [distractor, r, near, r + 1],
            2 => [r, distractor, r + 1, near],
            3 => [far, distractor, r, near],
            _ => [near, distractor, far, r],
        };
    }

    protected override (int First, int Second) DrawPair() => (GetCantidad1(), 0);

    protected override Question Draw()
    {
        var (number, _) = DrawFresh(Redraws);
        Log.Info($"Operando1 {number}");
        // Pattern numbers count from 1, so the row's range must stay within 1 and the length of
        // Patterns, or the index throws.
        var pattern = Patterns[number - 1];
        var start = Dice.Pick(pattern.Start.Min, pattern.Start.Max);
        return new(number, 0, "-", start + pattern.Sixth)
        {
            Terms = Array.ConvertAll(pattern.Terms, term => start + term),
            enganoprincipal = start + pattern.Distractor,
        };
    }

    /// <summary>The terms, the answer and the distractor are counted from a start value picked in its range.</summary>
    private sealed record Pattern((int Min, int Max) Start, int[] Terms, int Sixth, int Distractor);
}
