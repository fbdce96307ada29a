namespace Pekatu.Game.Exercises;

/// <summary>The five terms of a series, and a question mark until the sixth is found.</summary>
public sealed class SeriesDisplay : Script_GUI_SoloOpera
{
    private const int Sixth = 5;

    private readonly Picture?[] DibujoOperacion = new Picture?[Sixth + 1];
    private bool mostrar_numserie;

    /// <summary>The pictures of the numbers from 1 on.</summary>
    public required IReadOnlyList<Picture> operaciondibujo { get; init; }

    public required Picture interrogacion { get; init; }

    public void MostrarSexto()
    {
        mostrar_numserie = true;
        Log.Info("se tiene que dibujar");
    }

    public void NoMostrarSexto() => mostrar_numserie = false;

    protected override void Draw()
    {
        DrawBox("");
        for (var i = 0; i < Sixth; i++) DrawTerm(i, Checker.Question.Terms[i]);
        if (mostrar_numserie) DrawTerm(Sixth, Checker.Question.Answer);
        else Gui.Picture(Layout.Pictures[Sixth + 1], interrogacion);
    }

    /// <summary>A number that has no picture leaves the place's last one.</summary>
    private void DrawTerm(int place, int number)
    {
        if (number >= 1 && number <= operaciondibujo.Count) DibujoOperacion[place] = operaciondibujo[number - 1];
        Gui.Picture(Layout.Pictures[place], DibujoOperacion[place]);
    }
}
