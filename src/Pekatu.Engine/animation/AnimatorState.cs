namespace Pekatu.Engine;

/// <summary>One state of an <see cref="Animator"/> and the clip that it plays.</summary>
public sealed class AnimatorState
{
    private readonly List<(Action<float> Apply, Curve? Curve, float From, float To)> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    internal AnimatorState(string name, float duration, bool loops) => (Name, Duration, Loops) = (name, duration, loops);

    public string Name { get; }

    internal float Duration { get; }

    internal bool Loops { get; }

    internal string? Next { get; private set; }

    /// <summary>
    /// Hands <paramref name="apply"/> the eased progress, 0 to 1, between two moments of the clip (by default all of it).
    /// A track is silent before its beginning, so several can take turns at one property.
    /// </summary>
    public AnimatorState Tween(Action<float> apply, Curve? curve = null, float from = 0, float? to = null)
    {
        tracks.Add((apply, curve, from, to ?? Duration));
        return this;
    }

    /// <summary>An event in the clip; at time 0 it is raised when the state is entered.</summary>
    public AnimatorState At(float time, Action raise)
    {
        events.Add((time, raise));
        return this;
    }

    /// <summary>The state that follows when the clip is over.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Poses the clip at a time and raises the events since the time before.</summary>
    internal void Play(float before, float time)
    {
        foreach (var (apply, curve, from, to) in tracks)
        {
            if (time < from || before >= to) continue;
            var progress = time >= to ? 1 : (time - from) / (to - from);
            apply(curve?.Evaluate(progress) ?? progress);
        }

        foreach (var (at, raise) in events)
            if (at > before && at <= time) raise();
    }
}
