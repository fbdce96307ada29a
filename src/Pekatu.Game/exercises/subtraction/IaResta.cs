namespace Pekatu.Game.Exercises;

/// <summary>Subtraction: each right answer lowers One towards the water, and the last dunks him.</summary>
public sealed class IaResta() : QuizController(new Pace(AfterHit: 3, AfterError: 2.5f, BeforeWin: 4.5f, BeforeLoss: 1.8f))
{
    /// <summary>A challenge's steps are small enough to keep the creature above the water until its last hit.</summary>
    private const int StepsInChallenge = 15;

    public required anima_resta animaresta { get; init; }

    protected override void OnHit()
    {
        Log.Info("Acertado");
        if (HasWon)
        {
            Get<ExerciseGui>().Finish();
            animaresta.AlAguaTotal();
        }
        else
        {
            animaresta.AlAgua(Challenge is null ? aciertosAconseguir : StepsInChallenge);
        }
    }
}
