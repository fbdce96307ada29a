namespace Pekatu.Engine;

/// <summary>A machine of states that each play a clip, steered by triggers, booleans and integers. It begins in its first state.</summary>
public sealed class Animator : Component
{
    private const float NotBegun = -1;

    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, int> values = [];
    private AnimatorState? current;
    private float time = NotBegun;
    private int plays;
    private long posedIn = -1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; init; }

    public string? CurrentState => current?.Name;

    public AnimatorState State(string name, float duration = 0, bool loops = false)
    {
        states.Add(new AnimatorState(name, duration, loops));
        current ??= states[0];
        return states[^1];
    }

    /// <summary>A trigger leads to a state (from any other, unless one is named). It stays set until a transition takes it.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, Func<bool>? when = null)
    {
        transitions.Add(new(from, to, trigger, when));
        return this;
    }

    /// <summary>A condition, usually on <see cref="GetBool"/> or <see cref="GetInteger"/>, leads to a state.</summary>
    public Animator When(Func<bool> condition, string to, string? from = null)
    {
        transitions.Add(new(from, to, null, condition));
        return this;
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        current = states.Find(candidate => candidate.Name == state)
            ?? throw new ContentException($"\"{Node}\" has no animator state \"{state}\".");
        time = NotBegun;
        plays++;
    }

    public void SetTrigger(string name) => triggers.Add(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public int GetInteger(string name) => values.GetValueOrDefault(name);

    private protected override void OnAnimate()
    {
        // A new scene is posed at the end of the step that loads it; what outlives the change has already moved in that step.
        var step = Node.World.Steps;
        if (posedIn == step && time != NotBegun) return;
        posedIn = step;
        TakeTransition();
        if (current is not { } state) return;
        var (before, play) = (time, plays);
        time = before == NotBegun ? 0 : before + (IgnoresTimeScale ? 1f / World.StepsPerSecond : Time.Delta);
        state.Play(before, time);
        if (play != plays || time < state.Duration) return;

        if (state.Next is not null)
        {
            Play(state.Next);
        }
        else if (state.Loops)
        {
            time -= state.Duration;
            state.Play(NotBegun, time);
        }
    }

    private void TakeTransition()
    {
        foreach (var (from, to, trigger, condition) in transitions)
        {
            var applies = from is null ? trigger is not null || to != CurrentState : from == CurrentState;
            if (!applies || condition?.Invoke() == false || (trigger is not null && !triggers.Remove(trigger))) continue;
            Play(to);
            return;
        }
    }

    private readonly record struct Transition(string? From, string To, string? Trigger, Func<bool>? Condition);
}
