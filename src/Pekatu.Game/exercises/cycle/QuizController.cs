using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The seconds that an exercise leaves for its action before it goes on.</summary>
public readonly record struct Pace(float AfterHit, float AfterError, float BeforeWin, float BeforeLoss);

/// <summary>Counts the hits and errors of a multiple-choice exercise, and leads to the next question, the win or the loss.</summary>
public abstract class QuizController(Pace pace) : Component
{
    private const int PencilsThatRaiseTheLevel = 2;
    private const int LevelStep = 2;

    public required ExerciseEnding Ending { get; init; }

    public required IReadOnlyList<ParticleEmitter> Estrellas_acierto { get; init; }

    public int aciertos { get; protected set; }

    public int errores { get; private set; }

    /// <summary>That of the row that the scene began with, also in a challenge.</summary>
    public int aciertosAconseguir => row.HitsToWin;

    /// <summary>The outcome is decided: no further question is drawn, and nothing more counts as an answer.</summary>
    public bool terminado { get; set; }

    /// <summary>The exercise is won, though its panel may be still to come.</summary>
    public bool IsWon { get; private set; }

    protected int RightAnswers { get; set; }

    private int wrongAnswers;

    /// <summary>The row that the scene began with.</summary>
    private DifficultyRow row;

    protected Challenge? Challenge => Node.TryGet<Challenge>();

    protected virtual bool HasWon => aciertos == (Challenge is null ? aciertosAconseguir : Challenge.HitsToWin);

    protected virtual bool HasLost => errores >= row.ErrorsAllowed;

    /// <summary>The operation whose collectible a faultless win earns.</summary>
    protected virtual DataManager.OperationType CollectibleOf => Operation;

    /// <summary>What the log calls the errors allowed.</summary>
    protected virtual string AllowanceCaption => "errores permitodos";

    protected virtual bool LogsLoss => true;

    private DataManager.OperationType Operation => Get<DifficultyTable>().Operation;

    public virtual void Acierto()
    {
        Applaud();
        aciertos++;
        Challenge?.CountHit();
        OnHit();
        if (HasWon) Win();
        else AskAgain(pace.AfterHit);
    }

    public void Error()
    {
        AsonarError();
        Get<AnswerClock>().StopTime();
        errores++;
        if (!terminado) wrongAnswers++;
        TakeLife();
        OnError();
        if (HasLost) Lose();
        else AskAgain(pace.AfterError);
    }

    public void SeAcaboTime()
    {
        Error();
        Get<ExerciseGui>().ToSoloOpera();
    }

    public virtual void AsonarAcierto() => Ending.PlayRight();

    public virtual void AsonarError() => Ending.PlayWrong();

    public virtual void AsonarPantallaGanada() => Ending.PlayWon();

    public virtual void AsonarPantallaPerdida() => Ending.PlayLost();

    public int GetaciertosConseguidos() => aciertos;

    public int GetaciertosAconseguir() => aciertosAconseguir;

    public int GeterroresPermite() => row.ErrorsAllowed;

    public int GetatimeMostrar() => row.ShowTime;

    public int GetatimeResponder() => row.AnswerTime;

    protected override void OnStart() => row = Get<DifficultyTable>().Row;

    /// <summary>The scene's action for a hit that has just been counted.</summary>
    protected virtual void OnHit() { }

    protected virtual void OnError() { }

    protected virtual void OnNextQuestion() { }

    /// <summary>The result panel is coming in.</summary>
    protected virtual void OnEnded(bool won) { }

    protected virtual void TakeLife()
    {
        Log.Info("Error");
        Log.Info($"errores cometidos{errores}");
        Log.Info($"{AllowanceCaption}{row.ErrorsAllowed}");
        Get<LifeMarks>().BorrarVida(row.ErrorsAllowed - errores + 1);
    }

    protected void Applaud()
    {
        AsonarAcierto();
        Get<AnswerClock>().StopTime();
        foreach (var stars in Estrellas_acierto) stars.Play();
        if (!terminado) RightAnswers++;
    }

    protected void AskAgain(float seconds) => After(seconds, () =>
    {
        if (terminado) return;
        Get<Checker>().CambioEjercicio();
        Get<ExerciseGui>().ToVacio();
        OnNextQuestion();
    });

    protected void Win()
    {
        terminado = IsWon = true;
        After(pace.BeforeWin, () =>
        {
            var (collectible, pencils) = (CollectibleOf, Math.Max(1, DataManager.MostPencils - errores));
            End(won: true);
            if (pencils >= PencilsThatRaiseTheLevel) DataManager.IncrementMathLevel(Operation, LevelStep);
            Ending.Win(collectible, errores, pencils);
        });
    }

    private void Lose()
    {
        if (LogsLoss) Log.Info("Has perdido");
        terminado = true;
        After(pace.BeforeLoss, () =>
        {
            End(won: false);
            LowerLevel();
            Ending.Lose();
        });
    }

    private void End(bool won)
    {
        OnEnded(won);
        Get<ExerciseGui>().Finish();
        DataManager.AddStatsExercises(RightAnswers + wrongAnswers);
        DataManager.AddStatsExercisesRight(RightAnswers);
    }

    /// <summary>A level below 1 would read as none, and select a default row far harder than the one just failed.</summary>
    private void LowerLevel()
    {
        var level = DataManager.GetMathLevel(Operation);
        DataManager.IncrementMathLevel(Operation, level >= 1 ? -Math.Min(LevelStep, level - 1) : -LevelStep);
    }
}
