namespace Pekatu.Game.Services;

/// <summary>The yes or the no of the revive offer.</summary>
public sealed class BotonRevivir : Component
{
    public required bool Respuesta { get; init; }

    protected override void OnPress()
    {
        if (PantallaRevivir.Instance is not { } panel) return;
        if (Respuesta) panel.PedirVideo();
        else PantallaRevivir.Resultado = PantallaRevivir.Refused;
    }
}
