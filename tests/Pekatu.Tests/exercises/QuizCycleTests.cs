/*
 * Follows the turn that the multiple-choice exercises share: a question alone, its buttons, a
 * verdict, and then the next question or the end. The tests vary how a turn ends, by a hit, an
 * error, a time-out, a pause or hammering fingers, and then check lives, pencils, the stored level
 * and the statistics. Many run for each operation in Quiz.Each, so a rule changed for one exercise
 * shows up here. Statistics and pencils are read after the win or loss has been played out, while
 * Quiz.Counts gives the running count within an exercise.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

public class QuizCycleTests
{
    [Fact]
    public void AQuestionStandsAloneThenGetsItsButtonsThenItsVerdict()
    {
        var bot = Quiz.Play(OperationType.Add);
        using var game = bot.Game;
        // Timed from the opening: no question at 1.9 s, the question without buttons at 3.9 s, and
        // the buttons with the clock at 4.2 s.
        Assert.False(game.Wait(1.9f).Sees("GUI_soloopera"));
        Assert.Equal((true, false), (game.Wait(2).Sees("GUI_soloopera"), bot.IsAsking));
        Assert.Equal((true, true), (game.Wait(0.3f).Sees("reloj"), bot.IsAsking));

        bot.AnswerRight();
        Assert.True(game.SeesPicture("quiz/mark-right") && game.Sees("barra3") && !game.Sees("reloj"));
        Assert.False(game.Wait(2.1f).Sees("GUI_soloopera"));

        bot.AnswerWrong();
        Assert.True(game.SeesPicture("quiz/mark-wrong") && game.Sees("life_muerte3") && game.Sees("life2") && !game.Sees("life3"));
        Assert.Equal(["right", "wrong"], game.Machine.Sounds.Where(sound => sound is "right" or "wrong"));
    }

    [Theory]
    [InlineData(OperationType.Add, 25)]
    [InlineData(OperationType.Multiply, 10)]
    public void ATimeOutIsAnErrorAndLeavesTheQuestionAlone(OperationType operation, int seconds)
    {
        var bot = Quiz.Play(operation);
        using var game = bot.Game;
        bot.AwaitQuestion();
        var asked = Time.Now;
        bot.LetTimeRunOut();
        // The bounds leave room for the wait between the last look and the verdict; the time
        // allowed is 25 s for addition and 10 s for multiplication.
        Assert.InRange(Time.Now - asked, seconds - 0.2f, seconds + 0.6f);
        Assert.True(game.Step().Sees("GUI_soloopera") && game.Sees("life_muerte3") && !game.Sees("GUI_perdido"));

        bot.Win();
        // The time-out counts as an answer that was not right, so four hits give five answers and
        // cost one pencil.
        Assert.Equal((2, (5, 4)), (Quiz.Pencils, Quiz.Statistics));
    }

    [Theory]
    [MemberData(nameof(Quiz.Each), MemberType = typeof(Quiz))]
    public void ErrorsCostPencilsTheCollectibleAndThenTheNextLevel(OperationType operation)
    {
        // One error leaves two pencils and still raises the level from 1 to 3. Two errors leave
        // one pencil and the level stays at 1. Neither run earns the collectible.
        foreach (var (errors, pencils, level) in new[] { (1, 2, 3), (2, 1, 1) })
        {
            var bot = Quiz.Play(operation, level: 1);
            using var game = bot.Game;
            for (var i = 0; i < errors; i++) bot.AnswerWrong();
            bot.Win();
            Assert.Equal((pencils, level, (4 + errors, 4)), (Quiz.Pencils, GetMathLevel(operation), Quiz.Statistics));
            Assert.Equal((pencils, 0), (Enumerable.Range(1, 3).Count(n => game.Sees($"lapiz{n}")), CountCollectiblesEarned()));
        }
    }

    [Theory]
    [MemberData(nameof(Quiz.Each), MemberType = typeof(Quiz))]
    public void ThreeErrorsLoseAndLowerTheLevelButNeverBelowOne(OperationType operation)
    {
        // A loss takes two levels but stops at 1: 6 becomes 4, while 2 and 1 both end at 1.
        foreach (var (level, lowered) in new[] { (1, 1), (2, 1), (6, 4) })
        {
            var bot = Quiz.Play(operation, level);
            using var game = bot.Game;
            bot.AnswerRight().Lose();
            // One hit and three errors make four answers, which are stored in the statistics even
            // though the exercise was lost.
            Assert.Equal((lowered, 0, (4, 1)), (GetMathLevel(operation), Quiz.Pencils, Quiz.Statistics));
            Assert.False(game.Sees("GUI_soloopera"));
            Assert.True(game.Tap("replay").Wait(1).SceneName == Quiz.SceneOf(operation) && bot.AwaitQuestion());
        }
    }

    [Fact]
    public void AHardRowGivesOnlyTwoLives()
    {
        // Level 15 uses row 8, whose two lives are numbered 1 and 2, so neither picture of a third
        // life may appear.
        var bot = Quiz.Play(OperationType.Divide, level: 15);
        using var game = bot.Game;
        bot.AnswerWrong();
        Assert.True(game.Sees("life1") && game.Sees("life_muerte2") && !game.Sees("life3") && !game.Sees("life_muerte3"));
        Assert.False(bot.AnswerWrong().AwaitQuestion());
    }

    [Theory]
    [InlineData(OperationType.Add, 1)]
    [InlineData(OperationType.Subtract, 2)]
    [InlineData(OperationType.Divide, 0)]
    public void AChallengeTakesTwelveHitsAndClimbsSixLevels(OperationType operation, int ownLevel)
    {
        var bot = Quiz.Play(operation, level: 5, challenge: true);
        using var game = bot.Game;
        bot.AnswerWrong();
        // Eleven hits must not be enough: another question has to come, still with two buttons
        // although the level has climbed.
        for (var i = 0; i < 11; i++) bot.AnswerRight();
        Assert.True(bot.AwaitQuestion());
        Assert.Equal(2, bot.Choices.Length);

        bot.AnswerRight();
        game.Wait(1);
        // The table climbs from 5 to 11 during play, but the stored level checked below rises only
        // by the usual two, to 7.
        Assert.Equal(11, Scene.Find<DifficultyTable>()!.Level);
        Assert.Equal((7, 12), (Scene.Find<Script_nivel_reto>()!.contadorsegundos, Scene.Find<Script_numero_aciertos>()!.contadorsegundos));
        bot.Win();
        Assert.Equal((7, (13, 12), 0), (GetMathLevel(operation), Quiz.Statistics, Quiz.Pencils));
        // Addition puts its two pencils on level (8, 1) and subtraction on (8, 2); division has
        // neither. The level of the map that was current, read by Pencils, gets nothing.
        Assert.Equal((ownLevel == 1 ? 2 : 0, ownLevel == 2 ? 2 : 0), (GetStars(8, 1), GetStars(8, 2)));
    }

    [Fact]
    public void AddingNumbersInTheZoneEarnsItsOwnCollectibleAndNoPencils()
    {
        using var game = Quiz.Prepare(OperationType.AddNumbers, level: 1);
        GameManager.InMathZone = true;
        new QuizBot(game.Open("Calcula_sumas")).Win();
        // Played in the zone, the exercise unlocks collectible 6 and not 3, and no level of the
        // map gains a pencil.
        Assert.Equal((0, true, false), (StarsCount(), GetCollectibleUnlocked(6), GetCollectibleUnlocked(3)));
    }

    [Theory]
    [InlineData(OperationType.Add, 1, false)]
    [InlineData(OperationType.Add, 27, true)]
    [InlineData(OperationType.AddNumbers, 1, true)]
    [InlineData(OperationType.Subtract, 11, false)]
    [InlineData(OperationType.Subtract, 12, true)]
    public void AQuestionIsTextForOlderChildrenAndForQuantitiesWithoutAPicture(OperationType operation, int level, bool asText)
    {
        var bot = Quiz.Play(operation, level);
        using var game = bot.Game;
        bot.AwaitQuestion();
        var pictures = game.Seen().Count(item => item.Picture?.Name.StartsWith("quiz/operand-") == true);
        // A written question is recognised by a space in its text, and a drawn one by its two
        // operand pictures. Subtraction at levels 11 and 12 stands on either side of the change.
        Assert.Equal((asText, asText ? 0 : 2), (game.Texts.Any(text => text.Contains(' ')), pictures));
    }

    [Theory]
    [MemberData(nameof(Quiz.Each), MemberType = typeof(Quiz))]
    public void HammeringTheButtonsWithTwoFingersAnswersEachQuestionOnce(OperationType operation)
    {
        var bot = Quiz.Play(operation, level: 7);
        using var game = bot.Game;
        bot.AwaitQuestion();
        // Pointer events measure Y from the opposite edge to the places the bot reports, so it is
        // turned over: on a screen 720 high, 540 becomes 180.
        var places = Array.ConvertAll(bot.Choices, choice => choice.Place with { Y = Screen.Height - choice.Place.Y });
        for (var step = 0; step < 50; step++)
        {
            // Both fingers go down on neighbouring buttons before either is lifted, and the pair
            // moves on by one button each step, wrapping at the last. Fifty steps of this may
            // produce only one verdict.
            for (var finger = 0; finger < 2; finger++) game.World.Events.PointerDown(places[(step + finger) % places.Length], finger);
            for (var finger = 0; finger < 2; finger++) game.World.Events.PointerUp(places[(step + finger) % places.Length], finger);
            game.Step();
        }

        Assert.True(bot.AwaitQuestion());
        Assert.Single(game.Machine.Sounds, sound => sound is "right" or "wrong");
    }

    [Fact]
    public void APressThatEndsAsTimeRunsOutCountsOnce()
    {
        var outcomes = new HashSet<(int, int)>();
        // Sweeps the moment of release step by step across the end of the time allowed, so that
        // some releases come before it and some after.
        for (var steps = 230; steps < 250; steps++)
        {
            var bot = Quiz.Play(OperationType.Series, level: 40);
            using var game = bot.Game;
            bot.AwaitQuestion();
            var right = bot.Choices.Single(choice => choice.Number == bot.Solution).Place;
            game.Press(right).Step(steps).Release(right).Wait(1);
            outcomes.Add(Quiz.Counts);
        }

        // The set must hold both outcomes and nothing else. A press counted as a hit and an error
        // would add (1, 1), and one that was lost would add (0, 0).
        Assert.Equal([(0, 1), (1, 0)], outcomes.Order());
    }

    [Theory]
    [MemberData(nameof(Quiz.Each), MemberType = typeof(Quiz))]
    public void PausingAtAnyMomentHoldsTheTurnAndLeavingStoresNothing(OperationType operation)
    {
        var bot = Quiz.Play(operation, level: 1);
        using var game = bot.Game;
        for (var turn = 0; turn < 3; turn++)
        {
            bot.AwaitQuestion();
            var (counts, button) = (Quiz.Counts, bot.Choices[0].Place);
            // The pause comes while the button is held. Neither the release, nor a tap, nor 30 s
            // of waiting may then answer the question or use up its time.
            game.Press(button).Press(Key.Escape).Step().Release(button).Tap(button).Wait(30).Press(Key.Escape).Step();
            Assert.Equal((counts, true), (Quiz.Counts, bot.IsAsking));

            bot.AnswerRight();
            // Pauses sixteen times while the verdict plays out. The gap is 7, 8 or 9 steps
            // depending on the turn, so the pauses fall at different moments each time.
            for (var pause = 0; pause < 16; pause++) game.Step(7 + turn).Press(Key.Escape).Step(3).Press(Key.Escape);
        }

        bot.AwaitQuestion();
        Assert.Equal((3, 0), Quiz.Counts);
        // Four hits win at level 1, so the exercise is left after it has been decided but before
        // the win is stored. The six seconds in the menu would reveal a result stored late.
        bot.AnswerRight();
        SetCurrentStage(0);
        game.Press(Key.Escape).Wait(1).Tap("MenuPause").WaitForScene("menu").Wait(6);
        Assert.Equal(((0, 0), 0, 1, 1f), (Quiz.Statistics, Quiz.Pencils, GetMathLevel(operation), Time.Scale));
    }
}
