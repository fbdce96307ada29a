namespace Pekatu.Game.Exercises;

/// <summary>The row of answer buttons, which show their numbers or, in a series, pictures of them.</summary>
public abstract class AnswerRow : ScreenPanel
{
    private readonly Picture?[] DibujoOperacion = new Picture?[Checker.MostButtons];

    public required TierStyles estiloBoton { get; init; }

    /// <summary>The pictures of the numbers from 1 on; without any, the buttons show text.</summary>
    public IReadOnlyList<Picture> operaciondibujo { get; init; } = [];

    protected bool ShowsPictures => operaciondibujo.Count > 0;

    protected string TextOf(int button) => ShowsPictures ? "" : State.Resultado[button];

    /// <summary>A number that has no picture leaves the button's last one.</summary>
    protected void DrawPicture(AnswerLayout layout, int button)
    {
        if (!ShowsPictures) return;
        var number = Checker.Question.Choices[button];
        if (number >= 1 && number <= operaciondibujo.Count) DibujoOperacion[button] = operaciondibujo[number - 1];
        Gui.Picture(layout.Pictures[button], DibujoOperacion[button]);
    }
}
