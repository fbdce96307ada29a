namespace Pekatu.Game.Exercises;

/// <summary>The coin that hops out of the chest and fades each time its object is activated.</summary>
public sealed class EjectedCoin : Component
{
    private const float FadeTime = 0.9f;

    private static readonly Vector3 Throw = new(-3.5f, 8, 0);

    private Vector3 origin;
    private float thrownAt;

    protected override void OnCreate() => origin = Position;

    protected override void OnEnable() => (Position, thrownAt, Get<Body>().Velocity) = (origin, Time.Now, Throw);

    protected override void OnUpdate() => Node.Opacity = 1 - MathF.Pow(Maths.Clamp01((Time.Now - thrownAt) / FadeTime), 4);
}
