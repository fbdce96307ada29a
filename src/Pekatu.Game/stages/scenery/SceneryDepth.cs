namespace Pekatu.Game.Stages;

/// <summary>A repeating strip of scenery on a canvas, which passes by more slowly than the ground and so never runs out.</summary>
public sealed class SceneryDepth : Component
{
    /// <summary>The pixels that one unit of the ground covers.</summary>
    private const float PixelsPerUnit = 27.4f;

    private const float ScreenBottom = -360;

    /// <summary>How fast it moves, as a share of the ground's speed.</summary>
    public required float Share { get; init; }

    /// <summary>Where its lower edge lies while the camera is at rest.</summary>
    public required float Bottom { get; init; }

    public required float RestingCameraY { get; init; }

    /// <summary>Hangs from its lower edge, as far down as it would otherwise leave the sky showing.</summary>
    public required SpriteRenderer Skirt { get; init; }

    public SceneryDepth? Nearer { get; init; }

    protected override void OnStart() => OnAfterUpdate();

    protected override void OnAfterUpdate()
    {
        var eye = Camera.Main.Position;
        var width = Renderer.Picture!.Size.X;
        var bottom = BottomSeenFrom(eye);
        LocalPosition = new(0, bottom, 0);
        Renderer.Material.Offset = new(Maths.Repeat(eye.X * PixelsPerUnit * Share / width, 1), 0);
        Skirt.Size = new(width, Math.Max(0, bottom - (Nearer?.BottomSeenFrom(eye) ?? ScreenBottom) + 2));
    }

    private float BottomSeenFrom(Vector3 eye) => Bottom - (eye.Y - RestingCameraY) * PixelsPerUnit * Share;
}
