namespace Pekatu.Game.Presentation;

/// <summary>Easing functions of a progress from 0 to 1.</summary>
public static class EffectSteps
{
    public static float EaseOut(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float EaseIn(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static float ParabollicStep(float t) => t * t;

    public static float InverseParabollicStep(float t) => (2 - t) * t;

    /// <summary>Rises to 1 halfway and falls back to 0.</summary>
    public static float RoundQuadratic(float t) => 4 * t - 4 * t * t;
}
