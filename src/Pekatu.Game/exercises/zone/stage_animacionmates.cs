using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The maths zone's instructions: they drop into view, and rise again to reveal the zone.</summary>
public sealed class stage_animacionmates() : SlidingPanel(defaultDuration: 0.4f)
{
    private const float RevealDelay = 1;

    public required Node Hud { get; init; }

    /// <summary>The help animation, hidden when play starts.</summary>
    public required Node Ayuda_sumas { get; init; }

    /// <summary>The zone's entries, shown when play starts.</summary>
    public required Node[] objects { get; init; }

    public void EmpezarJuego() => StartRoutine(Reveal());

    protected override void OnStart() => Drop();

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(RevealDelay);
        Rise();
        Ayuda_sumas.Active = false;
        yield return Wait.NextStep;
        Hud.Active = true;
        foreach (var entry in objects) entry.Active = true;
    }
}
