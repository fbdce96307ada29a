namespace Pekatu.Game.Presentation;

/// <summary>A target of the multiplication exercise, which pops up, waits and sinks again.</summary>
public sealed class Anime_salir : Component
{
    private const float Rise = 3.8f;
    private const float TimeUp = 3;
    private const float TimeUpWhenHit = 1;
    private const float CheckInterval = 1;
    private const float TimeSinking = 1.9f;

    public float duration { get; init; } = 1;

    /// <summary>While false, the target stays up.</summary>
    public bool esconderse { get; set; } = true;

    public bool aparecer { get; private set; }

    private Vector3 startPointanterior;
    private Slide slide;

    public void AparecerOne()
    {
        startPointanterior = Position;
        RiseFor(TimeUp);
    }

    /// <summary>Rises again, from wherever it is, after a hit.</summary>
    public void AparecerOnetocado() => RiseFor(TimeUpWhenHit);

    /// <summary>Stops where it is.</summary>
    public void Desaparecer() => aparecer = false;

    protected override void OnUpdate()
    {
        if (!aparecer) return;
        Renderer.Enabled = true;
        Position = slide.PositionNow(duration);
    }

    private void RiseFor(float seconds)
    {
        aparecer = true;
        slide = new(Position, startPointanterior + Vector3.UnitY * Rise, Time.Now);

        // The hiding that an earlier rise still has pending would cut this one short, or sink the target twice.
        StopRoutines();
        StartRoutine(HideAfter(seconds));
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (!esconderse) yield return Wait.Seconds(CheckInterval);
        slide = Slide.Vertical(slide.To, -Rise);
        yield return Wait.Seconds(TimeSinking);
        aparecer = false;
        Renderer.Enabled = false;
    }
}
