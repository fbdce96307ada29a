namespace Pekatu.Engine;

/// <summary>Where the lines of a text stand in its box.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>A file of content/fonts, named without its ending. Characters that it lacks come from the other fonts.</summary>
public sealed record Font(string Name)
{
    public static Font Default { get; } = new("latin");
}

/// <summary>How a text looks, apart from its size and colour.</summary>
public readonly record struct TextStyle
{
    /// <summary>Unset, <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether lines may break between words; they always break at a line feed.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of a thick edge round the letters; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>Shows a bar after the last character.</summary>
    public bool Caret { get; init; }
}

/// <summary>A style and a box measured in ems. The host centres the text vertically, and shrinks it until it fits.</summary>
public readonly record struct TextLayout(TextStyle Style, Vector2 Box);

/// <summary>A text in a box in its object's local x-y. It never leaves the box: a text too long for it is drawn smaller.</summary>
public sealed class Label : FlatRenderer
{
    public string Text { get; set; } = "";

    /// <summary>The size of the letters (one em), in local units.</summary>
    public float Size { get; set; } = 1;

    public required Vector2 Box { get; set; }

    public TextStyle Style { get; set; }

    public Font? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    public override Vector2 Extent => Box;

    private protected override void Draw(DrawList list, in DrawItem item)
    {
        if (Text.Length > 0 || Style.Caret) list.Add(item with { Text = Text, Layout = new(Style, Box / Size) });
    }
}
