using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Small pieces that the world menu's tabs share. The scene's units are pixels of the reference screen.</summary>
internal static class MenuKit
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

    /// <summary>Dims the menu and keeps the pointer and the keys from it while the returned canvas is active.</summary>
    public static Node Modal(string name, float dimming)
    {
        var modal = Canvas.Create(name, Layers.Panel).With(new Overlay { HoldsKeys = true }).Inactive();
        modal.Shade("shade", Palette.Night.Faded(dimming), ScreenSize.Reference.Width, ScreenSize.Reference.Height);
        return modal;
    }

    /// <summary>A track that scales an object evenly from one size to another.</summary>
    public static Action<float> Scaling(this Node node, float from, float to) =>
        t => node.LocalScale = new(Math.Max(0, Maths.LerpUnclamped(from, to, t)));

    /// <summary>An event that plays a sound.</summary>
    public static Action Playing(string name)
    {
        var sound = Sound.Load(name);
        return () => Audio.PlayOnce(sound);
    }
}
