namespace Pekatu.Engine;

/// <summary>The look of an immediate-mode button or label. Sizes are screen pixels.</summary>
public sealed record GuiStyle
{
    public Picture? Background { get; init; }

    /// <summary>The background while a button is held.</summary>
    public Picture? Pressed { get; init; }

    /// <summary>How far the background is drawn inside the rectangle that takes presses, as shares of its width and height.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>How far the background reaches above that, as a share of the rectangle's height.</summary>
    public float Overhang { get; init; }

    /// <summary>How far the text keeps from the rectangle's edges, as shares of its width and height.</summary>
    public Vector2 Padding { get; init; }

    public float TextSize { get; init; } = 24;

    public Color TextColor { get; init; } = Color.White;

    public TextStyle Text { get; init; }

    /// <summary>Where the background of a button or label with this rectangle is drawn.</summary>
    public Rect BackgroundOf(Rect rect)
    {
        var (back, above) = (rect.Inset(rect.Width * Margin.X, rect.Height * Margin.Y), rect.Height * Overhang);
        return back with { Y = back.Y - above, Height = back.Height + above };
    }
}

/// <summary>The immediate-mode GUI, for <c>OnGui</c> only. Rectangles are screen pixels from the top left.</summary>
public static class Gui
{
    private static GuiPass Pass => World.Current.Gui;

    /// <summary>Whether a press would reach the GUI's buttons, or an overlay over them keeps it.</summary>
    public static bool FeelsPointer => World.Current.Input.GuiFeelsPointer;

    /// <summary>A rectangle of the GUI in reference-screen pixels, as a draw list measures it.</summary>
    public static Rect ToReference(Rect rect) => rect.Scaled(ScreenSize.Reference.Vector / World.Current.ScreenSize.Vector);

    /// <summary>Draws a button; true in the step in which a press that began on it ends on it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle style)
    {
        var (held, clicked) = Pass.Track(rect);
        Box(rect, text, style, held ? style.Pressed ?? style.Background : style.Background);
        return clicked;
    }

    /// <summary>Draws like a button, but answers no press.</summary>
    public static void Label(Rect rect, string text, GuiStyle style) => Box(rect, text, style, style.Background);

    /// <summary>Stretches a picture over the rectangle; no picture draws nothing.</summary>
    public static void Picture(Rect rect, Picture? picture) => Picture(rect, picture, Color.White);

    /// <summary>The same, tinted, or faded by the tint's alpha.</summary>
    public static void Picture(Rect rect, Picture? picture, Color tint)
    {
        if (picture is not null) Pass.Drawn.AddStretched(Item(rect) with { Picture = picture, Color = tint }, ToReference(rect).Size);
    }

    private static void Box(Rect rect, string text, GuiStyle style, Picture? background)
    {
        Picture(style.BackgroundOf(rect), background);
        if (text.Length == 0) return;
        var box = rect.Inset(rect.Width * style.Padding.X, rect.Height * style.Padding.Y);
        Pass.Drawn.Add(Item(box) with { Text = text, Color = style.TextColor, Layout = new(style.Text, box.Size / style.TextSize) });
    }

    private static DrawItem Item(Rect rect) =>
        new() { Corners = Quad.Of(ToReference(rect)), Color = Color.White, Source = World.Current.Caller?.Node };
}
