/*
 * Turns the text of a clips file into a sheet and keeps it by name, so later loads of that name
 * share one instance. Parse skips blank lines and whatever follows a #, then needs the grid line
 * before the first clip. A fault throws with the number of the line reached, and nothing is kept
 * for that name, so the next Load reads the file again.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Pekatu.Game.Presentation;

/// <summary>A square grid of poses and the clips of the .clips file beside it. The first clip is the one at rest.</summary>
public sealed record SpriteSheet(string Name, int Grid, IReadOnlyList<Animation2D> Clips)
{
    private static readonly ConcurrentDictionary<string, SpriteSheet> Known = new();

    /// <summary>The sheet of a picture, named like "cast/tod".</summary>
    public static SpriteSheet Load(string name) => Known.GetOrAdd(name, static name => Parse(name, Content.ReadText($"art/{name}.clips")));

    public static SpriteSheet Parse(string name, string text)
    {
        var (grid, lineNumber) = (0, 0);
        var clips = new List<Animation2D>();
        foreach (var line in text.Split('\n'))
        {
            lineNumber++;
            switch (line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                // Matches only while no grid is set, so a second "grid 4" ends in the default case
                // and throws.
                case ["grid", var side] when grid == 0:
                    grid = Whole(side) is > 0 and var cells ? cells : throw Fault($"\"{side}\" is no size for a grid");
                    break;
                // The lone discard demands at least one cell, so no parsed clip is empty: "walk
                // loop 0.1 0 1" shows cells 0 and 1 for 0.1 seconds each, over and over.
                case [var clip, ("loop" or "once") and var mode, var seconds, _, ..] words when grid > 0:
                    clips.Add(new(clip, mode == "loop", Seconds(seconds), Array.ConvertAll(words[3..], Cell)));
                    break;
                default:
                    throw Fault(grid == 0 ? "expected \"grid N\"" : "expected a name, loop or once, seconds and cells");
            }
        }

        return clips.Count > 0 ? new(name, grid, clips) : throw Fault("there is no clip");

        int? Whole(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

        // Cells count from 0, so a grid of 4 takes 0 to 15.
        int Cell(string word) => Whole(word) is { } cell && cell < grid * grid ? cell : throw Fault($"\"{word}\" is no cell of the grid");

        // The invariant culture keeps "0.1" the same under every locale; signs and exponents are
        // refused.
        float Seconds(string word) =>
            float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && seconds > 0
                ? seconds
                : throw Fault($"\"{word}\" is no time for a frame");

        ContentException Fault(string what) => new($"content/art/{name}.clips, line {lineNumber}: {what}.");
    }

    /// <summary>The clip of that name; its absence is a fault of the content.</summary>
    public Animation2D Clip(string name) =>
        Clips.LastOrDefault(clip => clip.name == name) ?? throw new ContentException($"content/art/{Name}.clips has no clip \"{name}\".");
}
