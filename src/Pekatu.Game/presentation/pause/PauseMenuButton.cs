namespace Pekatu.Game.Presentation;

/// <summary>A button of a pause menu.</summary>
public abstract class PauseMenuButton : GameButton
{
    /// <summary>The command that it sends.</summary>
    public required string Entrada { get; init; }

    protected override void OnPress()
    {
        Scene.Get<PauseControl>(PauseControl.ObjectName).EntradaMenu(Entrada);
        Swell(0.7f);
    }
}
