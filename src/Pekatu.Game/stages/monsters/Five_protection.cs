/*
 * Times a ride in whole steps: enabling starts the clock, each update shows the count and lowers
 * it once more than a second has passed, and zero hands over to QuitarFive on Tod's
 * CollisionScript.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Counts down the seconds of a ride on Five, and ends it.</summary>
public sealed class Five_protection : Component
{
    private const int RideSeconds = 10;
    private const int WarningSeconds = 3;

    private float tiempoinicial;

    public required unidades_segundosFive unidadesFive { get; init; }

    public required decenas_segundosFive decenasFive { get; init; }

    /// <summary>Shown in the last seconds.</summary>
    public required Node Aura_Tob { get; init; }

    public int contadorsegundos { get; private set; } = RideSeconds;

    public void QuitarContador()
    {
        // Refilled here because OnEnable restarts only the clock, not the count.
        contadorsegundos = RideSeconds;
        Node.Active = Aura_Tob.Active = false;
    }

    protected override void OnEnable() => tiempoinicial = Time.Now;

    protected override void OnUpdate()
    {
        DigitDisplay.Show(contadorsegundos, unidadesFive, decenasFive);
        if (Time.Now - tiempoinicial <= 1) return;
        // Restarts from now, so the overshoot of each frame is dropped and the ten steps last
        // slightly over ten seconds.
        tiempoinicial = Time.Now;
        contadorsegundos--;
        if (contadorsegundos == WarningSeconds) Aura_Tob.Active = true;
        if (contadorsegundos == 0) Scene.Get<CollisionScript>(TodTrigger.TodName).QuitarFive();
    }
}
