using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>A button of an exercise's pause menu.</summary>
public sealed class BotonPausePuzzle : GameButton
{
    /// <summary>The command that it sends.</summary>
    public required string Entrada { get; init; }

    protected override void OnPress()
    {
        Scene.Get<puzzle_pause>("hud").EntradaMenu(Entrada);
        Swell(0.7f);
    }
}
