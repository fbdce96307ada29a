namespace Pekatu.Engine;

/// <summary>Cuts what is under its object to a rectangle round it, as a window for scrolling text.</summary>
public sealed class ClipRegion(float width, float height) : Component
{
    internal Rect Area(in Brush brush) => brush.Project(
        Position,
        Vector3.TransformNormal(new(width / 2, 0, 0), Node.ToWorld),
        Vector3.TransformNormal(new(0, height / 2, 0), Node.ToWorld)).Bounds;
}
