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
}
