namespace Pekatu.Game.Services;

/// <summary>A button that opens a fixed link, once a grown-up has passed the parental gate.</summary>
public sealed class BotonEnlace : Component
{
    public required string? Enlace { get; init; }

    /// <summary>What the gate says the link is for.</summary>
    public ParentalControlManager.ParentalControlObjective Objetivo { get; init; } = ParentalControlManager.ParentalControlObjective.MOREGAMES;

    protected override void OnPress() => ParentalControlManager.OpenLink(Objetivo, Enlace);
}
