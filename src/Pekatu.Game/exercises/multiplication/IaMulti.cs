namespace Pekatu.Game.Exercises;

/// <summary>Multiplication: a right answer earns one throw, and only a throw that strikes the grumpy creature is a hit.</summary>
public sealed class IaMulti() : QuizController(new Pace(AfterHit: ShootingTime, AfterError: 2, BeforeWin: 3.5f, BeforeLoss: 1.8f))
{
    private const float ShootingTime = 5.5f;

    public required anima_multi animamulti { get; init; }

    public required Disparo_bomba disparo_bomba { get; init; }

    /// <summary>The prompt that shows what to throw at.</summary>
    public required Node pulsarabioso { get; init; }

    public required asignarhits HitCounter { get; init; }

    public override void Acierto()
    {
        pulsarabioso.Active = true;
        Applaud();
        animamulti.Sorteo();
        AskAgain(ShootingTime);
    }

    /// <summary>Counts a strike on the grumpy creature.</summary>
    public void Bingo()
    {
        pulsarabioso.Active = false;
        HitCounter.SetHits_conseguidos(++aciertos);
        if (!HasWon) return;

        // A won exercise reports its hits, whatever the throws that missed.
        RightAnswers = aciertos;
        Win();
        Get<ExerciseGui>().Finish();
        Get<AnswerClock>().StopTime();
        animamulti.AlAguaTotal();
    }

    protected override void OnStart()
    {
        base.OnStart();
        HitCounter.SetHits_Aconseguir(aciertosAconseguir);
    }

    protected override void OnNextQuestion() => pulsarabioso.Active = disparo_bomba.permiso_disparar = false;

    protected override void OnEnded(bool won) => animamulti.Node.Active = false;
}
