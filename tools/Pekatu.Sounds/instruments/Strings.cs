using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Instruments;

/// <summary>Plucked and bowed strings.</summary>
internal static class Strings
{
    public static float[] Ukulele(double frequency, double held) =>
        Pluck(frequency, held + 0.09, place: 0.19, softness: 1.25, decay: 0.45).Fade(0.002, 0.09);

    public static float[] Harp(double frequency, double held) =>
        Pluck(frequency, held + 0.8, place: 0.3, softness: 1.8, decay: 0.7).Fade(0.005, 0.7);

    /// <summary>Rich enough in harmonics to be heard on a small loudspeaker.</summary>
    public static float[] Bass(double frequency, double held) =>
        Pluck(frequency, held + 0.04, place: 0.2, softness: 1.6, decay: 0.75).Fade(0.007, 0.08);

    /// <summary>Three slightly mistuned strings that swell and fade slowly.</summary>
    public static float[] Pad(double frequency, double held)
    {
        var samples = Signal.Silence(held + 0.4);
        foreach (var (tuning, gain) in new[] { (0.9972, 0.4), (1, 1), (1.0034, 0.4) })
        {
            for (var harmonic = 1; harmonic <= 6; harmonic++)
            {
                samples.Ring(frequency * tuning * harmonic, gain / Math.Pow(harmonic, 1.8), 6);
            }
        }

        return samples.Fade(0.3, 0.55);
    }

    /// <summary>A string plucked at a share of its length, which decides the harmonics that it favours.</summary>
    private static float[] Pluck(double frequency, double seconds, double place, double softness, double decay)
    {
        var samples = Signal.Silence(seconds);
        for (var harmonic = 1; harmonic <= 14; harmonic++)
        {
            var gain = Math.Sin(Math.PI * harmonic * place) / Math.Pow(harmonic, softness);
            samples.Ring(frequency * harmonic, gain, decay / Math.Pow(harmonic, 0.9));
        }

        return samples;
    }
}
