/*
 * Checks what is particular to single exercises: Tod's obstacle, the creature on its perch, the
 * throws of multiplication, the clock faces, the series, the race and the logged errors. Each test
 * opens its exercise through Quiz.Play and lets the bot answer, then looks at the scene's objects,
 * pictures, sounds or log between the answers. Most of the waits are tuned to the animations, so a
 * change of timing in an exercise can break a test whose rule still holds.
 */
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

public class QuizActionTests
{
    [Theory]
    [InlineData(true, IaTod_suma.STATE.JUMP)]
    [InlineData(false, IaTod_suma.STATE.MUERTE)]
    public void TodClearsTheObstacleOnlyAfterARightAnswerAndComesRoundAgain(bool right, IaTod_suma.STATE reaction)
    {
        var bot = Quiz.Play(OperationType.Add);
        using var game = bot.Game;
        bot.AwaitQuestion();
        var (tod, place) = (Scene.Find<IaTod_suma>()!, game.Locate("Tod2"));
        _ = right ? bot.AnswerRight() : bot.AnswerWrong();
        // The reaction may take up to 1.1 s to start; the further 0.35 s give a collision time to
        // show its bump.
        game.WaitUntil(() => tod.state == reaction, 1.1f).Wait(0.35f);
        Assert.Equal(!right, game.Sees("bump"));

        bot.AwaitQuestion();
        Assert.Equal(IaTod_suma.STATE.RUN, tod.state);
        Assert.InRange(Vector2.Distance(place, game.Locate("Tod2")), 0, 1);
    }

    [Fact]
    public void EachBombLowersTheCreatureAndTheLastTurnsItFriendly()
    {
        var bot = Quiz.Play(OperationType.Subtract);
        using var game = bot.Game;
        var perch = Scene.Get("barra_one");
        // Each right answer lowers the perch by 2.75 units, from 5.25 to 2.5, then -0.25 and -3.
        foreach (var height in new[] { 5.25f, 2.5f, -0.25f, -3 })
        {
            bot.AnswerRight();
            game.WaitUntil(() => game.Sees("onemuerte"), 1).Wait(0.5f);
            Assert.Equal(height, perch.Position.Y, 3);
        }

        Assert.False(game.Sees("GUI_acertado"));
        game.Wait(2);
        Assert.Equal(SpriteLife.STATEONE.GOOD, Scene.Find<comenzarAnimeinicio>()!.state);
    }

    [Fact]
    public void OnlyOneThrowAndOnlyAtTheGrumpyCreatureCounts()
    {
        var bot = Quiz.Play(OperationType.Multiply);
        using var game = bot.Game;
        // Marks the first throw as already taught, so that the slow motion lesson does not disturb
        // the timing.
        Preferences.SetString("multiIniciado", "Iniciado");

        bot.PressRight();
        // Tries throws that must not count: before the creatures are awaited, at the grumpy one
        // just after a throw at a friendly one, and once the next question is up. Only the throw
        // at the friend makes a sound.
        game.Tap(bot.Grumpy);
        bot.AwaitCreatures();
        var friend = game.Seen().First(item => item.Source?.TryGet<Anime_bueno>() is not null).Corners.Bounds.Centre;
        game.Tap(friend).Wait(0.6f).Tap(bot.Grumpy);
        bot.PressRight().AwaitQuestion();
        game.Tap(bot.Grumpy).Wait(2);
        Assert.Equal((0, 0), Quiz.Counts);
        Assert.Single(game.Machine.Sounds, "throw");

        bot.AnswerRight();
        Assert.True(game.Wait(1).Sees("barra0"));
        Assert.True(game.Wait(0.5f).Sees("barra2") && !game.Sees("pulsarabioso"));
        bot.Win();
        // Four answers, all right, show that the turns spent on the ignored throws left no trace
        // in the statistics or the pencils.
        Assert.Equal((3, (4, 4)), (Quiz.Pencils, Quiz.Statistics));
    }

    [Fact]
    public void TheFirstThrowIsTaughtInSlowMotionOnce()
    {
        var bot = Quiz.Play(OperationType.Multiply);
        using var game = bot.Game;
        // The lesson comes back on the second turn because no throw was made on the first; the tap
        // on the ripple below is the throw that ends it.
        for (var lesson = 0; lesson < 2; lesson++)
        {
            bot.PressRight().AwaitCreatures();
            Assert.Equal((true, 0.2f), (game.Sees("dedo"), Time.Scale));
        }

        game.Tap(game.Locate("ripple"));
        bot.PressRight().AwaitCreatures();
        Assert.Equal((false, 1f, (1, 0)), (game.Sees("dedo"), Time.Scale, Quiz.Counts));
    }

    [Fact]
    public void AWinningThrowAtTheLastMomentIsFollowedByNoQuestion()
    {
        var bot = Quiz.Play(OperationType.Multiply, level: 40);
        using var game = bot.Game;
        for (var i = 0; i < 7; i++) bot.AnswerRight();
        bot.PressRight();
        // The eighth and deciding throw is made just before the turn runs out. The count must end
        // at eight hits and no errors, with no question drawn in the meantime.
        game.Wait(4.4f).Tap(bot.Grumpy - new Vector2(0, 30)).Wait(1.4f);
        Assert.False(bot.AwaitQuestion());
        game.Wait(10);
        Assert.Equal(((8, 0), 3), (Quiz.Counts, Quiz.Pencils));
    }

    [Fact]
    public void EachQuestionStartsTheClockWithItsFirstFaceAlone()
    {
        var bot = Quiz.Play(OperationType.Multiply);
        using var game = bot.Game;
        bot.AwaitQuestion();
        game.Wait(6);
        // After six seconds only face 2 may show, and a new question must go back to face 0
        // without leaving the old one visible.
        Assert.Equal([2], Faces());
        bot.AnswerWrong().AwaitQuestion();
        Assert.Equal([0], Faces());

        int[] Faces() => [.. Enumerable.Range(0, IaTime_multi.Faces).Where(face => game.Sees($"reloj{face}"))];
    }

    [Theory]
    [InlineData(OperationType.Add, "Error|errores cometidos3|errores permitodos3")]
    [InlineData(OperationType.Series, "Error|errores cometidos3|errores permitidos3|Has perdido")]
    [InlineData(
        OperationType.Divide,
        "He perdido y estoy sonando|Error|errores cometidos3|errores permitodos3|Has perdido|He perdido y estoy sonando")]
    public void EachExerciseLogsItsLastErrorInItsOwnWords(OperationType operation, string lines)
    {
        var bot = Quiz.Play(operation);
        using var game = bot.Game;
        bot.AnswerWrong().AnswerWrong().AwaitQuestion();
        // Cleared once the third question is up, so that only the lines of the third and last
        // error are compared, in order and with their spelling as it stands.
        game.Machine.Log.Clear();
        bot.Lose();
        Assert.Equal(lines.Split('|'), game.Machine.Log.Select(line => line.Message));
    }

    [Fact]
    public void OnlyAHitRevealsTheSixthTerm()
    {
        var bot = Quiz.Play(OperationType.Series);
        using var game = bot.Game;
        // The question picture stands in place of the sixth term: an error keeps it, a hit removes
        // it and the next question brings it back.
        Assert.True(bot.AnswerWrong().Game.SeesPicture("quiz/question"));
        Assert.False(bot.AnswerRight().Game.SeesPicture("quiz/question"));
        Assert.True(bot.AwaitQuestion() && game.SeesPicture("quiz/question"));
    }

    [Fact]
    public void TheRaceIsDecidedAtTheLineWhateverTheRowAllows()
    {
        var bot = Quiz.Play(OperationType.Identify, level: 30);
        using var game = bot.Game;
        // Two errors, one of them a time-out, and three hits leave the race open. The next error
        // decides it: six answers, three right, and the level falls from 30 to 28.
        bot.AnswerWrong().LetTimeRunOut().AnswerRight().AnswerRight().AnswerRight();
        Assert.True(bot.AwaitQuestion());
        Assert.False(bot.AnswerWrong().AwaitQuestion());
        Assert.Equal((true, (6, 3), 28), (bot.HasLost, Quiz.Statistics, GetMathLevel(OperationType.Identify)));
    }
}
