namespace Pekatu.Game.Presentation;

/// <summary>A button's two pictures. It answers every press with a click and a moment of the pressed one.</summary>
public sealed class ButtonFace : Component
{
    private const float TimePressed = 0.2f;

    public required Material Normal { get; init; }

    public required Material Pressed { get; init; }

    protected override void OnPress()
    {
        if (!Enabled || !Renderer.Enabled) return;
        Click.Play();
        if (Renderer.Material == Normal) StartRoutine(Dip());
    }

    protected override void OnDisable() => Restore();

    private IEnumerator<Wait> Dip()
    {
        Renderer.Material = Pressed;
        yield return Wait.RealSeconds(TimePressed);
        Restore();
    }

    private void Restore()
    {
        if (Renderer.Material == Pressed) Renderer.Material = Normal;
    }
}
