namespace Pekatu.Game.Presentation;

/// <summary>Turns its object about its own z axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float speed { get; init; }

    private Quaternion initial;
    private float angle;

    protected override void OnStart() => initial = Node.Rotation;

    protected override void OnUpdate()
    {
        angle = Maths.Repeat(angle + speed * Time.Delta, 360);
        Node.Rotation = initial * Maths.Roll(angle);
    }
}
