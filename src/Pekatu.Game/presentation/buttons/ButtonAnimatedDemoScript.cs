namespace Pekatu.Game.Presentation;

/// <summary>A sample handler for a button's click: it turns its image black and white in turn.</summary>
public sealed class ButtonAnimatedDemoScript : Component
{
    public void B_ToggleColor() => Renderer.Color = Renderer.Color == Color.White ? Color.Black : Color.White;
}
