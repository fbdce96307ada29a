using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The looks of the question and its buttons. Their rectangles touch or overhang in places; the margins part them.</summary>
internal static class QuizStyles
{
    public static TierStyles Question(float margin, float marginWhenLow) =>
        new(Box(54, margin), Box(90, marginWhenLow), Box(130, margin), Box(190, margin));

    /// <summary>The box of a series has one style for all screens, and starts left of the edge on two of them.</summary>
    public static TierStyles Series() => Question(margin: 0.04f, marginWhenLow: 0.04f);

    public static TierStyles Keys(string colour) =>
        new(Key(colour, 32, 0), Key(colour, 62, 0), Key(colour, 88, 0), Key(colour, 132, 0.025f));

    /// <summary>Picture buttons stand edge to edge, and on small screens grow to hold pictures that reach above them.</summary>
    public static TierStyles PictureKeys(string colour)
    {
        var style = Key(colour, 0, margin: 0.03f) with { Overhang = Screen.Height < 620 ? 0.36f : 0 };
        return new(style, style, style, style);
    }

    public static Picture[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(n => Picture.Load($"{prefix}{n}"))];

    private static GuiStyle Box(float textSize, float margin) => new()
    {
        Background = Picture.Load("panels/cream"),
        Margin = new(margin, 0),
        Padding = new(0.1f, 0.05f),
        TextSize = textSize,
        TextColor = Palette.Ink,
    };

    private static GuiStyle Key(string colour, float textSize, float margin) => Buttons.Style($"panels/key-{colour}") with
    {
        Margin = new(margin, 0),
        TextSize = textSize,
        Text = new() { Outline = Palette.Ink },
    };
}
