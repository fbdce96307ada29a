using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The race: a right answer lets Tod run and a wrong one his rival, until one of them crosses the line.</summary>
public sealed class IaIdentifica() : QuizController(new Pace(AfterHit: 3, AfterError: 2.5f, BeforeWin: 1.3f, BeforeLoss: 1.2f))
{
    public const float RunTime = 2.5f;

    public required Node Tod { get; init; }

    public required Node One { get; init; }

    protected override bool HasWon => terminado;

    protected override bool HasLost => terminado;

    protected override void OnHit()
    {
        var poses = Tod.Get<comenzarAnimeinicio_todidentifica>();
        StartRoutine(Run(Tod.Get<Mover>(), poses.ToFive, poses.ToParado));
        if (terminado) Get<ExerciseGui>().Finish();
    }

    protected override void OnError()
    {
        var poses = One.Get<comenzarAnimeinicio_one>();
        StartRoutine(Run(One.Get<Mover>(), poses.ToWalk, poses.ToParado));
    }

    /// <summary>A race has no lives to lose.</summary>
    protected override void TakeLife() { }

    private static IEnumerator<Wait> Run(Mover racer, Action setOff, Action stand)
    {
        racer.Enabled = true;
        setOff();
        yield return Wait.Seconds(RunTime);
        racer.Enabled = false;
        stand();
    }
}
