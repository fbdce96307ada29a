namespace Pekatu.Game.Exercises;

/// <summary>Draws one operation's questions from a row's range and places their answers. It knows no scene.</summary>
public abstract class QuestionMaker
{
    /// <summary>The number that the next question tries not to repeat; 0 before the first.</summary>
    protected int CantidadAntigua1 { get; private set; }

    public Question Next(DifficultyRow row, int buttons)
    {
        var question = Draw(row);
        return question with { Choices = Place(question, slot: Dice.Pick(1, buttons)) };
    }

    /// <summary>The numbers of buttons 1 to 4. Slots 1 to 4 put the right one on button 2, 1, 3 and 4.</summary>
    public abstract int[] Place(Question question, int slot);

    protected abstract Question Draw(DifficultyRow row);

    /// <summary>Draws a pair again while its first number is that of the last question, but only so often.</summary>
    protected (int First, int Second) DrawFresh(int redraws, Func<(int, int)> draw, Func<(int, int)>? drawAgain = null)
    {
        (int First, int Second) pair = draw();
        for (var i = 0; i < redraws && pair.First == CantidadAntigua1; i++) pair = (drawAgain ?? draw)();
        CantidadAntigua1 = pair.First;
        return pair;
    }

    /// <summary>A small distance from the right answer.</summary>
    protected static int UpTo(int most) => Dice.Pick(1, most);
}
