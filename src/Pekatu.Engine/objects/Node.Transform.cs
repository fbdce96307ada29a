namespace Pekatu.Engine;

// Space is x right, y up, z away from the camera.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 toWorld;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>A sprite's local rotation in degrees anticlockwise, 0 to 360. A plane is turned with <see cref="Turn"/>.</summary>
    public float Angle
    {
        get
        {
            var right = Vector3.Transform(Vector3.UnitX, localRotation);
            return Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)), 360);
        }
        set => LocalRotation = Maths.Roll(value);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (!stale) return ref toWorld;
            toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            toWorld.Translation = localPosition;
            if (Parent is not null) toWorld *= Parent.ToWorld;
            stale = false;
            Placement++;
            return ref toWorld;
        }
    }

    /// <summary>Goes up whenever <see cref="ToWorld"/> is worked out anew.</summary>
    internal int Placement { get; private set; }

    /// <summary>Turns about a world axis through the object's own position.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * Rotation);

    /// <summary>One of the object's own directions, in world space.</summary>
    public Vector3 Direction(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 WorldToLocal(Vector3 point) => Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : default;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Moved();
    }

    private void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }
}
