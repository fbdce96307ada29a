/*
 * Turns the text of a level into pieces for one age band. Read walks the lines, drops what follows
 * a #, splits off the band letters and hands each comma-separated entry to a LineReader. That
 * reader looks the name up in Kinds, asks RuleOf what the piece may take, and then consumes the
 * remaining words from a queue, so each word's number must come straight after it. Whatever breaks
 * a rule becomes a ContentException that names the file and line.
 */
using System.Globalization;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Reads the pieces of one age band from a level's text. The format is described in content/levels/README.md.</summary>
public static class LevelText
{
    private const Word Placed = Word.At | Word.High;
    private const Word Routed = Word.Skip | Word.Coins;
    private const Word Answered = Routed | Word.Teach | Word.Reteach | Word.Remind;
    /// <summary>
    /// The words after which LineReader.Read takes a number; a new one needs its own case in the
    /// switch there.
    /// </summary>
    private const Word Numbered = Placed | Word.Rise | Word.Shift | Word.Time;

    private static readonly Dictionary<string, PieceKind> Kinds = ByName<PieceKind>();
    private static readonly Dictionary<string, Word> Words = ByName<Word>();

    /// <summary>
    /// Runs lazily: a faulty line throws only when the enumeration reaches it, after the pieces of
    /// earlier lines have been handed out.
    /// </summary>
    public static IEnumerable<Piece> Read(string file, string text, AgeBand band)
    {
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var reader = new LineReader(file, index + 1, AgeBand.All.Index().First(each => each.Item == band).Index);
            // A line without a colon gets the letter of the band being read, so it counts for
            // whichever band is asked for. Trimming also removes the carriage return of Windows
            // line endings.
            var (letters, entries) = raw.Split('#')[0].Split(':', 2, StringSplitOptions.TrimEntries) switch
            {
                [var some, var rest] => (some, rest),
                var whole => (band.Letter, whole[0]),
            };
            // An empty prefix is refused separately, because All is true for an empty string.
            if (letters.Length == 0 || !letters.All(letter => AgeBand.All.Any(known => known.Letter[0] == letter)))
                throw Fault(file, index + 1, $"\"{letters}:\" names no age bands; use the letters F, M and D");

            // Every line is read whatever the band, so that a slip shows at once.
            Piece[] pieces = [.. entries.Split(',').Where(entry => !string.IsNullOrWhiteSpace(entry)).Select(reader.Read)];
            if (!letters.Contains(band.Letter)) continue;
            foreach (var piece in pieces) yield return piece;
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw, and adds the closing full stop itself.
    /// </summary>
    internal static ContentException Fault(string file, int line, string what) => new($"content/levels/{file}.txt, line {line}: {what}.");

    /// <summary>
    /// The enum names are the vocabulary of the texts: LowWall is written "lowwall", and renaming a
    /// member changes what the texts must say.
    /// </summary>
    private static Dictionary<string, T> ByName<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());

    /// <summary>The words that a piece takes, and its number: none where the most is 0, needed where there is no usual one.</summary>
    private static (Word Takes, float Least, float Most, float? Usual) RuleOf(PieceKind kind) => kind switch
    {
        PieceKind.Run => (Word.None, 1, 500, null),
        PieceKind.Gap => (Answered, 3, 300, null),
        PieceKind.Up or PieceKind.Down => (Routed, 1, 20, null),
        PieceKind.Platform => (Placed | Routed, 4, 100, null),
        PieceKind.Lift => (Numbered | Routed, 5, 40, null),
        PieceKind.One => (Placed | Answered | Word.Stomp | Word.Bomb, 0, 0, 0),
        PieceKind.Two => (Placed | Routed, 35, 200, 60),
        PieceKind.Three => (Placed | Routed, 10, 30, 16),
        PieceKind.Eight => (Placed | Word.Skip, 30, 100, 60),
        PieceKind.Spikes => (Placed | Answered, 1, 3, 1),
        PieceKind.Coins => (Placed | Word.Rise, 1, 40, null),
        PieceKind.BigCoin or PieceKind.Ammo or PieceKind.Part => (Placed | Routed, 0, 0, 0),
        PieceKind.Five or PieceKind.Flag => (Placed, 0, 0, 0),
        PieceKind.Sign => (Placed | Word.Jump | Word.Slide | Word.Throw, 0, 0, 0),
        PieceKind.Prop => (Placed, 1, 5, null),
        PieceKind.Jump or PieceKind.Slide or PieceKind.Throw => (Placed | Word.Coins, 0, 0, 0),
        _ => (Placed | Answered, 0, 0, 0),
    };

    private sealed record LineReader(string File, int Line, int Band)
    {
        public Piece Read(string entry)
        {
            // Read filters out blank entries, so there is at least one word to dequeue.
            var words = new Queue<string>(entry.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
            var name = words.Dequeue();
            if (!Kinds.TryGetValue(name, out var kind)) throw Fault(File, Line, $"there is no piece \"{name}\"");
            var (takes, least, most, usual) = RuleOf(kind);
            // With a usual size, a number is read only if the next word does not begin with a
            // letter: "two 80" gives 80, while "two at 10" gives 60 and leaves "at" for the loop.
            // Kinds whose most is 0 have a usual size of 0, so the fallback is never null.
            var sized = most > 0 && (usual is null || words.TryPeek(out var next) && !char.IsLetter(next[0]));
            var piece = new Piece(kind, File, Line) { Size = sized ? Number(words, name, least, most) : usual!.Value };

            while (words.TryDequeue(out var text))
            {
                // The second test also refuses "none", which is in the dictionary but has no bit
                // to match.
                if (!Words.TryGetValue(text, out var word) || (takes & word) == 0)
                    throw piece.Fault($"\"{name}\" does not take \"{text}\"");
                // A repeated word is accepted, and its last number wins.
                piece = word switch
                {
                    Word.At => piece with { X = Number(words, text, -300, 300) },
                    Word.High => piece with { Y = Number(words, text, 0, 40) },
                    Word.Rise => piece with { Rise = Number(words, text, -20, 20) },
                    Word.Shift => piece with { Shift = Number(words, text, -20, 20) },
                    Word.Time => piece with { Seconds = Number(words, text, 0.5f, 10) },
                    _ => piece,
                } with
                { Words = piece.Words | word };
            }

            // Has is true if any one of the three bits is set.
            return kind != PieceKind.Sign || piece.Has(Word.Jump | Word.Slide | Word.Throw)
                ? piece
                : throw piece.Fault("\"sign\" needs jump, slide or throw");
        }

        /// <summary>One number, or one for each band joined by slashes.</summary>
        private float Number(Queue<string> words, string after, float least, float most)
        {
            // A missing number gives an empty array and an unreadable one gives NaN; both fail the
            // check below. The invariant culture keeps the decimal point the same on every
            // machine.
            var values = Array.ConvertAll(
                words.TryDequeue(out var text) ? text.Split('/') : [],
                part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN);
            // All three numbers must be in range, though one is used. For Band 1, "4/5/6" gives 5;
            // a single number has index 0 for each band.
            return values.Length is 1 or 3 && values.All(value => value >= least && value <= most)
                ? values[Band % values.Length]
                : throw Fault(File, Line, $"\"{after}\" needs a number from {least} to {most}, or three joined by slashes");
        }
    }
}
