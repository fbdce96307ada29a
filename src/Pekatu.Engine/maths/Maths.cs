namespace Pekatu.Engine;

/// <summary>Interpolation and vector helpers. Interpolation clamps its factor to 0..1 unless its name says otherwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    /// <summary>The value wrapped into 0 up to, but not including, the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : LerpUnclamped(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from * (1 - t) + to * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Swings from one position to the other about the origin, while the distance from it changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        var axis = Vector3.Cross(from, to);
        if (t is 0 or 1 || axis.LengthSquared() < 1e-8f) return Lerp(from, to, t);
        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(from, to));
        var direction = Vector3.Transform(Vector3.Normalize(from), Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        return direction * Lerp(from.Length(), to.Length(), t);
    }

    public static float MoveTowards(float from, float to, float atMost) =>
        Math.Abs(to - from) <= atMost ? to : from + MathF.CopySign(atMost, to - from);

    /// <summary>A rotation by degrees anticlockwise on screen.</summary>
    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
