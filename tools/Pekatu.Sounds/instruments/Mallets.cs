/*
 * Adds dying sines to a silent buffer, then fades both ends. Ring works in place and returns the
 * same array, so the calls chain, and it leaves out partials above 12000 Hz.
 */
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Instruments;

/// <summary>Struck bars and tines: a few partials, the higher ones dying first.</summary>
internal static class Mallets
{
    public static float[] Marimba(double frequency, double held)
    {
        // Higher bars ring for less time: 0.26 s at 523 Hz, but 0.13 s two octaves up at 2092 Hz.
        var decay = 0.26 * Math.Sqrt(523 / frequency);
        // After six decays the fundamental is below 0.3% of its height, so a long note ends there,
        // at 1.56 s for 523 Hz.
        return Signal.Silence(Math.Min(held + 0.5, decay * 6))
            .Ring(frequency, 1, decay)
            .Ring(frequency * 2, 0.07, decay / 2)
            .Ring(frequency * 3.99, 0.33, decay / 5)
            .Ring(frequency * 9.2, 0.07, decay / 16)
            .Add(Drums.Tap(frequency * 1.5, 0.004), 0.12)
            .Fade(0.002, 0.2);
    }

    public static float[] Kalimba(double frequency, double held) => Signal.Silence(held + 0.7)
        .Ring(frequency, 1, 0.6)
        .Ring(frequency * 2, 0.16, 0.3)
        .Ring(frequency * 3, 0.06, 0.15)
        .Ring(frequency * 5.95, 0.1, 0.035)
        .Fade(0.004, 0.6);

    /// <summary>
    /// The second partial lies 2.5 Hz above the first at any pitch, so the pair beats 2.5 times a
    /// second.
    /// </summary>
    public static float[] Bell(double frequency, double held) => Signal.Silence(held + 1)
        .Ring(frequency, 1, 0.55)
        .Ring(frequency + 2.5, 0.2, 0.7)
        .Ring(frequency * 2, 0.2, 0.3)
        .Ring(frequency * 2.76, 0.1, 0.09)
        .Ring(frequency * 5.4, 0.05, 0.04)
        .Fade(0.002, 0.8);

    /// <summary>A small bell that is over quickly, for sounds that come in bunches.</summary>
    public static float[] Chime(double frequency, double held) => Signal.Silence(held + 0.3)
        .Ring(frequency, 1, 0.12)
        .Ring(frequency * 2, 0.2, 0.07)
        .Ring(frequency * 2.76, 0.12, 0.03)
        .Fade(0.002, 0.28);
}
