namespace Pekatu.Game.Exercises;

/// <summary>The bomb of the shooting range, which flies to where the child taps and then comes back.</summary>
public sealed class Disparo_bomba : Component
{
    public const float TargetDepth = 41;
    public const float RestingScale = 8;

    private const float duration = 0.3f;
    private const float ReturnDelay = 0.5f;
    private const float ShrinkRate = 0.8f;

    /// <summary>The two ends of its scale in flight; it is at the second once the game has run for a moment.</summary>
    public float minimum { get; init; } = 40;

    public float maximum { get; init; } = 2;

    public required Node dedo { get; init; }

    public bool permiso_disparar { get; set; }

    private bool aparecer;
    private float startTime;
    private Vector3 startPoint;
    private Vector3 startPoint1;
    private Vector3 endPoint;

    public void Disparar()
    {
        (permiso_disparar, aparecer, startTime, startPoint) = (false, true, Time.Now, Position);
        Node.TryGet<AudioSource>()?.Play();
        After(ReturnDelay, () =>
        {
            ThrowLesson.Complete(dedo);
            (aparecer, Position, LocalScale) = (false, startPoint1, new(RestingScale));
        });
    }

    /// <summary>Stops the flight where it is.</summary>
    public void Desaparecer() => aparecer = false;

    protected override void OnStart() => startPoint1 = Position;

    protected override void OnUpdate()
    {
        if (aparecer)
        {
            Position = Maths.Slerp(startPoint, endPoint, (Time.Now - startTime) / duration);
            LocalScale = new(Maths.Lerp(minimum, maximum, ShrinkRate * Time.Now));
        }

        if (!permiso_disparar || !Input.PointerDown || Physics.Pick(Input.Pointer) is not { } hit) return;
        endPoint = hit.Point with { Z = TargetDepth };
        Disparar();
    }
}
