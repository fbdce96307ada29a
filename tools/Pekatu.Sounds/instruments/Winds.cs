using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Instruments;

/// <summary>Blown instruments, which carry the long notes of a tune.</summary>
internal static class Winds
{
    public static float[] Flute(double frequency, double held)
    {
        var tone = new Oscillator(1, 0.2, 0.11, 0.025);
        var breath = new Noise(resonance: 4);
        return Signal.Draw(held + 0.05, time =>
        {
            var air = breath.Around(frequency * 2) * (0.02 + (0.1 * Math.Exp(-time / 0.04)));
            return (tone.Next(Blown(frequency, time)) + air) * Math.Exp(-time / 2.5);
        }).Fade(0.035, 0.1);
    }

    /// <summary>A round toy trumpet, brightest as the note begins.</summary>
    public static float[] Horn(double frequency, double held)
    {
        var tone = new Oscillator(1, 0.5, 0.45, 0.22, 0.18, 0.1, 0.07, 0.04);
        var mute = new Filter();
        return Signal.Draw(held + 0.02, time =>
        {
            var force = Math.Exp(-time / 0.14);
            return mute.Low(tone.Next(Blown(frequency, time)), frequency * (2 + (2.5 * force))) * (0.6 + (0.4 * force));
        }).Fade(0.014, 0.06);
    }

    /// <summary>A blown note slides up into tune, and wavers once it has been held a while.</summary>
    private static double Blown(double frequency, double time)
    {
        var slide = 0.015 * Math.Exp(-time / 0.02);
        var vibrato = 0.006 * Signal.Ease((time - 0.12) / 0.3) * Math.Sin(Math.Tau * 5.4 * time);
        return frequency * (1 - slide + vibrato);
    }
}
