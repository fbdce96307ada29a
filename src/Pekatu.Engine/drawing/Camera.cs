namespace Pekatu.Engine;

/// <summary>Looks along +z from its object's position. The camera enabled last is the main one.</summary>
public sealed class Camera : Component
{
    public static Camera Main => MainOrNone ?? throw new InvalidOperationException($"Scene \"{Scene.Name}\" has no camera.");

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the view's height; setting it makes the view orthographic.</summary>
    public float? OrthographicSize { get; set; }

    public Color Background { get; set; } = Color.Black;

    public Projection Projection =>
        OrthographicSize is { } half ? new(Position, half, 0) : new(Position, 0, MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    internal static Camera? MainOrNone => World.Current.Cameras is [.., var last] ? last : null;

    protected override void OnEnable() => Node.World.Cameras.Add(this);

    protected override void OnDisable() => Node.World.Cameras.Remove(this);
}
