using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

/// <summary>How long each multiple-choice exercise lets the child look before it goes on, timed in play.</summary>
public class QuizPaceTests
{
    /// <summary>A drawn question is shown this long after it is drawn.</summary>
    private const float ShowDelay = 1;

    /// <summary>Steps either way that a wait may be off; a wait out by a fifth of a second is 12 steps.</summary>
    private const int Slack = 1;

    private const string Question = "GUI_soloopera";

    /// <summary>
    /// Seconds that each exercise waits: after a hit and after an error until the next question is drawn, after the deciding
    /// moment until the win and the loss panels, and from a question's first face until its buttons (the show time of the
    /// level's row, which a challenge keeps as it climbs). The deciding moment is the last answer, but in multiplication the
    /// throw that is counted a second after it strikes, and in the race the finish line.
    /// </summary>
    public static TheoryData<string, int, float, float, float, float, float> Waits => new()
    {
        { "Calcula_sumas", 1, 2, 2, 1.8f, 1.8f, 2 },
        { "Calcula_sumas_reto", 5, 2, 2, 1.8f, 1.8f, 2 },
        { "Calcula_restas", 9, 3, 2.5f, 4.5f, 1.8f, 1 },
        { "Calcula_restas_reto", 5, 3, 2.5f, 4.5f, 1.8f, 2 },
        { "Calcula_multi", 7, 5.5f, 2, 3.5f, 1.8f, 1 },
        { "Calcula_divi", 1, 2, 2, 2.5f, 1.8f, 2 },
        { "Calcula_divi_reto", 5, 2, 2, 2.5f, 1.8f, 2 },
        { "Calcula_series", 9, 3, 2.5f, 1.3f, 1.2f, 1 },
        { "Calcula_identifica", 1, 3, 2.5f, 1.3f, 1.2f, 2 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachExerciseWaitsAsLongAsItShould(
        string scene, int level, float afterHit, float afterError, float beforeWin, float beforeLoss, float beforeButtons)
    {
        int hit, error, win, loss, buttons;
        using (var play = new Pacer(scene, level))
        {
            play.Answer(right: false);
            error = play.UntilNextQuestion();
            play.Answer(right: true);
            hit = play.UntilNextQuestion();
            win = play.UntilTheEnd(right: true, "FeedbackWin");
            buttons = Assert.Single(play.ButtonWaits.Distinct());
        }

        using (var play = new Pacer(scene, level)) loss = play.UntilTheEnd(right: false, "FeedbackLose");

        int[] measured = [hit, error, win, loss, buttons];
        int[] expected = [.. new[] { afterHit + ShowDelay, afterError + ShowDelay, beforeWin, beforeLoss, beforeButtons }.Select(Steps)];
        Assert.True(
            measured.Zip(expected).All(pair => Math.Abs(pair.First - pair.Second) <= Slack),
            $"\"{scene}\" waited {string.Join(", ", measured)} steps, not {string.Join(", ", expected)}.");
    }

    private static int Steps(float seconds) => (int)MathF.Round(seconds * World.StepsPerSecond);

    /// <summary>Plays an exercise one step at a time, noting the step at which each thing is first seen or heard.</summary>
    private sealed class Pacer : IDisposable
    {
        private readonly QuizBot bot;
        private readonly Player game;
        private readonly bool throws;
        private bool questionUp;
        private int verdicts;
        private string hits;
        private long shown;
        private long judged;
        private long counted;

        public Pacer(string scene, int level)
        {
            var operation = Quiz.Operations.First(each => Quiz.SceneOf(each) == scene.Replace("_reto", ""));
            game = Quiz.Prepare(operation, level);
            throws = operation == OperationType.Multiply;

            // A child who has thrown before: the first throw is taught in slow motion.
            if (throws) Preferences.SetString("multiIniciado", "Iniciado");
            bot = new QuizBot(game.Open(scene));
            hits = Hits;
        }

        /// <summary>The steps from each question's first face until its buttons.</summary>
        public List<int> ButtonWaits { get; } = [];

        private long Now => game.World.Steps;

        /// <summary>What the counter of counted throws shows.</summary>
        private string Hits => string.Join(' ', game.SeenOf("conseguidos").Select(item => item.Picture?.Name ?? item.Text));

        /// <summary>Waits for the buttons, then presses a right or a wrong one.</summary>
        public void Answer(bool right)
        {
            Until(() => bot.IsAsking);
            ButtonWaits.Add((int)(Now - shown));
            var place = bot.Choices.First(choice => (choice.Number == bot.Solution) == right).Place;
            Click(place);
            Assert.True(judged == Now, "The press was not judged as it was released.");

            // The buttons drawn in the step of the release are the last.
            Step();
        }

        /// <summary>Steps from the last verdict until the next question shows.</summary>
        public int UntilNextQuestion()
        {
            var last = shown;
            Until(() => shown != last);
            return (int)(shown - judged);
        }

        /// <summary>Answers until the panel shows, and gives the steps since the moment that decided the exercise.</summary>
        public int UntilTheEnd(bool right, string panel)
        {
            while (!game.Sees(panel))
            {
                if (!bot.IsAsking)
                {
                    Step();
                    continue;
                }

                Answer(right);
                if (throws && right) Click(bot.AwaitCreatures().Grumpy);
            }

            return (int)(Now - (throws && right ? counted : judged));
        }

        public void Dispose() => game.Dispose();

        private void Until(Func<bool> seen)
        {
            for (var left = 40 * World.StepsPerSecond; !seen(); left--)
            {
                Assert.True(left > 0, $"\"{game.SceneName}\" stood still for 40 s.");
                Step();
            }
        }

        private void Step()
        {
            game.Step();
            Observe();
            Assert.Equal(1f, Time.Scale);
        }

        private void Click(Vector2 place)
        {
            game.Press(place);
            Observe();
            game.Release(place);
            Observe();
        }

        private void Observe()
        {
            var up = game.Sees(Question);
            if (up && !questionUp) shown = Now;
            questionUp = up;

            var count = game.Machine.Sounds.Count(sound => sound is "right" or "wrong");
            if (count > verdicts) judged = Now;
            verdicts = count;

            if (throws && Hits is var now && now != hits) (hits, counted) = (now, Now);
        }
    }
}
