using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>A cage on its chain and the number trapped in it, for a view about twelve units high.</summary>
public static class Cage
{
    /// <summary>How much of its picture's height is the cage itself; the rest is chain.</summary>
    private const float CageShare = 264f / 840;

    /// <param name="feet">The point of the ground that both stand on.</param>
    public static (subir_reja Bars, huir_numero Captive) Build(Node? parent, Vector3 feet, float height = 4.4f)
    {
        var captive = Cast.TrappedNumber(parent, height * 0.85f, onFeet: true, name: "numero_apresado").At(feet);
        var bars = parent.Sprite("celda_up", "coins/cage", height / CageShare).At(feet).Ordered(1);
        bars.Get<SpriteRenderer>().Pivot = new(0.5f, 0.012f);
        return (bars.Add(new subir_reja()), captive.With(new palpito_numeroapresado()).Add(new huir_numero()));
    }
}
