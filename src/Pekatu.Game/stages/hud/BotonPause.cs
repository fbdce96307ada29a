using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A button of a stage's pause menu.</summary>
public sealed class BotonPause : GameButton
{
    /// <summary>The command that it sends.</summary>
    public required string Entrada { get; init; }

    protected override void OnPress()
    {
        Scene.Get<hud>("hud").EntradaMenu(Entrada);
        Swell(0.7f);
    }
}
