namespace Pekatu.Game.Presentation;

/// <summary>A straight move at an even pace, which stays at its end once it is there.</summary>
public readonly record struct Slide(Vector3 From, Vector3 To, float StartTime)
{
    /// <summary>A move that begins now.</summary>
    public static Slide By(Vector3 from, Vector3 shift) => new(from, from + shift, Time.Now);

    /// <summary>A move up, or down for a negative rise, that begins now.</summary>
    public static Slide Vertical(Vector3 from, float rise) => By(from, Vector3.UnitY * rise);

    public Vector3 PositionNow(float duration) => Maths.Lerp(From, To, (Time.Now - StartTime) / duration);
}
