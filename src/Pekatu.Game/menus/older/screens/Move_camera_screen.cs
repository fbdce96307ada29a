/*
 * Each slide records its start time and both ends, and OnUpdate places the camera between them
 * until the capped ratio reaches 1.
 */
namespace Pekatu.Game.Menus;

/// <summary>Slides an older screen's camera from one zone to the next.</summary>
public sealed class Move_camera_screen : Component
{
    public const float ZoneWidth = 35;

    private float startTime;
    private Vector3 startPoint;
    private Vector3 endPoint;

    public float duration { get; init; } = 0.5f;

    public void Avanzar_zone() => Slide(ZoneWidth);

    public void Retroceder_zone() => Slide(-ZoneWidth);

    /// <summary>
    /// Equal ends keep the camera where it was placed until the first slide, since OnUpdate writes
    /// Position every time.
    /// </summary>
    protected override void OnStart() => startPoint = endPoint = Position;

    protected override void OnUpdate() => Position = Maths.Slerp(startPoint, endPoint, Math.Min((Time.Now - startTime) / duration, 1));

    private void Slide(float by) => (startTime, startPoint, endPoint) = (Time.Now, Position, Position + Vector3.UnitX * by);
}
