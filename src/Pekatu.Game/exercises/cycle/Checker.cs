namespace Pekatu.Game.Exercises;

/// <summary>Stages each question, first alone and then with its buttons and the clock, and judges the press.</summary>
public abstract class Checker(QuestionMaker cantidad) : Component
{
    public const int MostButtons = 4;

    private const float FirstQuestionDelay = 1;

    /// <summary>Seconds from drawing a question to showing it.</summary>
    public float DelayTime { get; init; } = 1;

    public Question Question { get; private set; } = null!;

    /// <summary>That of the row that the scene began with: a challenge's steps change only the range.</summary>
    public int numeroBotones { get; private set; }

    private int timeMostrar;
    private int pulsado;

    public void CambioEjercicio()
    {
        Get<AnswerClock>().StopTime();
        Question = cantidad.Next(Get<DifficultyTable>().Row, numeroBotones);
        StartRoutine(Show());
    }

    public void SetPulsado(int number) => pulsado = number;

    public void CheckResultado()
    {
        if (pulsado == Question.Answer)
        {
            Get<QuizController>().Acierto();
            Get<ExerciseGui>().ToAcertado();
        }
        else
        {
            Get<QuizController>().Error();
            Get<ExerciseGui>().ToPerdido();
        }
    }

    protected override void OnStart()
    {
        var row = Get<DifficultyTable>().Row;
        (numeroBotones, timeMostrar) = (row.Buttons, row.ShowTime);
        After(FirstQuestionDelay, CambioEjercicio);
    }

    private IEnumerator<Wait> Show()
    {
        var gui = Get<ExerciseGui>();
        yield return Wait.Seconds(DelayTime);
        gui.Write(Question);
        gui.ToSoloOpera();
        yield return Wait.Seconds(timeMostrar);
        gui.ToOperayResul();

        // In the shooting range, the winning hit can be counted after this question was drawn.
        if (!Get<QuizController>().terminado) Get<AnswerClock>().EmpezarTime();
    }
}

/// <summary>The checker of sums.</summary>
public sealed class Chequeo() : Checker(new Cantidad());

/// <summary>The checker of subtractions.</summary>
public sealed class Chequeo_resta() : Checker(new Cantidad_resta())
{
    protected override void OnStart()
    {
        Log.Info($"{Scene.Index}");
        base.OnStart();
    }
}

/// <summary>The checker of products.</summary>
public sealed class Chequeo_multi() : Checker(new Cantidad_multi());

/// <summary>The checker of divisions.</summary>
public sealed class Chequeo_divi() : Checker(new Cantidad_divi());

/// <summary>The checker of series.</summary>
public sealed class Chequeo_series() : Checker(new Cantidad_series());

/// <summary>The checker of the race's quantities.</summary>
public sealed class Chequeo_identifica() : Checker(new Cantidad_identifica());
