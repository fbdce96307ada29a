namespace Pekatu.Game.Stages;

/// <summary>Looks at intervals at how far across the screen a point of the scenery lies.</summary>
public abstract class ScreenWatcher(float period) : Component
{
    public float DelayTime { get; set; } = period;

    /// <summary>The point to watch; unset, the object itself.</summary>
    public Node? target { get; init; }

    /// <summary>Unset, the main camera.</summary>
    public Camera? camera { get; init; }

    protected float Screensize_horizontal { get; private set; }

    /// <summary>Whether a change of <see cref="DelayTime"/> after the start is heeded.</summary>
    protected virtual bool RereadsDelay => true;

    protected abstract void Check(float screenX);

    protected override void OnStart()
    {
        Screensize_horizontal = Screen.Width;
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        var first = DelayTime;
        while (true)
        {
            yield return Wait.Seconds(RereadsDelay ? DelayTime : first);
            Check((camera ?? Camera.Main).Projection.WorldToScreen((target ?? Node).Position).X);
        }
    }
}

/// <summary>Draws its object only while it is near the screen.</summary>
public sealed class Renderer_optimus() : ScreenWatcher(period: 1)
{
    protected override void Check(float screenX) => Renderer.Enabled = Math.Abs(screenX) <= 2.5f * Screensize_horizontal;
}

/// <summary>Keeps its particles playing while it is still to the right of the screen.</summary>
public sealed class Renderer_particulas() : ScreenWatcher(period: 0)
{
    protected override void Check(float screenX)
    {
        if (screenX > 1.3f * Screensize_horizontal && Get<ParticleEmitter>() is { IsPlaying: false } particles) particles.Play();
    }
}
