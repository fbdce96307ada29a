namespace Pekatu.Game.Services;

/// <summary>A button that opens a fixed link.</summary>
public sealed class BotonEnlace : Component
{
    public required string? Enlace { get; init; }

    protected override void OnPress() => Device.OpenLink(Enlace);
}
