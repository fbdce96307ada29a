/*
 * Synthesises a sung phrase of 1.5 seconds. Vowels finds the two rows of Song around each moment
 * and blends their pitch, mouth and force; Voiced turns the result into a sum of harmonics shaped
 * by the mouth. Sing adds short taps for the consonants and mixes both. Song must stay in order of
 * time, starting at 0 and ending at Seconds.
 */
using Pekatu.Sounds.Instruments;
using Pekatu.Sounds.Notation;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Effects;

/// <summary>A small voice singing the studio's name: "Or-van-ta!".</summary>
internal static class LogoVoice
{
    private const double Seconds = 1.5;
    private const int Harmonics = 18;

    /// <summary>The voice eases from each of these moments to the next.</summary>
    private static readonly (double Time, Mouth Mouth, string Note, double Force)[] Song =
    [
        (0.00, Mouth.O, "F4", 0),
        (0.04, Mouth.O, "G4", 0.9),
        (0.20, Mouth.O, "G4", 0.9),
        (0.26, Mouth.R, "G4", 0.6),
        (0.28, Mouth.R, "G4", 0.15),
        (0.31, Mouth.R, "G4", 0.55),
        (0.35, Mouth.V, "E4", 0.14),
        (0.40, Mouth.V, "D#4", 0.16),
        (0.45, Mouth.A, "E4", 0.9),
        (0.59, Mouth.A, "E4", 0.85),
        (0.64, Mouth.N, "E4", 0.4),
        (0.71, Mouth.N, "E4", 0.35),
        (0.74, Mouth.N, "E4", 0),
        (0.82, Mouth.T, "A4", 0),
        (0.84, Mouth.T, "B4", 0.6),
        (0.89, Mouth.A, "C5", 1),
        (1.28, Mouth.A, "C5", 0.85),
        (Seconds, Mouth.A, "C#5", 0),
    ];

    public static Mix Sing()
    {
        // The taps are timed against Song: those at 0.795 and 0.805 sound in the gap from 0.74 to
        // 0.82, where the voice has no force. Move them along with its rows.
        var consonants = Signal.Silence(Seconds)
            .Add(Drums.Tap(5000, 0.03).Fade(0.04, 0), 0.18, at: 0.33)
            .Add(Drums.Tap(4600, 0.013), 0.65, at: 0.795)
            .Add(Drums.Tap(2100, 0.02).Fade(0.01, 0), 0.25, at: 0.805);
        return new Mix(Seconds + 0.4).Add(Vowels(), room: 0.16).Add(consonants, room: 0.1);
    }

    private static float[] Vowels()
    {
        var breath = new Noise(resonance: 3);
        var phase = 0.0;
        return Signal.Draw(Seconds, time =>
        {
            // Finds the first row later than this moment. At 0.30 that is the row at 0.31, so the
            // blend from 0.28 is two thirds done. A time of Seconds or more would find none, and
            // the lookup below would throw.
            var next = Array.FindIndex(Song, moment => moment.Time > time);
            var (from, to) = (Song[next - 1], Song[next]);
            var progress = (time - from.Time) / (to.Time - from.Time);
            // Wavers 6.2 times a second, by 0.4% plus up to 2% that Ease brings in between 0.9 and
            // 1.15 seconds, during the last long note.
            var vibrato = (0.004 + (0.02 * Signal.Ease((time - 0.9) / 0.25))) * Math.Sin(Math.Tau * 6.2 * time);
            var frequency = Signal.Glide(Frequency(from.Note), Frequency(to.Note), progress) * (1 + vibrato);
            var mouth = from.Mouth.Towards(to.Mouth, Signal.Ease(progress));
            var force = double.Lerp(from.Force, to.Force, Signal.Ease(progress));
            // Adding up the phase keeps the wave continuous while the frequency changes; it relies
            // on one call per sample, in order.
            phase += Math.Tau * frequency / Signal.Rate;
            // Force scales breath and voice alike, so a force of 0 is full silence.
            return (Voiced(mouth, frequency, phase) + (0.03 * breath.Around(mouth.Third))) * force;
        });
    }

    /// <summary>Scaled to one power, so that a harmonic meeting a resonance does not jump out.</summary>
    private static double Voiced(Mouth mouth, double frequency, double phase)
    {
        double sum = 0, power = 0;
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            var gain = mouth.Response(frequency * harmonic) / Math.Pow(harmonic, 0.8);
            // The squared offset staggers the harmonics, which would otherwise all start in step
            // and pile up into a sharp peak.
            sum += gain * Math.Sin((phase * harmonic) + (harmonic * harmonic));
            power += gain * gain;
        }

        // Doubling every gain would double both sum and root, leaving the result unchanged.
        return sum / Math.Sqrt(power);
    }

    private static double Frequency(string note) => Pitch.Frequency(Pitch.Parse(note));
}
