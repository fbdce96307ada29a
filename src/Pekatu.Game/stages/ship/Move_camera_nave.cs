using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Slides the ship screen's camera between its zones, with the buttons hidden on the way.</summary>
public sealed class Move_camera_nave : Component
{
    public const float ZoneWidth = 61;

    private const float duration = 0.8f;

    private Slide slide;

    public required Node[] Buttons { get; init; }

    public bool IsMoving { get; private set; }

    public void Avanzar_zone() => MoveBy(ZoneWidth);

    public void Retroceder_zone() => MoveBy(-ZoneWidth);

    protected override void OnCreate() => slide = Slide.By(Position, Vector3.Zero);

    protected override void OnUpdate() => Position = slide.PositionNow(duration);

    /// <summary>A slide begun during another would come to rest between the zones, so it is refused.</summary>
    private void MoveBy(float distance)
    {
        if (IsMoving) return;
        slide = Slide.By(slide.To, Vector3.UnitX * distance);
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
