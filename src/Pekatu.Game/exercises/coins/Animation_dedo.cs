using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The hand that shows the way from the coin to the chest.</summary>
public sealed class Animation_dedo : Component
{
    private const float damping = 1;
    private const float movder = 8;
    private const float waitTime = 3;
    private const float RetreatDelay = 2.8f;
    private const float VanishDelay = 0.3f;

    private Vector3 desiredPosition;

    /// <summary>The coin to start from: the one in play.</summary>
    public required Node llave { get; set; }

    public required Node cofre { get; init; }

    public float movder_reto { get; init; }

    /// <summary>Whether the child needs showing.</summary>
    public bool moverdedo { get; set; }

    public void VolverAAnimar()
    {
        (desiredPosition, Position) = (cofre.Position, llave.Position);
        Renderer.Enabled = true;
    }

    /// <summary>Leaves to the left after a while.</summary>
    public void Retornar() => After(RetreatDelay, () =>
    {
        desiredPosition = Position - Vector3.UnitX * (movder + movder_reto);
        After(VanishDelay, () => Renderer.Enabled = false);
    });

    protected override void OnCreate() => (desiredPosition, Renderer.Enabled) = (cofre.Position, false);

    protected override void OnStart()
    {
        Position = llave.Position;
        StartRoutine(Demonstrate());
    }

    protected override void OnUpdate() => Node.GlideTowards(desiredPosition, damping);

    private IEnumerator<Wait> Demonstrate()
    {
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            if (moverdedo) VolverAAnimar();
        }
    }
}
