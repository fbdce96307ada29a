namespace Pekatu.Game.Exercises;

/// <summary>The four objects that show a question and its answers, each active in some states of the cycle.</summary>
public sealed record QuizPanels(Node GUI_soloopera, Node GUI_operayresul, Node GUI_acertado, Node GUI_perdido);

/// <summary>Which panels of a multiple-choice exercise are up, and the texts that they show.</summary>
public abstract class ExerciseGui(QuizPanels panels) : Component
{
    public enum STATE
    {
        VACIO,
        SOLOOPERA,
        OPERAYRESUL,
        ACERTADO,
        PERDIDO,
    }

    public STATE state { get; private set; }

    public string Operacion { get; private set; } = "";

    public IReadOnlyList<string> Resultado { get; private set; } = [];

    /// <summary>The button pressed last, counted from 1; 0 before any press.</summary>
    public int botonpulsado { get; set; }

    private bool fin;

    protected QuizPanels Panels => panels;

    public void Write(Question question) => (Operacion, Resultado) = (question.Text, [.. question.Choices.Select(choice => $"{choice}")]);

    public void ToVacio() => Enter(STATE.VACIO);

    public void ToSoloOpera() => Enter(STATE.SOLOOPERA);

    public void ToOperayResul() => Enter(STATE.OPERAYRESUL);

    public void ToAcertado() => Enter(STATE.ACERTADO);

    public void ToPerdido() => Enter(STATE.PERDIDO);

    /// <summary>Starts the exercise over.</summary>
    public void Empezarpantalla() => Scene.Reload();

    /// <summary>Takes the panels down for good.</summary>
    public void Finish()
    {
        fin = true;
        ToVacio();
    }

    private void Enter(STATE next)
    {
        state = fin ? STATE.VACIO : next;
        panels.GUI_soloopera.Active = state != STATE.VACIO;
        panels.GUI_operayresul.Active = state == STATE.OPERAYRESUL;
        panels.GUI_acertado.Active = state == STATE.ACERTADO;
        panels.GUI_perdido.Active = state == STATE.PERDIDO;
    }
}

/// <summary>The panels of addition.</summary>
public sealed class Ongui(QuizPanels panels) : ExerciseGui(panels);

/// <summary>The panels of subtraction.</summary>
public sealed class Ongui_resta(QuizPanels panels) : ExerciseGui(panels);

/// <summary>The panels of multiplication.</summary>
public sealed class Ongui_multi(QuizPanels panels) : ExerciseGui(panels)
{
    public string GetOperacion() => Operacion;

    public int GetNumeroBotones() => Get<Checker>().numeroBotones;

    /// <summary>The text of a button, counted from 1; empty before the first question.</summary>
    public string GetResultado(int button) => Resultado.ElementAtOrDefault(button - 1) ?? "";
}

/// <summary>The panels of division.</summary>
public sealed class Ongui_divi(QuizPanels panels) : ExerciseGui(panels);

/// <summary>The panels of the race.</summary>
public sealed class Ongui_identifica(QuizPanels panels) : ExerciseGui(panels);

/// <summary>The panels of a series, which can reveal its sixth term.</summary>
public sealed class Ongui_series(QuizPanels panels) : ExerciseGui(panels)
{
    public void mostrarSexto() => Panels.GUI_soloopera.Get<SeriesDisplay>().MostrarSexto();

    public void NomostrarSexto() => Panels.GUI_soloopera.Get<SeriesDisplay>().NoMostrarSexto();
}
