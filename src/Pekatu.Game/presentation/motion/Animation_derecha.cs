namespace Pekatu.Game.Presentation;

/// <summary>The level-up banner of the exercises, which glides to the right and back.</summary>
public sealed class Animation_derecha : Component
{
    private const float TimeShown = 2.8f;
    private const float TimeLeaving = 0.3f;

    public float damping { get; init; } = 1;

    public float movder { get; init; } = 8;

    public float movder_reto { get; init; }

    private Vector3 desiredPosition;

    private Vector3 Reach => Vector3.UnitX * (movder + movder_reto);

    /// <summary>The caller switches the renderer on first; it is switched off again at the end.</summary>
    public void VolverAAnimar() => StartRoutine(GlideOutAndBack());

    protected override void OnEnable() => desiredPosition = Position;

    protected override void OnStart() => Position -= Reach;

    protected override void OnUpdate() => Node.GlideTowards(desiredPosition, damping);

    private IEnumerator<Wait> GlideOutAndBack()
    {
        desiredPosition = Position + Reach;
        yield return Wait.Seconds(TimeShown);
        desiredPosition = Position - Reach;
        yield return Wait.Seconds(TimeLeaving);
        Renderer.Enabled = false;
    }
}
