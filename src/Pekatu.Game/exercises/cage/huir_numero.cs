/*
 * Each update glides the number towards desiredPosition, so the other methods only set a target
 * and a damping. Hacerlibre starts the routine that sends it right and later drops it in again.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The trapped number: it runs off when the cage has risen, and the next one drops into its place.</summary>
public sealed class huir_numero : Component
{
    private const float alturacaida = 6;
    private const float FallDamping = 3;
    private const float RunDamping = 1;
    private const float EscapeDelay = 1.8f;
    private const float TimeAway = 2.8f;

    private Vector3 posinicial;
    private Vector3 desiredPosition;
    private float damping;

    public float movder { get; init; } = 5;

    public void Hacerlibre() => StartRoutine(RunOffAndReturn());

    protected override void OnStart()
    {
        // Home must be stored before DropIn, which lifts the number six units above it.
        posinicial = Position;
        DropIn();
    }

    protected override void OnUpdate() => Node.GlideTowards(desiredPosition, damping);

    private IEnumerator<Wait> RunOffAndReturn()
    {
        // The two waits bring it back after 4.6 seconds, just before a cage opened at the same
        // moment starts down at 4.8.
        yield return Wait.Seconds(EscapeDelay);
        (damping, desiredPosition) = (RunDamping, Position + Vector3.UnitX * movder);
        Get<SpriteAnimation>().QueuePlay("free");
        yield return Wait.Seconds(TimeAway);
        DropIn();
    }

    private void DropIn()
    {
        (damping, desiredPosition, Position) = (FallDamping, posinicial, posinicial + Vector3.UnitY * alturacaida);
        Get<SpriteAnimation>().QueuePlay("idle");
    }
}
