namespace Pekatu.Sounds.Synthesis;

/// <summary>Hiss that is the same on every run.</summary>
internal sealed class Noise(uint seed = 1, double resonance = 1)
{
    private readonly Filter band = new(resonance);
    private readonly Filter softener = new();
    private uint state = seed * 2654435761;

    /// <summary>An even chance between -1 and 1.</summary>
    public double White()
    {
        state = (state * 1664525) + 1013904223;
        return (state / (uint.MaxValue / 2.0)) - 1;
    }

    /// <summary>Hiss round a frequency, about equally strong wherever that is.</summary>
    public double Around(double frequency)
    {
        var sample = softener.Low(band.Band(White(), frequency), Math.Min(frequency * 2.5, 12000));
        return sample * Math.Sqrt(resonance * 10000 / frequency);
    }
}
