namespace Pekatu.Game.Presentation;

/// <summary>A panel that stands above its resting place, drops into view and can rise out of it again.</summary>
public abstract class SlidingPanel(float defaultDuration) : Component
{
    /// <summary>How far above its resting place it stands.</summary>
    public required float subiday { get; init; }

    public float duration { get; init; } = defaultDuration;

    private Slide? slide;

    protected void Drop() => slide = Slide.Vertical(Position, -subiday);

    protected void Rise() => slide = Slide.Vertical(Position, subiday);

    protected override void OnUpdate()
    {
        if (slide is { } running) Position = running.PositionNow(duration);
    }
}
