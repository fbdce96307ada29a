namespace Pekatu.Workbench;

/// <summary>An answer button as a child sees it.</summary>
public readonly record struct Choice(int Number, Vector2 Place);

/// <summary>Plays any multiple-choice exercise. It reads only what is drawn, works the answer out and presses with the pointer.</summary>
public sealed class QuizBot(Player game)
{
    private const string Question = "GUI_soloopera";
    private const string Buttons = "GUI_operayresul";

    /// <summary>Steps between two looks while it waits: looking costs more than stepping.</summary>
    private const int Glance = 6;

    private static readonly string[] PicturesOfNumbers = ["quiz/operand-", "quiz/die-", "quantities/"];

    public static IReadOnlyList<string> Scenes { get; } =
    [
        "Calcula_identifica", "Calcula_sumas", "Calcula_series", "Calcula_restas", "Calcula_multi", "Calcula_divi",
        "Calcula_sumas_reto", "Calcula_restas_reto", "Calcula_divi_reto",
    ];

    public Player Game => game;

    public bool IsAsking => game.Sees(Buttons);

    public bool HasWon => game.Sees("FeedbackWin");

    public bool HasLost => game.Sees("FeedbackLose");

    public int RightAnswers { get; private set; }

    /// <summary>The buttons that can be pressed now, from left to right.</summary>
    public Choice[] Choices =>
    [
        .. Drawn(Buttons).Where(item => NumberOn(item) is not null)
            .Select(item => new Choice(NumberOn(item)!.Value, item.Corners.Bounds.Centre)),
    ];

    /// <summary>The question on screen, worked out from its text or its pictures.</summary>
    public int Solution
    {
        get
        {
            var drawn = Drawn(Question);
            if (drawn.Select(item => item.Text).OfType<string>().SingleOrDefault()?.Split(' ') is [var a, var sign, var b])
                return Calculate(int.Parse(a), sign, int.Parse(b));

            int[] numbers = [.. drawn.Select(NumberOn).OfType<int>()];
            if (Shows("quiz/question")) return Continue(numbers);
            return Shows("quiz/minus") ? numbers[0] - numbers[1] : numbers.Sum();

            bool Shows(string picture) => drawn.Any(item => item.Picture?.Name == picture);
        }
    }

    /// <summary>Where the creature to throw at is: it carries a mark.</summary>
    public Vector2 Grumpy => game.Locate("mark");

    /// <summary>Waits for the buttons or for the result panel; true if there is a question to answer.</summary>
    public bool AwaitQuestion()
    {
        const int Patience = 40 * World.StepsPerSecond;
        for (var waited = 0; waited < Patience; waited += Glance)
        {
            if (IsAsking) return true;
            if (HasWon || HasLost) return false;
            game.Step(Glance);
        }

        throw new TimeoutException($"\"{game.SceneName}\" neither asks nor ends.");
    }

    /// <summary>Presses the right button, and makes no throw at a shooting range.</summary>
    public QuizBot PressRight()
    {
        RightAnswers++;
        return Press(right: true);
    }

    /// <summary>Presses the right button and, at a shooting range, strikes the grumpy creature.</summary>
    public QuizBot AnswerRight()
    {
        PressRight();
        if (!game.Sees("pulsarabioso")) return this;
        AwaitCreatures();
        game.Tap(Grumpy);
        return this;
    }

    public QuizBot AnswerWrong() => Press(right: false);

    /// <summary>Waits until the question has gone and the creatures have stopped rising.</summary>
    public QuizBot AwaitCreatures()
    {
        game.WaitUntil(() => !game.Sees(Question)).Step(Glance);
        for (var before = default(Vector2); before != Grumpy; game.Step(Glance)) before = Grumpy;
        return this;
    }

    public QuizBot LetTimeRunOut()
    {
        ExpectQuestion();
        while (IsAsking) game.Step(Glance);
        return this;
    }

    /// <summary>Answers right until the win panel has come to rest.</summary>
    public QuizBot Win() => PlayOut(AnswerRight, () => HasWon);

    /// <summary>Answers wrong until the lose panel has come to rest.</summary>
    public QuizBot Lose() => PlayOut(AnswerWrong, () => HasLost);

    private static int Calculate(int a, string sign, int b) => sign switch
    {
        "+" => a + b,
        "-" => a - b,
        "x" => a * b,
        ":" when a % b == 0 => a / b,
        _ => throw new InvalidOperationException($"{a} {sign} {b} has no answer."),
    };

    /// <summary>An even step goes on; else the shortest run that repeats does; else the last term has not had its turn out.</summary>
    private static int Continue(int[] terms)
    {
        var step = terms[1] - terms[0];
        if (terms.Zip(terms.Skip(1)).All(pair => pair.Second - pair.First == step)) return terms[^1] + step;
        for (var period = 2; period < terms.Length; period++)
            if (terms.Skip(period).SequenceEqual(terms.SkipLast(period))) return terms[^period];
        return terms[^1];
    }

    private static int? NumberOn(DrawItem item)
    {
        var name = item.Picture?.Name ?? "";
        var text = item.Text ?? PicturesOfNumbers.Where(name.StartsWith).Select(prefix => name[prefix.Length..]).FirstOrDefault();
        return int.TryParse(text, out var number) ? number : null;
    }

    private QuizBot PlayOut(Func<QuizBot> answer, Func<bool> hasEnded)
    {
        const int MostQuestions = 30;
        for (var asked = 0; asked < MostQuestions && AwaitQuestion(); asked++) answer();
        if (!hasEnded()) throw new InvalidOperationException($"\"{game.SceneName}\" did not end as it was played.");
        game.Wait(2.5f);
        return this;
    }

    private QuizBot Press(bool right)
    {
        ExpectQuestion();
        var (solution, choices) = (Solution, Choices);
        if (choices.Count(choice => choice.Number == solution) != 1)
            throw new InvalidOperationException($"{solution} is not on exactly one of {string.Join(", ", choices)}.");
        game.Tap(choices.First(choice => (choice.Number == solution) == right).Place).Step();
        return this;
    }

    private void ExpectQuestion()
    {
        if (!AwaitQuestion()) throw new InvalidOperationException($"\"{game.SceneName}\" is over.");
    }

    private DrawItem[] Drawn(string panel) => [.. game.SeenOf(panel)];
}
