/*
 * Gives the style, box and picture places of a question for a screen size, with one table for each
 * kind of exercise. Every table has the shape that Script_GUI_SoloOpera takes as its Table, which
 * is called again when the screen's size changes. The height picks the arm, while the width only
 * moves things sideways through Edge, and Series ignores it. The order of Pictures is a contract:
 * OperandsDisplay draws the first operand, sign and second operand from places 0, 1 and 2.
 */
using static Pekatu.Game.Exercises.AnswerLayout;
using static Pekatu.Game.Exercises.StyleTier;

namespace Pekatu.Game.Exercises;

/// <summary>Where a question's box and its pictures stand, by the height of the screen.</summary>
public sealed record QuestionLayout(StyleTier Style, Rect Box, params Rect[] Pictures)
{
    /// <summary>The pictures are the first operand, the sign and the second operand. Divisions use the same box.</summary>
    public static QuestionLayout Addition(ScreenSize screen)
    {
        // The height is made a float so that the divisions below keep their fractions, while the
        // edge stays whole. At 800 by 480 the edge is 26: the first operand spans 36 to 177, the
        // sign 179 to 238, and the second starts at 246.
        var (e, h) = (Edge(screen), (float)screen.Height);
        return h switch
        {
            < 430 => Operands(VeryLow, new(e - 18, h / 3, 260, 92), h / 3.35f, (6, 85), (132, 84), new(e + 92, h / 2.4f, 35, 36)),
            < 620 => Operands(Low, new(e - 30, h / 3, 430, 154), h / 3.35f, (10, 141), (220, 141), new(e + 153, h / 2.4f, 59, 59)),
            < 765 => Operands(Medium, new(e - 30, h / 3, 620, 220), h / 3.65f, (20, 230), (310, 230), new(e + 233, h / 2.5f, 85, 85)),
            < 1015 => Operands(High, new(e - 30, h / 3.2f, 760, 275), h / 3.65f, (40, 267), (380, 267), new(e + 283, h / 2.6f, 106, 106)),
            _ => Operands(High, new(e - 30, h / 3.2f, 1100, 385), h / 3.65f, (60, 374), (610, 374), new(e + 454, h / 2.6f, 149, 149)),
        };

        // Both operands share one top, while the sign brings its own rectangle and goes between
        // them to keep the order.
        QuestionLayout Operands(StyleTier style, Rect box, float y, (float, float) first, (float, float) second, Rect sign) =>
            new(style, box, Operand(screen, y, first), sign, Operand(screen, y, second));
    }

    /// <summary>
    /// Same picture order as Addition, but the box sits higher, at 150 instead of 160 for a height
    /// of 480, and one side serves both operands.
    /// </summary>
    public static QuestionLayout Subtraction(ScreenSize screen)
    {
        var (e, h) = (Edge(screen), (float)screen.Height);
        return h switch
        {
            < 430 => Operands(VeryLow, new(e - 17, h / 3.2f, 262, 92), h / 3.35f, 12, 132, 84, new(e + 97, h / 2.7f, 35, 35)),
            < 620 => Operands(Low, new(e - 50, h / 3.2f, 434, 154), h / 3.35f, 20, 220, 141, new(e + 163, h / 2.7f, 59, 59)),
            < 765 => Operands(Medium, new(e - 50, h / 3.2f, 625, 220), h / 3.65f, 20, 310, 230, new(e + 243, h / 2.6f, 85, 85)),
            < 1015 => Operands(High, new(e - 50, h / 3.2f, 770, 275), h / 3.65f, 40, 380, 267, new(e + 293, h / 2.6f, 106, 106)),
            _ => Operands(High, new(e - 50, h / 3.2f, 1136, 385), h / 3.65f, 60, 610, 374, new(e + 454, h / 2.6f, 149, 149)),
        };

        QuestionLayout Operands(StyleTier style, Rect box, float y, float first, float second, float side, Rect sign) =>
            new(style, box, Operand(screen, y, (first, side)), sign, Operand(screen, y, (second, side)));
    }

    public static QuestionLayout Multiplication(ScreenSize screen)
    {
        // Here the height is a whole number, so 1000 / 3 gives 333.
        var (e, y) = (Edge(screen), screen.Height / 3);
        // No pictures are passed, so Pictures is empty and this table suits only a panel that
        // draws text.
        return screen.Height switch
        {
            < 430 => new(VeryLow, new(e, y, 252, 92)),
            < 620 => new(Low, new(e, y, 420, 154)),
            < 765 => new(Medium, new(e, y, 600, 220)),
            < 1015 => new(High, new(e, y, 740, 275)),
            _ => new(High, new(e, y, 1036, 385)),
        };
    }

    /// <summary>The pictures are the six terms, and then the question mark that stands in for the last.</summary>
    public static QuestionLayout Series(ScreenSize screen)
    {
        float h = screen.Height;
        // Only the lowest arm scales with the height; from 430 up the tops are fixed pixels. The
        // question mark lies over the sixth term: at height 720 it spans 740 to 818, within 725 to
        // 845.
        return h switch
        {
            < 430 => Terms(new(12, h / 3, 297, 55), Squares(38, [40, 81, 122, 163, 204, 248], h / 2.75f), new(250, h / 2.7f, 32, 32)),
            < 620 => Terms(new(0, 160, 620, 154), Squares(80, [50, 145, 230, 320, 405, 495], 200), new(500, 170, 68, 118)),
            < 765 => Terms(new(-24, 190, 940, 230), Squares(120, [60, 190, 330, 460, 590, 725], 240), new(740, 240, 78, 128)),
            < 1015 => Terms(new(30, 300, 900, 220), Squares(110, [100, 230, 360, 490, 620, 750], 350), new(760, 360, 78, 128)),
            _ => Terms(new(-50, 420, 1512, 370), Squares(185, [95, 316, 520, 734, 940, 1140], 510), new(1209, 510, 109, 179)),
        };

        static QuestionLayout Terms(Rect box, Rect[] terms, Rect questionMark) => new(Medium, box, [.. terms, questionMark]);
    }

    /// <summary>
    /// A thirtieth of the width, rounded down.
    /// </summary>
    private static int Edge(ScreenSize screen) => screen.Width / 30;

    private static Rect Operand(ScreenSize screen, float y, (float FromEdge, float Side) square) =>
        new(Edge(screen) + square.FromEdge, y, square.Side, square.Side);
}
