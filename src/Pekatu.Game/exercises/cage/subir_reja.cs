using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The cage: it comes down over the trapped number, and rises for a while after each hit.</summary>
public sealed class subir_reja : Component
{
    private const float damping = 1;
    private const float EntryDelay = 1;
    private const float OpeningDelay = 1;
    private const float TimeHeldOpen = 3.8f;

    private Vector3 rest;
    private Vector3 desiredPosition;

    public float movarriba { get; init; } = 8;

    private Vector3 Lift => Vector3.UnitY * movarriba;

    public void Abrirreja() => StartRoutine(OpenAndFall());

    protected override void OnStart()
    {
        (rest, desiredPosition, Renderer.Enabled) = (Position, Position, false);
        After(EntryDelay, () => (Position, Renderer.Enabled) = (Position + Lift, true));
    }

    protected override void OnUpdate() => Node.GlideTowards(desiredPosition, damping);

    /// <summary>Both ends are measured from the ground, so that quick hits cannot carry the cage away.</summary>
    private IEnumerator<Wait> OpenAndFall()
    {
        yield return Wait.Seconds(OpeningDelay);
        desiredPosition = rest + Lift;
        yield return Wait.Seconds(TimeHeldOpen);
        desiredPosition = rest;
    }
}
