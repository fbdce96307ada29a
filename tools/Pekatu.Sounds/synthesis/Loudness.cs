namespace Pekatu.Sounds.Synthesis;

/// <summary>Measures how loud samples seem, in decibels below full scale.</summary>
internal static class Loudness
{
    private const double Moment = 0.1;

    /// <summary>The average while something sounds: rests do not count.</summary>
    public static double Sustained(params float[][] channels)
    {
        var powers = Powers(channels);
        var rest = powers.Max() / 100;
        return 10 * Math.Log10(powers.Where(power => power >= rest).Average());
    }

    /// <summary>The loudest tenth of a second, by which the ear judges a short sound.</summary>
    public static double Loudest(params float[][] channels) => 10 * Math.Log10(Powers(channels).Max());

    public static double Peak(params float[][] channels) => channels.Max(channel => channel.Max(Math.Abs));

    private static double[] Powers(float[][] channels)
    {
        var window = Signal.Samples(Moment);
        var powers = new double[(channels[0].Length / window) + 1];
        foreach (var channel in channels)
        {
            // The ear makes little of deep bass and more of treble.
            Filter bass = new(0.5), treble = new(0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = bass.High(channel[i], 60) + (0.6 * treble.High(channel[i], 1500));
                powers[i / window] += weighted * weighted / window / channels.Length;
            }
        }

        return powers;
    }
}
