/*
 * Adds division's own effects to the cycle of hits, errors and endings that QuizController runs.
 * The base class calls the hooks here: OnStart hands over the number of hits to reach, OnHit
 * updates the count and then sets the gate and the number going, and OnError moves parar. The
 * sound overrides play the base sound first and then log a line.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Division: each right answer lifts the cage and lets a number run free.</summary>
public sealed class IaDivi() : QuizController(new Pace(AfterHit: 2, AfterError: 2, BeforeWin: 2.5f, BeforeLoss: 1.8f))
{
    private const float Pushed = 100;

    public required asignarhits Script_asignarhits { get; init; }

    public required subir_reja script_subirreja { get; init; }

    public required huir_numero script_huirnumero { get; init; }

    /// <summary>What every error but the last sends further off to the right.</summary>
    public required Node parar { get; init; }

    public int GetNivelIDivi() => Get<Divi_nivel>().GetNivelDivi();

    public override void AsonarAcierto() => Sound(base.AsonarAcierto, happy: true);

    public override void AsonarError() => Sound(base.AsonarError, happy: false);

    public override void AsonarPantallaGanada() => Sound(base.AsonarPantallaGanada, happy: true);

    public override void AsonarPantallaPerdida() => Sound(base.AsonarPantallaPerdida, happy: false);

    protected override void OnStart()
    {
        // Must come first: it stores the row that aciertosAconseguir reads, which until then would
        // give 0.
        base.OnStart();
        Script_asignarhits.SetHits_Aconseguir(aciertosAconseguir);
    }

    protected override void OnHit()
    {
        Log.Info("Acertado");
        Script_asignarhits.SetHits_conseguidos(aciertos);
        script_subirreja.Abrirreja();
        script_huirnumero.Hacerlibre();
    }

    protected override void OnError()
    {
        // The base class has already counted this error, so with two allowed the first moves parar
        // 100 along X, and the second, which loses, leaves it in place.
        if (!HasLost) parar.Position += Vector3.UnitX * Pushed;
    }

    /// <summary>The result panel plays its own sound.</summary>
    protected override void OnEnded(bool won) => LogSound(happy: won);

    private static void Sound(Action play, bool happy)
    {
        play();
        LogSound(happy);
    }

    private static void LogSound(bool happy) => Log.Info(happy ? "He acertado y estoy sonando" : "He perdido y estoy sonando");
}
