namespace Pekatu.Game.Stages;

/// <summary>Slides the ship screen's camera between its zones, with the buttons hidden on the way.</summary>
public sealed class Move_camera_nave : Component
{
    public const float ZoneWidth = 61;

    private const float duration = 0.8f;

    private float startTime;
    private Vector3 startPoint;
    private Vector3 endPoint;

    public required Node[] Buttons { get; init; }

    public bool IsMoving { get; private set; }

    public void Avanzar_zone() => Slide(ZoneWidth);

    public void Retroceder_zone() => Slide(-ZoneWidth);

    protected override void OnCreate() => startPoint = endPoint = Position;

    protected override void OnUpdate() => Position = Maths.Lerp(startPoint, endPoint, (Time.Now - startTime) / duration);

    /// <summary>A slide begun during another would come to rest between the zones, so it is refused.</summary>
    private void Slide(float distance)
    {
        if (IsMoving) return;
        (startTime, startPoint, endPoint) = (Time.Now, endPoint, endPoint + Vector3.UnitX * distance);
        SetMoving(true);
        CallLater(duration, _remostrar);
    }

    private void _remostrar() => SetMoving(false);

    private void SetMoving(bool moving)
    {
        IsMoving = moving;
        foreach (var button in Buttons) button.Get<Renderer>().Enabled = !moving;
    }
}
