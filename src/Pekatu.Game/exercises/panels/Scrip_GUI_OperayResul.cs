/*
 * Draws the answer buttons and passes a press on to the Checker. LayOut picks the table and fills
 * Keys, which AnswerHint reads to place its light; Draw then shows each button and hands the
 * pressed one to PasaraChequeo.
 */
namespace Pekatu.Game.Exercises;

/// <summary>The answer buttons while they wait for a press.</summary>
public sealed class Scrip_GUI_OperayResul : AnswerRow
{
    private AnswerLayout layout = null!;

    /// <summary>Where each button's key is drawn.</summary>
    public Rect[] Keys { get; private set; } = [];

    /// <summary>Has the answer on a button, counted from 1, judged.</summary>
    public void PasaraChequeo(int btn_pulsado)
    {
        // Recorded before the range check, and any value above zero also puts out AnswerHint's
        // light.
        State.botonpulsado = btn_pulsado;
        if (btn_pulsado is < 1 or > Checker.MostButtons) return;
        // Button 2 reads Resultado[1], even when the buttons show pictures, so that text must be a
        // whole number.
        Checker.SetPulsado(int.Parse(State.Resultado[btn_pulsado - 1]));
        Checker.CheckResultado();
    }

    protected override void LayOut(ScreenSize screen)
    {
        var count = Checker.numeroBotones;
        layout = ShowsPictures ? AnswerLayout.PicturesAsking(screen.Height, count) : AnswerLayout.NumbersAsking(screen, count);
        // Cut to count, as a table may hold spare rectangles.
        Keys = Array.ConvertAll(layout.Buttons[..count], estiloBoton[layout.Style].BackgroundOf);
    }

    protected override void Draw()
    {
        var pressed = 0;
        for (var i = 0; i < Checker.numeroBotones; i++)
        {
            if (Gui.Button(layout.Buttons[i], TextOf(i), estiloBoton[layout.Style])) pressed = i + 1;
            DrawPicture(layout, i);
        }

        // Judged after the loop, so every button is drawn first.
        if (pressed > 0) PasaraChequeo(pressed);
    }
}
