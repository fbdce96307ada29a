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

    protected override void OnStart()
    {
        base.OnStart();
        Script_asignarhits.SetHits_Aconseguir(aciertosAconseguir);
    }

    protected override void OnHit()
    {
        LogSound(happy: true);
        Log.Info("Acertado");
        Script_asignarhits.SetHits_conseguidos(aciertos);
        script_subirreja.Abrirreja();
        script_huirnumero.Hacerlibre();
    }

    protected override void OnError()
    {
        LogSound(happy: false);
        if (!HasLost) parar.Position += Vector3.UnitX * Pushed;
    }

    protected override void OnEnded(bool won) => LogSound(happy: won);

    private static void LogSound(bool happy) => Log.Info(happy ? "He acertado y estoy sonando" : "He perdido y estoy sonando");
}
