namespace Pekatu.Sounds.Synthesis;

/// <summary>A tone whose frequency may change from one sample to the next without a break.</summary>
/// <param name="harmonics">The strength of each harmonic, from the fundamental up.</param>
internal sealed class Oscillator(params double[] harmonics)
{
    private double phase;

    public double Next(double frequency)
    {
        phase += Math.Tau * frequency / Signal.Rate;
        var sum = 0.0;
        for (var i = 0; i < harmonics.Length; i++)
        {
            sum += harmonics[i] * Math.Sin(phase * (i + 1));
        }

        return sum;
    }
}
