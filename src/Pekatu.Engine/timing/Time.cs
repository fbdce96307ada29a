namespace Pekatu.Engine;

/// <summary>The only clocks that game code reads.</summary>
public static class Time
{
    /// <summary>Seconds of game time since the run began: they slow down and stop with <see cref="Scale"/>.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Seconds of play since the run began, whatever the time scale.</summary>
    public static float Real => (float)World.Current.Clock.Real;

    /// <summary>The speed of game time from the next step on; 0 pauses. A scene change leaves it as it is.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Platform.Current.Clock.UtcNow;

    public static DateTime LocalNow => Platform.Current.Clock.LocalNow;

    /// <summary>How long the program has run, stalls included and whatever the device's clock is set to.</summary>
    public static TimeSpan SinceLaunch => Platform.Current.Clock.SinceLaunch;
}
