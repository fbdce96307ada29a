using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A platform that shuttles between its place and another.</summary>
public abstract class Lift : Component
{
    private Slide? slide;

    public float subiday { get; init; }

    public float desplazarx { get; init; }

    /// <summary>The seconds of each leg.</summary>
    public float duration { get; init; } = 1;

    protected void Begin() => StartRoutine(Shuttle());

    protected override void OnUpdate()
    {
        if (slide is { } running) Position = running.PositionNow(duration);
    }

    private IEnumerator<Wait> Shuttle()
    {
        yield return Wait.NextStep;
        for (var leg = new Vector3(desplazarx, subiday, 0); ; leg = -leg)
        {
            slide = Slide.By(Position, leg);
            yield return Wait.Seconds(duration);
        }
    }
}

/// <summary>A lift that runs from the start.</summary>
public sealed class ascensor : Lift
{
    protected override void OnStart() => Begin();
}

/// <summary>A lift that waits to be started.</summary>
public sealed class ascensor_inicial : Lift
{
    public void EmpezarAMover() => Begin();
}
