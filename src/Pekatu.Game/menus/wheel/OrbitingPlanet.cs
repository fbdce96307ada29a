namespace Pekatu.Game.Menus;

/// <summary>Shows a planet where the wheel's angle has brought it: on an orbit seen from above, large when it is in front.</summary>
public sealed class OrbitingPlanet : Component
{
    private const float DepthRadius = 50;
    private const float SwayDegrees = 5;
    private const float Breath = 0.025f;

    /// <summary>The planet's scale by the share of a half turn that it stands from the front.</summary>
    private static readonly Curve Perspective = new(new(0, 1), new(0.25f, 0.54f, -1.2f), new(0.5f, 0.38f, -0.5f), new(1, 0.22f));

    public required Node Wheel { get; init; }

    public required int Posicion { get; init; }

    /// <summary>Half the orbit's width and height; its middle is the parent's origin.</summary>
    public required Vector2 Radii { get; init; }

    /// <summary>The picture, which sways and breathes.</summary>
    public required Node Globe { get; init; }

    protected override void OnAfterUpdate()
    {
        var degrees = Maths.Repeat(swipe_planetas.posicionStages(Posicion) - Wheel.Angle + 180, 360) - 180;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var size = Perspective.Evaluate(Math.Abs(degrees) / 180);
        LocalPosition = new(sin * Radii.X, -cos * Radii.Y, -cos * DepthRadius);
        LocalScale = new(size);

        Globe.Angle = MathF.Sin(Time.Now * 0.9f + Posicion) * SwayDegrees;
        Globe.LocalScale = new(1 + MathF.Sin(Time.Now * 2.2f) * Breath * size);
    }
}
