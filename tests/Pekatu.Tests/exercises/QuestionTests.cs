/*
 * Checks the parts of a question without playing an exercise: the numbers drawn, the table row
 * chosen for a stored level, the pictures of quantities and the pixel positions of the panels.
 * Question makers and difficulty tables are created from their types, so one test body serves
 * several operations. The drawing test enters a bare world first, while the level test needs the
 * profile and stored level that Quiz.Prepare sets up. The picture and layout tests need no running
 * game.
 */
using System.Xml.Linq;
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

public class QuestionTests
{
    [Theory]
    [InlineData(typeof(Cantidad), typeof(Suma_nivel))]
    [InlineData(typeof(Cantidad_resta), typeof(Resta_nivel))]
    [InlineData(typeof(Cantidad_multi), typeof(Multi_nivel))]
    [InlineData(typeof(Cantidad_divi), typeof(Divi_nivel))]
    [InlineData(typeof(Cantidad_series), typeof(Series_nivel))]
    [InlineData(typeof(Cantidad_identifica), typeof(Identifica_nivel))]
    public void ExactlyOneShownButtonIsRightAndNoneIsNegative(Type questions, Type table)
    {
        using var game = new Player();
        game.World.Enter();
        var maker = (QuestionMaker)Activator.CreateInstance(questions)!;
        foreach (var row in ((DifficultyTable)Activator.CreateInstance(table)!).Rows)
        {
            // A row is tried with its own number of buttons and with the largest number the
            // checker allows.
            foreach (var buttons in new[] { row.Buttons, Checker.MostButtons })
            {
                var drawn = Enumerable.Range(0, 500).Select(_ => maker.Next(row, buttons)).ToArray();
                // Choices may be longer than the number of buttons shown, so only the shown part
                // must hold the answer exactly once. The check for negative numbers below covers
                // the whole array.
                Assert.All(drawn, question => Assert.Single(question.Choices[..buttons], question.Answer));
                Assert.DoesNotContain(drawn.SelectMany(question => question.Choices), choice => choice < 0);
                // Counts the different positions the answer took in 500 draws. With three buttons
                // it must have stood at 0, 1 and 2, so a child can't learn a fixed place.
                Assert.Equal(buttons, drawn.DistinctBy(question => Array.IndexOf(question.Choices, question.Answer)).Count());
                // Compares each question with the one after it; of the 499 pairs, at most 20 may
                // show the same text.
                Assert.InRange(drawn.Zip(drawn.Skip(1)).Count(pair => pair.First.Text == pair.Second.Text), 0, 20);
            }
        }
    }

    [Theory]
    [InlineData(typeof(Suma_nivel), 0, 10, 5)]
    [InlineData(typeof(Resta_nivel), -1, 30, 15)]
    [InlineData(typeof(Series_nivel), 0, 26, 13)]
    [InlineData(typeof(Sumacuenta_nivel), 0, 16, 8)]
    [InlineData(typeof(Divi_nivel), 2, 2, 1)]
    [InlineData(typeof(Resta_nivel), 3, 3, 2)]
    [InlineData(typeof(Resta_nivel), 37, 37, 19)]
    [InlineData(typeof(Suma_nivel), 500, 500, 20)]
    [InlineData(typeof(Suma_nivel), 20, 11, 6, true)]
    public void TheStoredLevelChoosesTheRow(Type type, int stored, int level, int row, bool inZone = false)
    {
        using var game = Quiz.Prepare(OperationType.Add, 1);
        var table = (DifficultyTable)Activator.CreateInstance(type)!;
        // The level must be stored before the table joins a node, as the table's Level and Row are
        // read straight after that. A stored 0 or -1 gives the table's own starting level, such as
        // 10 for Suma_nivel.
        SetMathLevel(table.Operation, stored);
        GameManager.InMathZone = inZone;
        new Node("IaGame").Add(table);
        // Two levels share a row, rounded up: level 3 uses row 2 and level 37 row 19. Level 500
        // stays 500 but stops at row 20. Rows counts from zero, hence the minus one.
        Assert.Equal((level, table.Rows[row - 1]), (table.Level, table.Row));
    }

    [Theory]
    [InlineData("quiz/operand-", 8, "use")]
    [InlineData("quantities/", 8, "use")]
    [InlineData("quiz/die-", 10, "circle")]
    public void EachPictureOfAQuantityShowsThatManyThings(string prefix, int most, string thing)
    {
        for (var quantity = 1; quantity <= most; quantity++)
        {
            var shapes = XDocument.Load(Picture.Load($"{prefix}{quantity}").File).Descendants();
            Assert.Equal(quantity, shapes.Count(shape => shape.Name.LocalName == thing));
        }
    }

    [Fact]
    public void ThePanelsStandAtTheirPixels()
    {
        var large = new ScreenSize(1920, 1080);
        Assert.Equal(new Rect(915, 840, 460, 215), AnswerLayout.NumbersAsking(large, 3).Buttons[2]);
        Assert.Equal(new Rect(215, 450, 226, 113), AnswerLayout.NumbersAsking(new(1024, 600), 4).Buttons[1]);
        Assert.Equal(new Rect(310, 540, 256, 128), AnswerLayout.Numbers(720).Buttons[1]);
        Assert.Equal([840, 810, 810, 810], AnswerLayout.PicturesAsking(1080, 4).Buttons.Select(button => button.Y));
        Assert.Equal(914.3, AnswerLayout.PicturesRight(1200, 3).Pictures[2].Y, 1);
        Assert.Equal([110, 460, 810, 1160], AnswerLayout.PicturesWrong(800, 4).Pictures.Select(picture => picture.X));
        Assert.Equal([124, 518, 674], QuestionLayout.Addition(large).Pictures.Select(picture => picture.X));

        // The question changes its tier at a lower height than the buttons do.
        Assert.Equal(StyleTier.High, QuestionLayout.Subtraction(new(1366, 768)).Style);
        Assert.Equal(StyleTier.Medium, AnswerLayout.Numbers(768).Style);
    }
}
