namespace Pekatu.Sounds.Notation;

/// <summary>A chord symbol such as "Am" or "D7", from which accompanists take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text)
    {
        var (root, kind) = Pitch.ReadName(text);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"\"{text}\" is not a chord"),
        });
    }

    /// <summary>The whole chord within one octave, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval)).Order()];

    /// <summary>The root, third or fifth (1, 3, 5), or the same an octave up (8, 10, 12).</summary>
    public int Degree(string degree, int lowest) => Above(lowest, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Intervals[1],
        "12" => Pitch.Octave + Intervals[2],
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord"),
    };

    private static int Above(int lowest, int step) => lowest + ((((step - lowest) % Pitch.Octave) + Pitch.Octave) % Pitch.Octave);
}
