using System.Numerics;

namespace Pekatu.Sounds.Synthesis;

/// <summary>Makes and shapes one channel of samples. Times are in seconds; shaping is done in place.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Eases from 0 to 1 as <paramref name="progress"/> does, and stays there.</summary>
    public static double Ease(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1)));

    /// <summary>Moves between two frequencies evenly to the ear.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, Ease(progress));

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Asks <paramref name="sampleAt"/> for every sample, once and in order.</summary>
    public static float[] Draw(double seconds, Func<double, double> sampleAt)
    {
        var samples = Silence(seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)sampleAt((double)i / Rate);
        }

        return samples;
    }

    /// <summary>Adds a sine that falls to about a third of its height every <paramref name="decay"/> seconds.</summary>
    public static float[] Ring(this float[] samples, double frequency, double gain, double decay)
    {
        const double HighestPartial = 12000;
        if (frequency > HighestPartial)
        {
            return samples;
        }

        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * frequency / Rate);
        Complex point = gain;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)point.Imaginary;
            point *= turn;
        }

        return samples;
    }

    public static float[] Add(this float[] samples, float[] other, double gain = 1, double at = 0)
    {
        var start = Samples(at);
        for (var i = 0; i < other.Length && start + i < samples.Length; i++)
        {
            samples[start + i] += (float)(other[i] * gain);
        }

        return samples;
    }

    /// <summary>Eases both ends to silence, so that neither clicks.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        for (var i = 0; i < samples.Length && i < attack * Rate; i++)
        {
            samples[i] *= (float)Ease(i / (attack * Rate));
        }

        for (var i = 0; i < samples.Length && i < release * Rate; i++)
        {
            samples[^(i + 1)] *= (float)Ease(i / (release * Rate));
        }

        return samples;
    }
}
