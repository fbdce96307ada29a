namespace Pekatu.Game.Exercises;

/// <summary>A bomb that flies to a fixed target, ever faster, and is put away a second after the throw.</summary>
public abstract class ScriptedBomb : Component
{
    public static readonly Vector3 Target = new(7.4f, 17.18f, 38);
    public static readonly Vector3 Away = new(-40, 5, 38);

    private const float TimeOut = 1;

    public float speed { get; init; } = 1;

    private bool lanzarBomba;
    private float startTime;

    public void Lanzar()
    {
        (lanzarBomba, startTime) = (true, Time.Now);
        After(TimeOut, () => (Position, lanzarBomba) = (Away, false));
    }

    protected override void OnUpdate()
    {
        if (!lanzarBomba || Time.Delta == 0) return;
        var journeyLength = Vector3.Distance(Position, Target);
        Position = Maths.Slerp(Position, Target, (Time.Now - startTime) * speed / journeyLength);
        if (Position != Target) return;
        lanzarBomba = false;
        OnArrival();
    }

    protected virtual void OnArrival() { }
}

/// <summary>The bomb of a right subtraction, which bursts on its target.</summary>
public sealed class Bomba_resta : ScriptedBomb
{
    public required ParticleEmitter onemuerte { get; init; }

    protected override void OnArrival()
    {
        onemuerte.Play();
        onemuerte.Node.TryGet<AudioSource>()?.Play();
    }
}

/// <summary>The same throw without the burst, for a shooting range.</summary>
public sealed class Bomba_multi : ScriptedBomb;
