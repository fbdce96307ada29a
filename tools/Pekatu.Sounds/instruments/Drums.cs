/*
 * Builds the drums from two basic sounds, the hiss of Tap and the falling tone of Thump, with
 * Block ringing two tones instead. Each call draws a new array.
 */
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Instruments;

/// <summary>A soft toy-box drum kit.</summary>
internal static class Drums
{
    public static float[] Kick() => Thump(150, 58, 0.06).Add(Tap(1200, 0.003), 0.1);

    public static float[] Snare() => Tap(2300, 0.04).Add(Thump(260, 190, 0.03), 0.7);

    public static float[] Shaker() => Tap(6500, 0.022).Fade(0.009, 0);

    public static float[] Cymbal() => Tap(6000, 0.35).Fade(0.01, 0);

    /// <summary>
    /// Starts a quarter above the note and settles on it.
    /// </summary>
    public static float[] Bongo(double frequency) => Thump(frequency * 1.25, frequency, 0.055).Add(Tap(1800, 0.004), 0.2);

    /// <summary>
    /// The upper tone is no whole multiple of the lower, and dies away sooner, as in struck wood.
    /// </summary>
    public static float[] Block(double frequency) => Signal.Silence(0.14)
        .Ring(frequency, 1, 0.02)
        .Ring(frequency * 2.57, 0.35, 0.008)
        .Fade(0.001, 0.04);

    /// <summary>A burst of hiss round a frequency.</summary>
    public static float[] Tap(double frequency, double decay)
    {
        var noise = new Noise();
        // After six decays e^-6 leaves about 0.25%, so little is cut off.
        return Signal.Draw(decay * 6, time => noise.Around(frequency) * Math.Exp(-time / decay)).Fade(0.001, decay);
    }

    /// <summary>A drum skin, whose pitch drops as it settles.</summary>
    public static float[] Thump(double from, double to, double decay)
    {
        var skin = new Oscillator(1, 0.12);
        // Pitch settles 2.5 times as fast as loudness: after 0.06 seconds a kick has dropped from
        // 150 to about 66 Hz, at 37% strength.
        return Signal.Draw(decay * 6, time => skin.Next(to + ((from - to) * Math.Exp(-2.5 * time / decay))) * Math.Exp(-time / decay))
            .Fade(0.002, decay);
    }
}
