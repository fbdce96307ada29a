namespace Pekatu.Engine;

/// <summary>What a routine yields. Every timed wait lasts at least until the next step, also at time scale 0.</summary>
public readonly struct Wait
{
    public static Wait NextStep => default;

    internal float Duration { get; private init; }

    internal bool IsReal { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Goes on at once if the condition holds, else in the first step in which it does.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another sequence to its end, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
