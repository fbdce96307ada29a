namespace Pekatu.Game.Presentation;

/// <summary>A button that plays one animation when pressed and another when let go. A press that turns into a drag never clicks.</summary>
public class ButtonAnimated : Component
{
    public bool interactable { get; set; } = true;

    public required AnimCurvePlayer animPlayer { get; init; }

    public AnimationSO? pressAnimSO { get; init; }

    /// <summary>Played in reverse.</summary>
    public AnimationSO? releaseAnimSO { get; init; }

    public Action? OnClickFunction { get; set; }

    /// <summary>Gets the pointer's position on the screen.</summary>
    public Action<Vector3>? OnClickWithPositionFunction { get; set; }

    private bool buttonProcessSuccesful;
    private bool pointerDown;

    protected override void OnPress()
    {
        if (!interactable) return;
        pointerDown = buttonProcessSuccesful = true;
        animPlayer.PlayAnim(pressAnimSO);
    }

    protected override void OnDragStart()
    {
        if (!interactable) return;
        buttonProcessSuccesful = false;
        OnRelease();
    }

    protected override void OnRelease()
    {
        if (!interactable || !pointerDown) return;
        pointerDown = false;
        animPlayer.PlayAnimReverse(releaseAnimSO);
    }

    protected override void OnClick()
    {
        if (!interactable || !buttonProcessSuccesful) return;
        buttonProcessSuccesful = false;
        OnClickFunction?.Invoke();
        OnClickWithPositionFunction?.Invoke(new(Input.Pointer, 0));
    }
}
