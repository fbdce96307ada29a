namespace Pekatu.Sounds.Effects;

/// <summary>The three resonances of a small mouth, in hertz, which tell one sound of speech from another.</summary>
internal readonly record struct Mouth(double First, double Second, double Third)
{
    public static readonly Mouth O = new(590, 1000, 3200);
    public static readonly Mouth A = new(1020, 1650, 3300);
    public static readonly Mouth R = new(480, 1500, 2150);
    public static readonly Mouth V = new(320, 1250, 2800);
    public static readonly Mouth N = new(300, 1900, 3200);
    public static readonly Mouth T = new(520, 2150, 3500);

    // The upper resonances hardly move, but without them a voice is muffled.
    private const double Fourth = 4400;
    private const double Fifth = 5600;

    public Mouth Towards(Mouth other, double share) => new(
        double.Lerp(First, other.First, share),
        double.Lerp(Second, other.Second, share),
        double.Lerp(Third, other.Third, share));

    /// <summary>How strongly this mouth lets a frequency out.</summary>
    public double Response(double frequency) =>
        Resonance(frequency, First, 150) * Resonance(frequency, Second, 180) * Resonance(frequency, Third, 260)
        * Resonance(frequency, Fourth, 380) * Resonance(frequency, Fifth, 600);

    private static double Resonance(double frequency, double centre, double width) =>
        centre * centre / double.Hypot((centre * centre) - (frequency * frequency), width * frequency);
}
