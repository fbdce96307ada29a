namespace Pekatu.Game.Exercises;

/// <summary>Draws one picture over the top left quarter of the screen.</summary>
public sealed class Mostrar_resource : Component
{
    public required Picture fondo { get; init; }

    protected override void OnGui() => Gui.Picture(new(0, 10, Screen.Width / 2, Screen.Height / 2), fondo);
}
