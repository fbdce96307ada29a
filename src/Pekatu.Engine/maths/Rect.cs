namespace Pekatu.Engine;

/// <summary>A rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    /// <summary>The edge of greatest y: the bottom one in the GUI and in a draw list, where y grows downwards.</summary>
    public float Bottom => Y + Height;

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public Vector2 Size => new(Width, Height);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Whether all of the other lies within it.</summary>
    public bool Holds(Rect inner) => inner.X >= X && inner.Y >= Y && inner.Right <= Right && inner.Bottom <= Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>Where the two overlap; null where they do not.</summary>
    public Rect? Intersection(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(new(X, Y), new(other.X, other.Y)), Vector2.Min(new(Right, Bottom), new(other.Right, other.Bottom))) : null;

    public Rect Scaled(Vector2 factor) => new(X * factor.X, Y * factor.Y, Width * factor.X, Height * factor.Y);

    /// <summary>The rectangle less a margin on every side.</summary>
    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);
}
