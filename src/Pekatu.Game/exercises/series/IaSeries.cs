/*
 * Hooks into QuizController's round to show the sixth term after a hit and hide it when the next
 * question comes.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Series: a right answer takes its place as the sixth term.</summary>
public sealed class IaSeries() : QuizController(new Pace(AfterHit: 3, AfterError: 2.5f, BeforeWin: 1.3f, BeforeLoss: 1.2f))
{
    protected override string AllowanceCaption => "errores permitidos";

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"minijuego series AciertosAconseguir{aciertosAconseguir}");
    }

    protected override void OnHit()
    {
        Log.Info("Acertado");
        Get<Ongui_series>().mostrarSexto();
    }

    /// <summary>
    /// The term shown by a hit must go, or it would give away the next answer.
    /// </summary>
    protected override void OnNextQuestion() => Get<Ongui_series>().NomostrarSexto();
}
