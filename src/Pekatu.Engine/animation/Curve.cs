namespace Pekatu.Engine;

/// <summary>A point of a curve, its slope there, and how far (as a share of the gap to a neighbour) that slope pulls.</summary>
public readonly record struct CurveKey(float Time, float Value, float Tangent = 0, float Weight = 1 / 3f);

/// <summary>A smooth function through keys given in order of time; it is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1), new(1, 1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2));

    public static Curve EaseOut { get; } = new(new(0, 0, 3), new(1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>Shoots a little past 1 and settles.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f), new(1, 1));

    /// <summary>Up to 1 and back to 0, for loops.</summary>
    public static Curve ThereAndBack { get; } = new(new(0, 0), new(0.5f, 1), new(1, 0));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var along = ParameterAt((time - from.Time) / span, from.Weight, 1 - to.Weight);
        var (leaving, arriving) = (from.Value + from.Tangent * from.Weight * span, to.Value - to.Tangent * to.Weight * span);
        return Bezier(from.Value, leaving, arriving, to.Value, along);
    }

    private static float ParameterAt(float share, float firstHandle, float secondHandle)
    {
        const int Halvings = 20;
        float low = 0, high = 1;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            if (Bezier(0, firstHandle, secondHandle, 1, middle) < share) low = middle;
            else high = middle;
        }

        return (low + high) / 2;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var s = 1 - t;
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }
}
