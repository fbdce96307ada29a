using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Output;

/// <summary>Sets the final levels. The game plays every file at full volume, so the balance is made here.</summary>
internal static class Master
{
    // Music and three effects, all at their peaks, stay under full scale with a little left for the encoder's error.
    private const double MusicCeiling = 0.19;
    private const double EffectCeiling = 0.25;

    private const double Anticipation = 0.004;
    private const double Recovery = 0.05;

    public static float[][] Music(Mix mix, double level)
    {
        var channels = mix.ToLoop();
        return Limit(channels, Signal.Gain(level - Loudness.Sustained(channels)), MusicCeiling);
    }

    public static float[][] Effect(Mix mix, double level)
    {
        var channels = mix.ToEffect();
        return Limit(channels, Signal.Gain(level - Loudness.Loudest(channels)), EffectCeiling);
    }

    /// <summary>Applies a gain, dipping it smoothly round every peak that would pass the ceiling.</summary>
    private static float[][] Limit(float[][] channels, double gain, double ceiling)
    {
        var length = channels[0].Length;
        var dips = new double[length];
        foreach (var channel in channels)
        {
            for (var i = 0; i < length; i++)
            {
                dips[i] = Math.Max(dips[i], 1 - (ceiling / Math.Abs(channel[i] * gain)));
            }
        }

        Spread(dips, Recovery);
        Array.Reverse(dips);
        Spread(dips, Anticipation);
        Array.Reverse(dips);
        return Array.ConvertAll(channels, channel => channel.Select((sample, i) => (float)(sample * gain * (1 - dips[i]))).ToArray());
    }

    /// <summary>Lets each dip die away, going round twice so that one at a loop's end reaches its beginning.</summary>
    private static void Spread(double[] dips, double seconds)
    {
        var kept = Math.Exp(-1 / (seconds * Signal.Rate));
        for (var i = 1; i < dips.Length * 2; i++)
        {
            dips[i % dips.Length] = Math.Max(dips[i % dips.Length], dips[(i - 1) % dips.Length] * kept);
        }
    }
}
