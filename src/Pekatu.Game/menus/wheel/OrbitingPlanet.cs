namespace Pekatu.Game.Menus;

/// <summary>Shows a planet where the wheel's angle has brought it: on an orbit seen from above, large when it is in front.</summary>
public sealed class OrbitingPlanet : Component
{
    private const float DepthRadius = 50;
    private const float SwayDegrees = 5;
    private const float Breath = 0.025f;
    private const float Hidden = 0.95f;
    private const float FadeShare = 0.1f;

    /// <summary>The planet's scale by the share of a half turn that it stands from the front.</summary>
    private static readonly Curve Perspective = new(new(0, 1), new(0.25f, 0.52f, -1.2f), new(0.5f, 0.36f, -0.5f), new(1, 0.18f));

    /// <summary>The share of the half orbit at which it is shown: the far ones crowd together.</summary>
    private static readonly Curve Spread = new(new(0, 0, 0.9f), new(0.25f, 0.235f, 1), new(0.75f, 0.81f, 0.9f), new(1, 1, 0.7f));

    public required Node Wheel { get; init; }

    public required int Posicion { get; init; }

    /// <summary>Half the orbit's width and height; its middle is the parent's origin.</summary>
    public required Vector2 Radii { get; init; }

    /// <summary>The picture, which sways and breathes.</summary>
    public required Node Globe { get; init; }

    protected override void OnAfterUpdate()
    {
        var degrees = Maths.Repeat(swipe_planetas.posicionStages(Posicion) - Wheel.Angle + 180, 360) - 180;
        var away = Math.Abs(degrees) / 180;
        var (sin, cos) = MathF.SinCos(MathF.CopySign(Spread.Evaluate(away) * MathF.PI, degrees));
        var size = Perspective.Evaluate(away);
        LocalPosition = new(sin * Radii.X, -cos * Radii.Y, -cos * DepthRadius);
        LocalScale = new(size);

        // The farthest one passes behind the one in front, and must not share its taps.
        Node.Opacity = Maths.Clamp01((Hidden - away) / FadeShare);
        Get<Collider>().Enabled = away < Hidden - FadeShare;

        Globe.Angle = MathF.Sin(Time.Now * 0.9f + Posicion) * SwayDegrees;
        Globe.LocalScale = new(1 + MathF.Sin(Time.Now * 2.2f) * Breath * size);
    }
}
