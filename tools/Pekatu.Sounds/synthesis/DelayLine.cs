namespace Pekatu.Sounds.Synthesis;

/// <summary>Gives back what was put in a fixed number of samples ago.</summary>
internal sealed class DelayLine(int length)
{
    private readonly double[] samples = new double[length];
    private int position;

    public double Seconds => (double)samples.Length / Signal.Rate;

    public double Oldest => samples[position];

    public void Push(double sample)
    {
        samples[position] = sample;
        position = (position + 1) % samples.Length;
    }

    /// <summary>Smears a sample in time without colouring it.</summary>
    public double Diffuse(double sample)
    {
        const double Feedback = 0.6;
        var fed = sample + (Feedback * Oldest);
        var output = Oldest - (Feedback * fed);
        Push(fed);
        return output;
    }
}
