namespace Pekatu.Engine;

/// <summary>A switch that a click on its object's collider flips; its mark shows while it is on.</summary>
public sealed class Toggle(Node mark) : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    protected override void OnClick()
    {
        if (Interactable) IsOn = !IsOn;
    }
}
