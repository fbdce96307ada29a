/*
 * Plays a quiz at several screen sizes and judges it by the drawn items alone. A bot from
 * Quiz.Play answers one question, then the test steps the game and compares the bounds of the
 * moving item with those of the question. An overlap fails Tod at once, but the acorn only when it
 * is drawn on top.
 */
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

/// <summary>What moves in an exercise's scene keeps clear of the question, which the child must see whole.</summary>
public class QuizSightTests
{
    private const string Question = "GUI_soloopera";

    [Theory]
    [InlineData(false, 568, 320)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1920, 1080)]
    [InlineData(true, 568, 320)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1920, 1080)]
    public void TodComesRoundAfterEachAnswerWithoutPassingBehindTheQuestion(bool right, int width, int height)
    {
        var bot = Quiz.Play(OperationType.Add, screen: new(width, height));
        using var game = bot.Game;
        bot.AwaitQuestion();
        _ = right ? bot.AnswerRight() : bot.AnswerWrong();
        // Set once Tod2 is missing from a frame, so a Tod that stays in sight throughout cannot
        // pass.
        var wentRound = false;
        while (!bot.IsAsking)
        {
            var (tod, question) = (game.SeenOf("Tod2").ToArray(), game.SeenOf(Question).ToArray());
            wentRound |= tod.Length == 0;
            if (tod.Length > 0 && question.Length > 0 && Player.Around(tod).Overlaps(Player.Around(question)))
                Assert.Fail($"Tod at {Player.Around(tod)} is behind the question at {Player.Around(question)}, {Time.Now:0.00} s in.");
            game.Step(2);
        }

        Assert.True(wentRound);
    }

    [Theory]
    [InlineData(568, 320)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheAcornCrossesBehindTheQuestionAndStrikesTheTargetInSight(int width, int height)
    {
        var bot = Quiz.Play(OperationType.Subtract, screen: new(width, height));
        using var game = bot.Game;
        bot.AnswerRight();
        var (behind, inTheClear) = (0, 0);
        for (var step = 0; step < World.StepsPerSecond; step++)
        {
            var drawn = game.Step().Seen();
            // The place in the drawn list serves as depth: an acorn with a lower index than the
            // question's first item counts as behind it.
            var question = Array.FindIndex(drawn, item => item.Source?.Name == Question);
            var acorn = Array.FindIndex(drawn, item => item.Source?.Name == "Bomba");
            // FindIndex gives -1 for an item not drawn, and such a step counts towards neither
            // total.
            if (question < 0 || acorn < 0) continue;
            var (card, flying) = (Player.Around(drawn.Where(item => item.Source?.Name == Question)), drawn[acorn].Corners.Bounds);
            if (!flying.Overlaps(card)) inTheClear++;
            else if (acorn < question) behind++;
            else Assert.Fail($"The acorn at {flying} is drawn over the question at {card}, {Time.Now:0.00} s in.");
        }

        // Both totals must be above zero, so an acorn that was not drawn at all fails here.
        Assert.True(behind > 0 && inTheClear > 0, $"{behind} looks behind the question, {inTheClear} in the clear");
    }
}
