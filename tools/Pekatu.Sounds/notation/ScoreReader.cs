/*
 * Turns an embedded text resource into a Score, one line at a time and in a single pass. Settings
 * go straight to the score, while bars collect in the section opened last. A "play" line turns
 * sections into notes at once, so the players, sections and beats per bar it relies on must stand
 * above it. Tempo and swing are only stored here, so their last values hold for the whole piece.
 */
using System.Globalization;
using Pekatu.Sounds.Instruments;

namespace Pekatu.Sounds.Notation;

/// <summary>Reads the text of a score. The notation is explained in this tool's README.</summary>
internal sealed class ScoreReader
{
    private readonly Score score = new();
    private readonly Dictionary<string, Section> sections = [];
    private Section? current;
    private int beatsPerBar = 4;

    public static Score Read(string name)
    {
        var file = $"{name}.score";
        using var text = new StreamReader(typeof(ScoreReader).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no scores/{file}."));
        var reader = new ScoreReader();
        foreach (var (index, line) in text.ReadToEnd().Split('\n').Index())
        {
            try
            {
                reader.ReadLine(Words(line));
            }
            catch (FormatException error)
            {
                // Adds the file and the line, counted from 1, to errors thrown anywhere below,
                // which is why those messages have no full stop.
                throw new FormatException($"{file}, line {index + 1}: {error.Message}.", error);
            }
        }

        // Beats grows only when a section is played, so zero means that no notes were handed out.
        return reader.score.Beats > 0 ? reader.score : throw new FormatException($"{file} has no \"play\" line.");
    }

    /// <summary>
    /// Trimming also removes the '\r' that Windows line endings leave after the split at '\n'.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var tempo]:
                score.Tempo = Number(tempo);
                break;
            case ["swing", var swing]:
                score.Swing = Number(swing);
                break;
            case ["beats", var beats]:
                beatsPerBar = (int)Number(beats);
                break;
            case ["player", var name, var instrument, "level", var level, "pan", var pan, "room", var room, .. var range]
                when range is [] or ["from", _]:
                var lowest = Pitch.Parse(range is [_, var note] ? note : "C4");
                // Naming a player again replaces it, along with any notes it has already been
                // given.
                score.Players[name] = new Player(Band.Find(instrument), Number(level), Number(pan), Number(room), lowest);
                break;
            case ["section", var name]:
                sections[name] = current = new Section(null);
                break;
            case ["section", var name, "like", var model]:
                // The model is looked up before the new section is stored, so a section may be
                // "like" an earlier one of its own name.
                sections[name] = current = new Section(FindSection(model));
                break;
            case ["play", .. var order]:
                Array.ForEach(order, Play);
                break;
            // Stands after the keywords, and takes a player's line only once that player is
            // declared and a section is open.
            case [var name, .. var steps] when current is not null && (name == Section.Chords || score.Players.ContainsKey(name)):
                // Joining first lets '|' stand with or without spaces: "C4 E4|G4" gives two bars,
                // of two steps and one. A '|' at either end leaves an empty bar, which is refused.
                var bars = Array.ConvertAll(string.Join(' ', steps).Split('|'), Words);
                current.Append(name, bars.All(bar => bar.Length > 0) ? bars : throw new FormatException("a bar is empty"));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is not understood");
        }
    }

    private void Play(string sectionName)
    {
        var section = FindSection(sectionName);
        foreach (var (name, player) in score.Players)
        {
            section.HandOut(name, player, score.Beats, beatsPerBar);
        }

        // Moves on only after every player has been served, so that all of them start the section
        // on the same beat.
        score.Beats += section.Bars * beatsPerBar;
    }

    private Section FindSection(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section \"{name}\"");
}
