namespace Pekatu.Game.Presentation;

/// <summary>A curve and a duration, for an <see cref="AnimCurvePlayer"/> to play.</summary>
public sealed class AnimationSO
{
    /// <summary>Turns progress into an interpolation factor, which may leave 0..1.</summary>
    public Curve animationCurve { get; set; } = Curve.Linear;

    public float animTime { get; init; } = 0.5f;

    /// <summary>The first handle of the ease that <see cref="CreateBezier"/> builds.</summary>
    public Vector2 p1 { get; set; }

    public Vector2 p2 { get; set; } = Vector2.One;

    /// <summary>Makes the curve the cubic ease from (0, 0) to (1, 1) that the two handles describe.</summary>
    public void CreateBezier() => animationCurve = new(Key(0, handle: p1), Key(1, handle: Vector2.One - p2));

    public void SetPointValuesAsEaseIn() => (p1, p2) = (new(0.5f, 0), new(0.75f, 0));

    public void SetPointValuesAsEaseOut() => (p1, p2) = (new(0.25f, 1), new(0.5f, 1));

    public void SetPointValuesAsEaseInOut() => (p1, p2) = (new(0.76f, 0), new(0.24f, 1));

    private static CurveKey Key(float end, Vector2 handle) => new(end, end, handle.X == 0 ? 0 : handle.Y / handle.X, handle.X);
}
