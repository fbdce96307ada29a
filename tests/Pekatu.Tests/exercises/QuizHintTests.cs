using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

public class QuizHintTests
{
    private const float Hesitation = 10;
    private const int StepsBetweenLooks = 3;

    /// <summary>
    /// A hint that rests on one answer more than on another reads to a child as "press this". Whatever is drawn round the
    /// buttons while a child hesitates must be the same round each of them, and lie under them all. Once the child has
    /// answered, nothing comes.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Add, 9, 568, 320)]
    [InlineData(OperationType.Add, 9, 854, 480)]
    [InlineData(OperationType.Add, 9, 1280, 720)]
    [InlineData(OperationType.Add, 9, 1422, 800)]
    [InlineData(OperationType.Add, 9, 1920, 1080)]
    [InlineData(OperationType.Add, 1, 1280, 720)]
    [InlineData(OperationType.Series, 9, 568, 320)]
    [InlineData(OperationType.Series, 9, 1920, 1080)]
    public void AHesitatingChildIsShownEveryAnswerAlikeAndNoneOverAnother(OperationType operation, int level, int width, int height)
    {
        var bot = Quiz.Play(operation, level, screen: new(width, height));
        using var game = bot.Game;
        bot.AwaitQuestion();
        var (buttons, choices) = (Panel().ToHashSet(), bot.Choices);
        var framesWithHint = 0;
        for (var waited = 0; waited < Hesitation * World.StepsPerSecond; waited += StepsBetweenLooks)
        {
            game.Step(StepsBetweenLooks);
            var drawn = Panel();
            var hint = Array.FindAll(drawn, item => !buttons.Contains(item));
            if (hint.Length == 0) continue;
            framesWithHint++;
            var over = hint.Where(item => Array.Exists(drawn[..Array.IndexOf(drawn, item)], below => IsButtonUnder(below, item)));
            Assert.Empty(over.Select(item => $"{item.Picture?.Name} at {item.Corners.Bounds}, {Time.Now:0.00} s in"));

            // Each piece of the hint belongs to the answer it is nearest, and each answer must have the same pieces round it.
            Piece[][] round = [.. choices.Select(choice => Array.ConvertAll(
                Array.FindAll(hint, item => Nearest(choices, item) == choice),
                item => Piece.Of(item, choice)))];
            Assert.All(round, pieces =>
            {
                Assert.Equal(round[0].Length, pieces.Length);
                foreach (var (one, other) in round[0].Zip(pieces))
                {
                    Assert.Equal((one.Picture, one.Color), (other.Picture, other.Color));
                    Assert.InRange(Vector2.Distance(one.Place, other.Place) + Vector2.Distance(one.Size, other.Size), 0, 0.5f);
                }
            });
        }

        Assert.InRange(framesWithHint, 1, int.MaxValue);
        bot.AnswerRight().AwaitQuestion();
        var asked = Panel().Length;
        game.Wait(Hesitation);
        Assert.Equal(asked, Panel().Length);

        DrawItem[] Panel() => [.. game.SeenOf("GUI_operayresul")];

        bool IsButtonUnder(DrawItem below, DrawItem item) =>
            buttons.Contains(below) && below.Corners.Bounds.Intersection(item.Corners.Bounds) is { Width: > 0.5f, Height: > 0.5f };
    }

    /// <summary>A piece of the hint, placed from the middle of its answer.</summary>
    private readonly record struct Piece(string? Picture, Color Color, Vector2 Place, Vector2 Size)
    {
        public static Piece Of(DrawItem item, Choice choice) =>
            new(item.Picture?.Name, item.Color, item.Corners.Bounds.Centre - choice.Place, item.Corners.Bounds.Size);
    }

    private static Choice Nearest(Choice[] choices, DrawItem item) =>
        choices.MinBy(choice => Vector2.Distance(choice.Place, item.Corners.Bounds.Centre));
}
