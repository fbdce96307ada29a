/*
 * Turns a curve's factor into an opacity, an image's fill or a colour, by blending from a start to
 * an end value and writing the result to the target. HasTarget is false for a target that is null
 * or destroyed, and Apply dereferences the target without looking again, so it may run only while
 * HasTarget holds. AnimColorPlayer does the blending for images and texts alike; its two
 * subclasses just say which renderer to colour.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Fades an object and everything under it.</summary>
public sealed class AnimCanvasGroupPlayer : AnimCurvePlayer
{
    public Node? targetCG { get; init; }

    public float startAlpha { get; set; }

    public float endAlpha { get; set; }

    protected override bool HasTarget => targetCG is { IsDestroyed: false };

    /// <summary>
    /// Unclamped, so a factor past 1 overshoots: from 0 to 0.5, a factor of 1.2 asks for an opacity
    /// of 0.6.
    /// </summary>
    protected override void Apply(float factor) => targetCG!.Opacity = Maths.LerpUnclamped(startAlpha, endAlpha, factor);
}

/// <summary>Sweeps an image's fill.</summary>
public sealed class AnimImageFillPlayer : AnimCurvePlayer
{
    public SpriteRenderer? targetImage { get; init; }

    public float startFill { get; set; }

    public float endFill { get; set; }

    protected override bool HasTarget => targetImage is { Node.IsDestroyed: false };

    protected override void Apply(float factor) => targetImage!.Fill = Maths.LerpUnclamped(startFill, endFill, factor);
}

/// <summary>Changes a renderer's colour, or only its alpha.</summary>
public abstract class AnimColorPlayer : AnimCurvePlayer
{
    public Color startValue { get; set; }

    public Color endValue { get; set; }

    public bool onlyTransparency { get; init; }

    protected abstract Renderer? Target { get; }

    protected override bool HasTarget => Target is { Node.IsDestroyed: false };

    protected override void Apply(float factor)
    {
        var color = Color.LerpUnclamped(startValue, endValue, factor);
        // With onlyTransparency, red, green and blue are read back from the target, so a colour
        // set elsewhere meanwhile is kept.
        Target!.Color = onlyTransparency ? Target.Color with { A = color.A } : color;
    }
}

/// <summary>Changes an image's colour.</summary>
public sealed class AnimImageColorPlayer : AnimColorPlayer
{
    public Renderer? targetImage { get; init; }

    protected override Renderer? Target => targetImage;
}

/// <summary>Changes a text's colour.</summary>
public sealed class AnimTextColorPlayer : AnimColorPlayer
{
    public Label? targetText { get; init; }

    protected override Renderer? Target => targetText;
}
