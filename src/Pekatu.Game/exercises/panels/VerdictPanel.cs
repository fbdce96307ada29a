namespace Pekatu.Game.Exercises;

/// <summary>The answer buttons after a press, deaf to another, with the pressed one highlighted and marked.</summary>
public abstract class VerdictPanel(bool right) : AnswerRow
{
    private const float MarkShare = 0.62f;

    private AnswerLayout row = null!;
    private AnswerLayout highlights = null!;

    public required TierStyles estiloAcertado { get; init; }

    /// <summary>The tick or the cross, for children who cannot tell the colours apart.</summary>
    public required Picture Mark { get; init; }

    protected override void LayOut(ScreenSize screen)
    {
        var (height, count) = (screen.Height, Checker.numeroBotones);
        row = highlights = AnswerLayout.Numbers(height);
        if (!ShowsPictures) return;
        row = right ? AnswerLayout.PicturesRight(height, count) : AnswerLayout.PicturesWrong(height, count);
        highlights = AnswerLayout.PictureHighlights(height, right);
    }

    protected override void Draw()
    {
        for (var i = 0; i < Checker.numeroBotones; i++) DrawButton(row, i, estiloBoton);
        var pressed = State.botonpulsado - 1;
        DrawButton(highlights, pressed, estiloAcertado);

        var button = highlights.Buttons[pressed];
        var side = button.Height * MarkShare;
        Gui.Picture(new(button.Right - side * 0.95f, button.Y - side * 0.35f, side, side), Mark);
    }

    private void DrawButton(AnswerLayout layout, int button, TierStyles styles)
    {
        Gui.Label(layout.Buttons[button], TextOf(button), styles[layout.Style]);
        DrawPicture(layout, button);
    }
}

/// <summary>The buttons after a right answer.</summary>
public sealed class Scrip_GUI_Acertado() : VerdictPanel(right: true);

/// <summary>The buttons after a wrong answer.</summary>
public sealed class Script_GUI_Error() : VerdictPanel(right: false);
