using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pekatu.Engine;

/// <summary>An SVG file of content/art, named like "items/coin". The engine knows its measures; the host draws it.</summary>
public sealed partial class Picture
{
    private static readonly ConcurrentDictionary<string, Picture> Known = new();

    private Picture(string name) => Name = name;

    /// <summary>Plain white, with no file behind it.</summary>
    public static Picture Solid { get; } = new("solid") { Size = Vector2.One, IsOpaque = true };

    public string Name { get; }

    public string File { get; private init; } = "";

    /// <summary>The size it was drawn for, in pixels of the reference screen.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>From <c>data-slice</c>: the left, top, right and bottom borders that keep their size when it is stretched.</summary>
    public Vector4? Slice { get; private init; }

    /// <summary>From <c>data-fill="repeat"</c>: what lies between the borders is repeated instead of stretched.</summary>
    public bool Repeats { get; private init; }

    /// <summary>From <c>data-opaque</c>: nothing shows through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>From <c>data-place</c>: where its top left corner lies in the larger picture that it is a piece of.</summary>
    public Vector2 Place { get; private init; }

    public static IEnumerable<string> AllNames => Content.List("art", ".svg");

    public static Picture Load(string name)
    {
        var picture = Known.GetOrAdd(name, Read);
        World.CurrentOrNone?.Scenes.Pictures.Add(picture);
        return picture;
    }

    public override string ToString() => Name;

    private static Picture Read(string name)
    {
        var file = Content.Locate($"art/{name}.svg");
        var root = RootTag().Match(System.IO.File.ReadAllText(file)).Value;
        var attributes = Attribute().Matches(root).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        return new Picture(name)
        {
            File = file,
            Size = Numbers("viewBox", 4) is [0, 0, > 0 and var width, > 0 and var height] ? new(width, height) : throw Malformed("viewBox"),
            Slice = Numbers("data-slice", 4) is { } borders ? new Vector4(borders) : null,
            Repeats = attributes.GetValueOrDefault("data-fill") == "repeat",
            IsOpaque = attributes.GetValueOrDefault("data-opaque") == "true",
            Place = Numbers("data-place", 2) is { } place ? new Vector2(place) : default,
        };

        float[]? Numbers(string attribute, int count)
        {
            if (!attributes.TryGetValue(attribute, out var text)) return null;
            var numbers = Array.ConvertAll(
                text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(attribute));
            return numbers.Length == count ? numbers : throw Malformed(attribute);
        }

        ContentException Malformed(string attribute) => new($"content/art/{name}.svg: the root's {attribute} is missing or malformed.");
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("([\\w:-]+)=\"([^\"]*)\"")]
    private static partial Regex Attribute();
}
