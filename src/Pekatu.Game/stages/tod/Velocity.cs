/*
 * Writes a new speed to charactermove at fixed intervals, one unit at a time. Acelerar and
 * DesAcelerar set the speed to count from, the delay and a flag; OnUpdate steps while a flag is
 * up, and lowers it once the goal is reached. Both directions share the same clock and current
 * speed.
 */
namespace Pekatu.Game.Stages;

/// <summary>Steps a runner's speed up to its running pace, or down to a halt.</summary>
public sealed class Velocity : Component
{
    private const float UpEvery = 0.04f;
    private const float DownEvery = 0.03f;

    private float tiempoinicial;
    private float velocidadactual;

    public bool acelerar1 { get; set; } = true;

    public bool desacelerar { get; set; }

    /// <summary>
    /// The delay puts the clock in the future: with 0.5, the first step comes after more than 0.54
    /// seconds, and only then is a speed written.
    /// </summary>
    public void Acelerar(float velocidadinicial1, float tiemporetraso) =>
        (velocidadactual, tiempoinicial, acelerar1) = (velocidadinicial1, Time.Now + tiemporetraso, true);

    public void DesAcelerar(float velocidadinicial1, float tiemporetraso) =>
        (velocidadactual, tiempoinicial, desacelerar) = (velocidadinicial1, Time.Now + tiemporetraso, true);

    protected override void OnUpdate()
    {
        if (acelerar1 && Time.Now - tiempoinicial > UpEvery) acelerar1 = StepTo(velocidadactual + 1) < IaTod.RunSpeed;
        // The floor ends a fractional speed at exactly zero: 1.5, 0.5, 0.
        if (desacelerar && Time.Now - tiempoinicial > DownEvery) desacelerar = StepTo(Math.Max(velocidadactual - 1, 0)) > 0;
    }

    private float StepTo(float speed)
    {
        tiempoinicial = Time.Now;
        return Get<charactermove>().speed = velocidadactual = speed;
    }
}
