/*
 * Glides its node back each frame to the position it had in OnStart, while a separate endless
 * routine does no more than write to the log.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Water that is held at the place where it started.</summary>
public sealed class move_agua : Component
{
    private const float Beat = 1.5f;

    private Vector3 desiredPosition;

    public float damping { get; init; } = 1;

    public void RetomarAnima_play() => StartRoutine(Alternate());

    protected override void OnStart()
    {
        desiredPosition = Position;
        RetomarAnima_play();
    }

    protected override void OnUpdate() => Node.GlideTowards(desiredPosition, damping);

    private static IEnumerator<Wait> Alternate()
    {
        // The first entry comes after 1.5 seconds, the next ones 3 seconds apart.
        while (true)
        {
            yield return Wait.Seconds(Beat);
            Log.Info("estoy en grande");
            yield return Wait.Seconds(Beat);
        }
    }
}
