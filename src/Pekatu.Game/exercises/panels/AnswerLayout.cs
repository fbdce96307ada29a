/*
 * Turns the screen's height, and for pictures the number of buttons, into a style and matching
 * arrays, where Pictures[i] belongs to Buttons[i]. Numbers is the base table, and most of the
 * others borrow its button row. PicturesRight builds on PicturesAsking and PicturesWrong on
 * PicturesRight, so moving a rectangle in one table can move it in those that follow. Arms are
 * tried from the top, so each height limit holds only for what the arms above let through. Nothing
 * is stored, and callers keep the record they get.
 */
using static Pekatu.Game.Exercises.StyleTier;

namespace Pekatu.Game.Exercises;

/// <summary>Where the answer buttons and their pictures stand, by the height of the screen. Divisions by 4 are whole on purpose.</summary>
public sealed record AnswerLayout(StyleTier Style, Rect[] Buttons, Rect[] Pictures)
{
    /// <summary>The buttons that show numbers, once one of them has been pressed.</summary>
    public static AnswerLayout Numbers(int h) => h switch
    {
        < 430 => new(VeryLow, Row(90, 45, [12, 107, 202, 297], h - h / 4), []),
        < 620 => new(Low, Row(180, 90, [25, 215, 405, 595], h - h / 4), []),
        < 790 => new(Medium, Row(256, 128, [50, 310, 570, 830], h - h / 4), []),
        < 1015 => new(High, Row(350, 175, [15, 365, 715, 1065], h - h / 4), []),
        _ => new(High, Row(460, 215, [15, 465, 915, 1365], h - h / 4.5f), []),
    };

    /// <summary>The same while they wait for a press: on small screens four of them take their size from the width.</summary>
    public static AnswerLayout NumbersAsking(ScreenSize screen, int count)
    {
        // Whole division drops the remainder: a width of 800 gives a ninth of 88.
        var (layout, ninth) = (Numbers(screen.Height), screen.Width / 9);
        if (count < 4 || screen.Height >= 620) return layout;
        // Lefts and tops stay as the table has them, and only the sizes change. At 800 by 480 the
        // four buttons become 176 by 88, still at lefts 25 to 595 and top 360, so the last ends at
        // 771.
        return layout with { Buttons = Array.ConvertAll(layout.Buttons, button => button with { Width = 2 * ninth, Height = ninth }) };
    }

    /// <summary>
    /// An array may hold more rectangles than count, since below 430 there are four whatever the
    /// count, so callers must go by count and not by length. Dividing by a fraction keeps decimals:
    /// at height 720 with three buttons the keys start at 540 and the pictures at about 548.6.
    /// </summary>
    public static AnswerLayout PicturesAsking(int h, int count) => (h, count) switch
    {
        ( < 430, _) => new(Medium, Numbers(h).Buttons, Squares(50, [27, 122, 217, 312], h - h / 3.5f)),
        ( < 620, < 4) => new(Medium, Numbers(h).Buttons, Squares(100, [65, 255, 445], h - h / 3.5f)),
        ( < 620, _) => new(Medium, Numbers(h).Buttons, Squares(100, [55, 245, 435, 625], h - h / 3.5f)),
        ( < 790, < 4) => new(Medium, Row(256, 128, [50, 306, 562], h - h / 4), Squares(105, [120, 376, 632], h - h / 4.2f)),
        ( < 790, _) => new(Medium, Row(256, 128, [50, 306, 562, 818], h - h / 4), Squares(115, [120, 376, 632, 858], h - h / 4)),
        ( < 1015, < 4) => new(Medium, Row(350, 175, [50, 400, 750], h - h / 4), Squares(145, [150, 500, 850], h - h / 4.25f)),
        ( < 1015, _) => new(Medium, Row(350, 175, [50, 400, 750, 1100], h - h / 4), Squares(145, [110, 460, 810, 1160], h - h / 4)),
        (_, < 3) => new(High, Row(460, 215, [15, 465], h - h / 4), Squares(190, [150, 600], h - h / 4.2f)),
        (_, 3) => new(High, Row(460, 225, [15, 465, 915], h - h / 4), Squares(190, [150, 600, 1050], h - h / 4.2f)),
        _ => new(
            High,
            [new(15, h - h / 4.5f, 460, 215), .. Row(460, 215, [465, 915, 1365], h - h / 4)],
            Squares(190, [110, 560, 1050, 1500], h - h / 4.2f)),
    };

    /// <summary>
    /// Below 620, and from 790 to 1014 with fewer than four buttons, only the style differs from
    /// the asking layout, so nothing shifts on a press there.
    /// </summary>
    public static AnswerLayout PicturesRight(int h, int count) => (h, count) switch
    {
        ( < 620, _) => PicturesAsking(h, count) with { Style = Low },
        ( < 790, < 4) => new(Medium, Numbers(h).Buttons, Squares(105, [120, 376, 632], h - h / 4.2f)),
        ( < 790, _) => new(Medium, Numbers(h).Buttons, Squares(115, [90, 346, 602, 858], h - h / 4)),
        ( < 1015, < 4) => PicturesAsking(h, count) with { Style = High },
        ( < 1015, _) => new(High, Numbers(h).Buttons, Squares(145, [150, 500, 810, 1160], h - h / 4)),
        (_, < 4) => new(High, Row(460, 215, [15, 465, 915], 0.75f * h), Squares(190, [150, 600, 1050], h - h / 4.2f)),
        _ => new(High, Numbers(h).Buttons, Squares(200, [150, 600, 1050, 1460], h - h / 4)),
    };

    /// <summary>
    /// Starts from the right answer's layout and replaces only what differs for an exact count of
    /// four or two; three buttons fall through unchanged.
    /// </summary>
    public static AnswerLayout PicturesWrong(int h, int count)
    {
        // The with expressions and the spread below build new records and arrays, so this one is
        // left as it was.
        var right = PicturesRight(h, count);
        return (h, count) switch
        {
            ( < 430, 4) => right with { Buttons = [right.Buttons[0] with { Width = 95 }, .. right.Buttons[1..]] },
            ( >= 790 and < 1015, 4) => right with { Pictures = Squares(145, [110, 460, 810, 1160], h - h / 4) },
            ( >= 790 and < 1015, 2) => right with { Buttons = Row(350, 175, [50, 400], 0.75f * h) },
            ( >= 1015, 4) => new(
                High,
                Row(460, 215, [15, 465, 915, 1365], 0.75f * h),
                [.. Squares(190, [150, 600], h - h / 4.2f), new(1050, h - h / 4, 190, 190), new(1500, h - h / 4.2f, 190, 190)]),
            _ => right,
        };
    }

    /// <summary>The pressed picture button, whatever the number of buttons.</summary>
    public static AnswerLayout PictureHighlights(int h, bool right) => h switch
    {
        < 430 => new(Low, Numbers(h).Buttons, Squares(50, [27, 122, 217, 312], h - h / 3.5f)),
        < 620 => new(Low, Numbers(h).Buttons, Squares(100, [65, 255, 445, right ? 635 : 625], h - h / 3.5f)),
        < 790 => new(Medium, Numbers(h).Buttons, [.. Squares(105, [120, 376, 632], h - h / 4.2f), new(858, h - h / 4, 115, 115)]),
        < 1015 => new(High, Row(350, 175, [50, 400, 750, 1100], h - h / 4), Squares(145, [150, 500, 850, 1200], h - h / 4.25f)),
        _ => new(High, Row(460, 215, [15, 465, 915, 1365], 0.75f * h), Squares(190, [150, 600, 1050, 1500], h - h / 4.2f)),
    };

    /// <summary>
    /// Internal because QuestionLayout places the terms of a series with it.
    /// </summary>
    internal static Rect[] Squares(float side, float[] lefts, float y) => Row(side, side, lefts, y);

    /// <summary>
    /// Makes one rectangle per left edge, all of one size and top, so the length of lefts sets how
    /// many buttons there are.
    /// </summary>
    private static Rect[] Row(float width, float height, float[] lefts, float y) =>
        Array.ConvertAll(lefts, x => new Rect(x, y, width, height));
}
