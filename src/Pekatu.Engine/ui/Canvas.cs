namespace Pekatu.Engine;

/// <summary>
/// Fixes what is under its object to the screen, whatever the camera does: the retained UI, head-up displays, skies.
/// The origin is the middle of the screen and y grows upwards. Disabled, it hides what is on it.
/// </summary>
public sealed class Canvas : Component
{
    private const float EyeDistance = 500;

    /// <summary>How many units make the screen's height.</summary>
    public float Height { get; init; } = ScreenSize.Reference.Height;

    public Projection Projection => new(new(0, 0, -EyeDistance), Height / 2, 0);

    internal float PixelsPerUnit => ScreenSize.Reference.Height / Height;

    /// <summary>A new canvas object; by default its units are pixels of the 1280 by 720 reference screen.</summary>
    public static Node Create(string name, int order, float height = 720) =>
        new Node(name).Ordered(order).With(new Canvas { Height = height });
}
