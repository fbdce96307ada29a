/*
 * Stores lines as bars of step words, and turns them into timed notes when the section is played.
 * HandOut repeats a player's line over the bars of the chord line, finds the chord under each step
 * and lets Read add to the player's list. A line that is missing here is looked up in the model,
 * so a section need only state what differs.
 */
namespace Pekatu.Sounds.Notation;

/// <summary>Some bars of a score: their chords, and for each player a line that repeats to fill them.</summary>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private const double SoftForce = 0.55;

    private readonly Dictionary<string, List<string[]>> lines = [];

    public int Bars => Line(Chords)?.Count ?? throw new FormatException("a section has no chords");

    /// <summary>
    /// Looks only at this section's own lines: the first call for a name hides the model's line,
    /// and later calls extend the new one.
    /// </summary>
    public void Append(string name, IEnumerable<string[]> bars) => lines[name] = [.. lines.GetValueOrDefault(name, []), .. bars];

    /// <summary>Gives a player its notes in this section, which begins at beat <paramref name="start"/>.</summary>
    public void HandOut(string name, Player player, double start, int beatsPerBar)
    {
        if (Line(name) is not { } line)
        {
            return;
        }

        // A line of 2 bars fills a section of 8 by playing four times; one of 3 bars is refused.
        if (Bars % line.Count != 0)
        {
            throw new FormatException($"{line.Count} bars of \"{name}\" do not fill a section of {Bars}");
        }

        for (var bar = 0; bar < Bars; bar++)
        {
            var steps = line[bar % line.Count];
            var chords = Line(Chords)![bar];
            // The steps share a bar equally: 8 steps in 4 beats last half a beat each.
            var length = (double)beatsPerBar / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                // Whole-number division spreads the chords over the steps: with 8 steps and 2
                // chords, steps 0 to 3 take the first and 4 to 7 the second.
                var chord = Chord.Parse(chords[step * chords.Length / steps.Length]);
                Read(steps[step], player, chord, start + (bar * beatsPerBar) + (step * length), length);
            }
        }
    }

    private static void Read(string step, Player player, Chord chord, double beat, double length)
    {
        if (step == "-")
        {
            // The note may come from an earlier bar or section, since the player's list runs
            // through the whole score.
            var held = player.Notes.LastOrDefault() ?? throw new FormatException("a line holds a note before it has played one");
            player.Notes[^1] = held with { End = held.End + length };
        }
        else if (step != ".")
        {
            // A trailing comma only softens the note, so it is cut off before matching: "5," is
            // the fifth at a force of 0.55.
            int[] pitches = step.TrimEnd(',') switch
            {
                "*" => chord.Voicing(player.Lowest),
                "x" => [player.Lowest],
                [>= '0' and <= '9', ..] degree => [chord.Degree(degree, player.Lowest)],
                var note => [Pitch.Parse(note)],
            };
            player.Notes.Add(new Note(pitches, beat, beat + length, step.EndsWith(',') ? SoftForce : 1));
        }
    }

    private List<string[]>? Line(string name) => lines.GetValueOrDefault(name) ?? model?.Line(name);
}
