/*
 * Moves and grows Tod each frame while timers shift the target he glides after: OnStart sets it 11
 * above him at depth 19, and two later callbacks drop it below him.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Tod's exit when he is beaten: he hops up towards the viewer, growing, and sinks out of sight.</summary>
public sealed class MuerteTod : Component
{
    public const float LivingScale = 0.45f;

    private const float FinalScale = 0.7f;
    private const float Hop = 11;
    private const float Depth = 19;
    private const float Damping = 3;
    private const float GrowthRate = 0.75f;

    private Vector3 target;
    private float tParam;

    public void ArrancarMuerte() => target.Y += Hop;

    protected override void OnStart()
    {
        target = new(Position.X, Position.Y + Hop, Depth);
        // Position is read when the timer fires, so the drop counts from the height he has reached
        // by then.
        After(1.1f, () => target.Y = Position.Y - 12);
        After(2.1f, () => target.Y = Position.Y - 16);
    }

    protected override void OnUpdate()
    {
        Node.GlideTowards(target, Damping);
        // At 0.75 a second tParam reaches 1, and the scale 0.7, after about 1.33 seconds.
        tParam += Time.Delta * GrowthRate;
        LocalScale = new(Maths.Lerp(LivingScale, FinalScale, tParam));
    }
}
