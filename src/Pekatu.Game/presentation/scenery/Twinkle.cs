/*
 * Scales the object evenly along a sine of the clock, shifted by its local x so that stars differ
 * in phase.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Makes a star swell and dwindle.</summary>
public sealed class Twinkle : Component
{
    private const float Smallest = 0.25f;

    public required float Period { get; init; }

    protected override void OnUpdate() =>
        LocalScale = new(Maths.Lerp(Smallest, 1, (1 + MathF.Sin(Time.Now / Period * MathF.Tau + LocalPosition.X)) / 2));
}
