namespace Pekatu.Game.Exercises;

/// <summary>Draws one operation's questions from a row's range and places their answers. It knows no scene.</summary>
public abstract class QuestionMaker
{
    /// <summary>The number that the next question tries not to repeat; 0 before the first.</summary>
    protected int CantidadAntigua1 { get; private set; }

    protected int cantidadinicial { get; private set; }

    protected int cantidadfinal { get; private set; }

    /// <summary>The first number drawn last, which can limit the second.</summary>
    protected int cantidad1 { get; private set; }

    protected virtual (int From, int To) FirstRange => (cantidadinicial, cantidadfinal);

    protected virtual (int From, int To) SecondRange => (cantidadinicial, cantidadfinal);

    public void ResetearCantidades(DifficultyRow row) => (cantidadinicial, cantidadfinal) = (row.Min, row.Max);

    public int GetCantidad1() => cantidad1 = Dice.Draw(FirstRange.From, FirstRange.To);

    public int GetCantidad2() => Dice.Draw(SecondRange.From, SecondRange.To);

    /// <summary>The range is taken anew each time, since a challenge changes its row.</summary>
    public Question Next(DifficultyRow row, int buttons)
    {
        ResetearCantidades(row);
        var question = Draw();
        return question with { Choices = Place(question, slot: Dice.Pick(1, buttons)) };
    }

    /// <summary>The numbers of buttons 1 to 4. Slots 1 to 4 put the right one on button 2, 1, 3 and 4.</summary>
    public abstract int[] Place(Question question, int slot);

    protected abstract Question Draw();

    protected virtual (int First, int Second) DrawPair() => (GetCantidad1(), GetCantidad2());

    protected virtual (int First, int Second) RedrawPair() => DrawPair();

    /// <summary>Draws a pair again while its first number is that of the last question, but only so often.</summary>
    protected (int First, int Second) DrawFresh(int redraws)
    {
        var pair = DrawPair();
        for (var i = 0; i < redraws && pair.First == CantidadAntigua1; i++) pair = RedrawPair();
        CantidadAntigua1 = pair.First;
        return pair;
    }

    /// <summary>A small distance from the right answer.</summary>
    protected static int UpTo(int most) => Dice.Pick(1, most);
}
