namespace Pekatu.Game.Presentation;

/// <summary>Runs an <see cref="AnimationSO"/> over time; each member turns the progress into one property of one target.</summary>
public abstract class AnimCurvePlayer : Component
{
    public float playDelay { get; set; }

    /// <summary>What is played unless a call brings another, which then takes its place.</summary>
    public AnimationSO? animSO { get; set; }

    public bool loop { get; set; }

    public bool playOnEnable { get; init; }

    /// <summary>When false, a request during a run is refused.</summary>
    public bool canBeOverride { get; init; } = true;

    /// <summary>Swaps the start and end values. Every run sets it.</summary>
    public bool reverseStartEnd { get; set; } = true;

    private bool animPlaying;

    public void PlayAnim(AnimationSO? forcedAnim = null, Action? onEnd = null) => SetUpAndPlay(forcedAnim, reversed: false, onEnd);

    public void PlayAnimReverse(AnimationSO? forcedAnim = null, Action? onEnd = null) => SetUpAndPlay(forcedAnim, reversed: true, onEnd);

    public void TestPlay() => PlayAnim();

    /// <summary>Starts a run in place of the one in progress, whose callback is dropped.</summary>
    public void SetUpAndPlay(AnimationSO? forcedAnim, bool reversed, Action? onEnd)
    {
        if ((forcedAnim ?? animSO) is not { } anim)
        {
            Log.Error("Failed playing anim: anim is null");
        }
        else if (!canBeOverride && animPlaying)
        {
            Log.Info($"Anim is already playing {Node.Name}");
        }
        else
        {
            StopRoutines();
            (animSO, reverseStartEnd) = (anim, reversed);
            StartRoutine(Run(anim, onEnd));
        }
    }

    public bool IsAnimPlaying() => animPlaying;

    /// <summary>Ends the run where it is, without its callback.</summary>
    public void CancelAnim()
    {
        animPlaying = false;
        StopRoutines();
    }

    /// <summary>Ends the run at its end value, without its callback.</summary>
    public void StopAnim()
    {
        CancelAnim();
        SetFinalState();
    }

    public void SetInitialState() => SetValueFromProgress(0);

    public void SetFinalState() => SetValueFromProgress(1);

    public void SetValueFromProgress(float progress)
    {
        var factor = animSO?.animationCurve.Evaluate(progress) ?? progress;
        if (HasTarget) Apply(reverseStartEnd ? 1 - factor : factor);
        else Log.Error("Failed playing anim: target is not set", this);
    }

    public virtual void SetStartValueAsCurrent() => Log.Error("CurvePlayer: SetStartValueAsCurrent not implemente");

    protected abstract bool HasTarget { get; }

    /// <summary>Gives the target the value that lies this far, unclamped, from the start value to the end value.</summary>
    protected abstract void Apply(float factor);

    protected override void OnEnable()
    {
        if (playOnEnable) PlayAnim();
    }

    protected override void OnDisable() => CancelAnim();

    private IEnumerator<Wait> Run(AnimationSO anim, Action? onEnd)
    {
        if (playDelay != 0) yield return Wait.Seconds(playDelay);
        animPlaying = true;
        for (var progress = 0f; progress <= 1;)
        {
            SetValueFromProgress(progress);
            progress += Time.Delta / anim.animTime;
            if (progress > 1 && loop) progress = 0;
            yield return Wait.NextStep;
        }

        SetFinalState();

        // Before the callback, which may start the next run.
        animPlaying = false;
        onEnd?.Invoke();
    }
}
