namespace Pekatu.Game.Presentation;

/// <summary>Makes its object throb. Disabled, it leaves the scale where it is while its timer goes on.</summary>
public abstract class Pulse(float waitBeforeGrow = 0.5f, float growRate = 3, float shrinkRate = 4.7f) : Component
{
    private const float GrowTime = 0.3f;

    private (Vector3 Initial, Vector3 Final) ends;
    private Routine? timer;
    private bool aumentar;
    private float tParam2;

    protected virtual Node Target => Node;

    /// <summary>Starts one more cycle of growing and shrinking.</summary>
    public void RetomarAnima_play()
    {
        timer = StartRoutine(Cycle());
        tParam2 = 0;
    }

    /// <summary>The ends of a plane's pulse: its x and z grow, and its y is 1.</summary>
    protected static (Vector3 Initial, Vector3 Final) PlaneEnds(Vector3 scale, float x, float z) =>
        (scale with { Y = 1 }, new(scale.X * x, 1, scale.Z * z));

    /// <summary>The two ends of the pulse, from the scale that the object starts with.</summary>
    protected abstract (Vector3 Initial, Vector3 Final) Ends(Vector3 scale);

    protected override void OnStart() => ends = Ends(LocalScale);

    protected override void OnUpdate()
    {
        // The timer ends whenever the object is deactivated.
        if (timer is not { IsRunning: true }) (timer, aumentar) = (StartRoutine(Cycle()), false);
        tParam2 += Time.Delta * (aumentar ? growRate : shrinkRate);
        Target.LocalScale = aumentar ? Maths.Lerp(ends.Initial, ends.Final, tParam2) : Maths.Lerp(ends.Final, ends.Initial, tParam2);
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(waitBeforeGrow);
            (aumentar, tParam2) = (true, 0);
            yield return Wait.Seconds(GrowTime);
            (aumentar, tParam2) = (false, 0);
        }
    }
}

/// <summary>The pulse of buttons and counters, along all three axes.</summary>
public sealed class palpito : Pulse
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => (scale, scale * 1.2f);
}

/// <summary>The pulse of a piece set in a larger picture, which never leaves its place: it sinks a little and fills it again.</summary>
public sealed class InPlacePulse : Pulse
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => (scale, scale * 0.9f);
}

/// <summary>A plane's pulse that shrinks as slowly as it grows.</summary>
public sealed class palpito1() : Pulse(shrinkRate: 3)
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => PlaneEnds(scale, x: 1.2f, z: 1.2f);
}

/// <summary>The gentle swell of water.</summary>
public sealed class palpito_agua() : Pulse(waitBeforeGrow: 0.8f, growRate: 2, shrinkRate: 3.2f)
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => PlaneEnds(scale, x: 1.05f, z: 1.1f);
}

/// <summary>The occasional throb of the trapped number.</summary>
public sealed class palpito_numeroapresado() : Pulse(waitBeforeGrow: 2)
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => PlaneEnds(scale, x: 1.1f, z: 1.1f);
}

/// <summary>A character's small pulse.</summary>
public sealed class palpito_personaje : Pulse
{
    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => PlaneEnds(scale, x: 1.1f, z: 1.1f);
}

/// <summary>The pulse of a level's screen on the map, between two fixed scales.</summary>
public sealed class palpito_stage : Pulse
{
    /// <summary>The object that is scaled.</summary>
    public required Node padre { get; init; }

    protected override Node Target => padre;

    protected override (Vector3 Initial, Vector3 Final) Ends(Vector3 scale) => (new(1, 1, 0.69f), new(1.2f, 1, 0.8f));
}
