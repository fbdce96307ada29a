namespace Pekatu.Sounds.Notation;

/// <summary>Note names as semitone numbers, with C4 at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";

    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    /// <summary>Reads a note such as "F#5".</summary>
    public static int Parse(string text) => ReadName(text) is (var step, [>= '0' and <= '8' and var octave])
        ? step + (Octave * (octave - '0' + 1))
        : throw new FormatException($"\"{text}\" is not a note");

    /// <summary>Reads a letter with its sharp or flat: the semitones above C, and whatever follows.</summary>
    public static (int Step, string Suffix) ReadName(string text)
    {
        var step = text is [>= 'A' and <= 'G' and var letter, ..]
            ? Scale.IndexOf(letter, StringComparison.Ordinal)
            : throw new FormatException($"\"{text}\" does not begin with a note's letter");
        return text switch
        {
            [_, '#', ..] => (step + 1, text[2..]),
            [_, 'b', ..] => (step - 1, text[2..]),
            _ => (step, text[1..]),
        };
    }
}
