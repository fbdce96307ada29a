using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Closes the older settings panel, and gives the screen its buttons back.</summary>
public sealed class atras_play : GameButton
{
    /// <summary>Takes the trigger "DesapareceConfig" and the boolean "EstadoOculta".</summary>
    public required Animator _animConfig { get; init; }

    public required Node ocultarseguroborrar { get; init; }

    public required Node ocultarseguroborrar2 { get; init; }

    public required Collider _colliderBtnPlay { get; init; }

    public required Collider _colliderBtnValorar { get; init; }

    public void Desaparece()
    {
        ShowPressed();
        _animConfig.SetTrigger("DesapareceConfig");
        _animConfig.SetBool("EstadoOculta", false);
        _colliderBtnPlay.Enabled = _colliderBtnValorar.Enabled = true;
        ocultarseguroborrar.Active = ocultarseguroborrar2.Active = false;
    }

    public void ActivarAtras() => ocultarseguroborrar.Active = false;

    protected override void OnUpdate()
    {
        if (Tapped) Desaparece();
    }
}
