using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Notation;

/// <summary>A piece of music, ready to be played.</summary>
internal sealed class Score
{
    private const double StrumGap = 0.009;

    public Dictionary<string, Player> Players { get; } = [];

    public double Tempo { get; set; } = 120;

    /// <summary>The share of a beat that its first half takes.</summary>
    public double Swing { get; set; } = 0.5;

    public double Beats { get; set; }

    public Mix Perform()
    {
        var seconds = SecondsAt(Beats);
        var mix = new Mix(seconds);
        foreach (var player in Players.Values.Where(player => player.Notes.Count > 0))
        {
            // Each player is measured, so that levels in a score mean the same for every instrument.
            var take = Record(player, seconds + Mix.Tail);
            mix.Add(take, Signal.Gain(player.Level - Loudness.Sustained(take)), player.Pan, player.Room);
        }

        return mix;
    }

    private float[] Record(Player player, double seconds)
    {
        var take = Signal.Silence(seconds);
        var touch = new Noise((uint)player.Notes.Count);
        foreach (var note in player.Notes)
        {
            var start = SecondsAt(note.Start);
            var held = SecondsAt(note.End) - start;
            var force = note.Force * (1 + (0.08 * touch.White()));
            foreach (var (order, pitch) in note.Pitches.Index())
            {
                take.Add(player.Instrument(Pitch.Frequency(pitch), held), force, start + (order * StrumGap));
            }
        }

        return take;
    }

    private double SecondsAt(double beat)
    {
        var within = beat % 1;
        var delay = (Swing - 0.5) * 2 * Math.Min(within, 1 - within);
        return (beat + delay) * 60 / Tempo;
    }
}
