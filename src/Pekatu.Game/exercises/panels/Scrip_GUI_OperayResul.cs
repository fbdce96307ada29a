namespace Pekatu.Game.Exercises;

/// <summary>The answer buttons while they wait for a press.</summary>
public sealed class Scrip_GUI_OperayResul : AnswerRow
{
    private AnswerLayout layout = null!;

    /// <summary>The part of the screen that the buttons take.</summary>
    public Rect Span { get; private set; }

    /// <summary>Has the answer on a button, counted from 1, judged.</summary>
    public void PasaraChequeo(int btn_pulsado)
    {
        State.botonpulsado = btn_pulsado;
        if (btn_pulsado is < 1 or > Checker.MostButtons) return;
        Checker.SetPulsado(int.Parse(State.Resultado[btn_pulsado - 1]));
        Checker.CheckResultado();
    }

    protected override void LayOut(ScreenSize screen)
    {
        var count = Checker.numeroBotones;
        layout = ShowsPictures ? AnswerLayout.PicturesAsking(screen.Height, count) : AnswerLayout.NumbersAsking(screen, count);
        Span = layout.Buttons[0] with { Width = layout.Buttons[count - 1].Right - layout.Buttons[0].X };
    }

    protected override void Draw()
    {
        var pressed = 0;
        for (var i = 0; i < Checker.numeroBotones; i++)
        {
            if (Gui.Button(layout.Buttons[i], TextOf(i), estiloBoton[layout.Style])) pressed = i + 1;
            DrawPicture(layout, i);
        }

        if (pressed > 0) PasaraChequeo(pressed);
    }
}
