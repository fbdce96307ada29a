namespace Pekatu.Game.Presentation;

/// <summary>Where and when a press began, by which a tap is told from a drag.</summary>
public readonly record struct PressStart(Vector2 Place, float Moment)
{
    /// <summary>The pixels that a tap may stray sideways, on something that is dragged sideways.</summary>
    public const float MostSlide = 12.2f;

    public float Seconds => Time.Now - Moment;

    public static PressStart Now(Vector2 place) => new(place, Time.Now);

    public float SlideTo(Vector2 liftedAt) => Math.Abs(liftedAt.X - Place.X);

    public bool IsTap(Vector2 liftedAt, float mostSeconds) => SlideTo(liftedAt) <= MostSlide && Seconds < mostSeconds;
}
