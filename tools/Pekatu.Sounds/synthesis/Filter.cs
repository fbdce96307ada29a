/*
 * Splits a signal into low, band and high parts, using two memories carried from sample to sample.
 * Every call advances them, so an instance serves one signal and is asked for one output per
 * sample.
 */
namespace Pekatu.Sounds.Synthesis;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
internal sealed class Filter(double resonance = 0.707)
{
    private double bandMemory;
    private double lowMemory;

    public double Low(double sample, double frequency) => Step(sample, frequency).Low;

    /// <summary>
    /// The band peaks at the resonance, so dividing by it keeps the centre at its original
    /// strength.
    /// </summary>
    public double Band(double sample, double frequency) => Step(sample, frequency).Band / resonance;

    public double High(double sample, double frequency) => Step(sample, frequency).High;

    private (double Low, double Band, double High) Step(double sample, double frequency)
    {
        // The frequency must stay below half the rate, 22050 Hz, where the tangent runs off to
        // infinity.
        var slope = Math.Tan(Math.PI * frequency / Signal.Rate);
        var damping = slope + (1 / resonance);
        var high = (sample - (damping * bandMemory) - lowMemory) / (1 + (slope * damping));
        var band = (slope * high) + bandMemory;
        var low = (slope * band) + lowMemory;
        bandMemory = band + (slope * high);
        lowMemory = low + (slope * band);
        return (low, band, high);
    }
}
