using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The small pieces that menus are dressed with, under a parent that is measured in pixels.</summary>
internal static class Trimmings
{
    private const float ParticleScale = SpriteRenderer.WorldPixelsPerUnit;

    /// <summary>One of the stretchable panels, with its corners at the size they were drawn for.</summary>
    public static Node Plate(this Node parent, string name, string panel, float width, float height) =>
        parent.Panel(name, $"panels/{panel}", width, height, pixelsPerUnit: 1);

    /// <summary>A label for a number that code fills in.</summary>
    public static Label Figure(this Node parent, string name, float size, float width, bool outlined = true) =>
        parent.PlainText(name, "0", size, width, size * 1.4f, outlined).Get<Label>();

    public static Label At(this Label label, float x, float y) => label.Node.At(x, y).Get<Label>();

    public static ParticleEmitter Sparks(this Node parent, string name, ParticleEffect effect, float size = 1) =>
        Effects.Emitter(parent, name, effect, ParticleScale * size);

    public static Node Floating(this Node node, float seconds) => node.With(new Bob { Height = 5, Period = seconds });

    /// <summary>
    /// A hint hand whose fingertip is its place, slanting away up and to the right, so that it points at a spot without
    /// covering what lies beside it. Its height is in the parent's own units.
    /// </summary>
    public static Node SlantedHand(this Node parent, string name, float height)
    {
        const float Slant = 35;
        var hand = parent.Sprite(name, "ui/hand", height);
        hand.Get<SpriteRenderer>().Pivot = new(0.5f, 1);
        hand.Angle = Slant;
        return hand;
    }
}
