using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Something that rides on a wheel or a strip, and answers a short press that does not slide.</summary>
public abstract class TapArea : GameButton
{
    private PressStart? press;

    public float MaxiTime { get; init; } = 1.35f;

    /// <summary>A button lies over it there.</summary>
    private bool IsCovered => Physics.Pick(Input.Pointer)?.Collider.Node.TotalOrder >= Layers.Hud;

    protected abstract void OnTap();

    protected override void OnUpdate()
    {
        if (Tapped && !IsCovered) press = PressStart.Now(Input.Pointer);
        if (Input.PointerHeld || press is not { } began) return;

        press = null;
        if (!Input.PointerLifted || !began.IsTap(Input.Pointer, MaxiTime) || !Get<Collider>().IsUnder(Input.Pointer)) return;
        Click.Play();
        OnTap();
    }
}
