/*
 * Sets the renderer's colour once, on creation, to white faded to alphaValor.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Makes a halo translucent.</summary>
public sealed class Animation_alpha_halo : Component
{
    public float alphaValor { get; init; } = 0.7f;

    protected override void OnCreate() => Renderer.Color = Color.White.Faded(alphaValor);
}
