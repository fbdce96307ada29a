namespace Pekatu.Game.Scenes;

/// <summary>
/// The world of an exercise, seen flat through a still camera. Its behaviour counts in world units, but it is laid out round
/// panels that count in pixels, so places and sizes are given here in pixels of the reference screen, y downwards.
/// </summary>
internal sealed class Set
{
    public const float Depth = 38;

    private const float CameraDepth = -45;

    private readonly Vector2 middle;

    /// <summary>Puts the camera where it shows the point <paramref name="world"/> at <paramref name="pixel"/>.</summary>
    public Set(float pixelsPerUnit, Vector2 world, Vector2 pixel)
    {
        PixelsPerUnit = pixelsPerUnit;
        middle = world - OnCanvas(pixel.X, pixel.Y).XY() / pixelsPerUnit;
        new Node("Main Camera").At(new Vector3(middle, CameraDepth))
            .With(new Camera { OrthographicSize = Units(ScreenSize.Reference.Height / 2f) });
    }

    public float PixelsPerUnit { get; }

    public Node Root { get; } = new("set");

    /// <summary>A pixel of the screen as a place on a canvas.</summary>
    public static Vector3 OnCanvas(float x, float y) => new(x - ScreenSize.Reference.Width / 2f, ScreenSize.Reference.Height / 2f - y, 0);

    public float Units(float pixels) => pixels / PixelsPerUnit;

    public Vector3 Spot(float x, float y, float z = Depth) => new(middle + OnCanvas(x, y).XY() / PixelsPerUnit, z);

    /// <summary>A picture at the size it was drawn for, by its top left corner.</summary>
    public Node Scenery(string picture, float left, float top, float z = Depth)
    {
        var size = Picture.Load(picture).Size;
        return Root.Sprite(picture, picture, Units(size.Y)).At(Spot(left + size.X / 2, top + size.Y / 2, z));
    }

    public ParticleEmitter Emitter(string name, ParticleEffect effect, Vector3 place, float size = 1) =>
        Effects.Emitter(Root.Child(name).At(place).Ordered(5), name, effect, size * Units(SpriteRenderer.WorldPixelsPerUnit));
}
