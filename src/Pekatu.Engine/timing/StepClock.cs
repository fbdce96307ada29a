namespace Pekatu.Engine;

/// <summary>Counts steps, and the game time that they add up to.</summary>
internal sealed class StepClock
{
    private const double Tolerance = 1e-5;

    public long Steps { get; private set; }

    public double Now { get; private set; }

    public double Real => (double)Steps / World.StepsPerSecond;

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Forgives rounding, so that a wait of one second is sixty steps and never sixty-one.</summary>
    public static bool HasReached(double now, double due) => now + Tolerance >= due;

    public void Advance()
    {
        var delta = (double)Scale / World.StepsPerSecond;
        Steps++;
        Now += delta;
        Delta = (float)delta;
    }
}
