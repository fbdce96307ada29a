/*
 * Splits the flight between a routine and the frame update. Muevete starts Fly, which writes the
 * start, end, start time and duration of one leg and then waits that leg out, while OnUpdate
 * places Tod from those same fields. The flag stays set after the last leg, so OnUpdate goes on
 * writing his position.
 */
namespace Pekatu.Game.Stages;

/// <summary>Flies Tod to a destination along five curved legs, and holds him there.</summary>
public sealed class Trasladar_Tod : Component
{
    /// <summary>Where each leg ends, from the destination, and its hundredths of the whole time.</summary>
    private static readonly (Vector2 Offset, float Share)[] Legs =
        [(new(45, -5), 20), (new(30, 5), 25), (new(20, 9), 30), (new(6, 5), 15), (Vector2.Zero, 10)];

    private bool moverTod;
    private Vector3 startPoint;
    private Vector3 endPoint;
    private float startTime;
    private float duration;

    public float destinoX { get; init; }

    public float destinoY { get; init; }

    public float duration_total { get; init; } = 3;

    public void Muevete() => StartRoutine(Fly());

    protected override void OnStart()
    {
        for (var leg = 0; leg < Legs.Length; leg++) Log.Info($"Duration{leg + 1} {Seconds(leg)}");
    }

    protected override void OnUpdate()
    {
        if (moverTod) Position = Maths.Slerp(startPoint, endPoint, (Time.Now - startTime) / duration);
    }

    /// <summary>
    /// The shares add up to 100, so the legs fill duration_total: with 3 seconds, the first takes 3
    /// / 100 * 20 = 0.6.
    /// </summary>
    private float Seconds(int leg) => duration_total / 100 * Legs[leg].Share;

    private IEnumerator<Wait> Fly()
    {
        moverTod = true;
        for (var leg = 0; leg < Legs.Length; leg++)
        {
            (startPoint, startTime, duration) = (Position, Time.Now, Seconds(leg));
            // Offsets count from the destination, not from the leg before: for (100, 10) the first
            // leg ends at (145, 5). The depth stays as it is.
            endPoint = new(new Vector2(destinoX, destinoY) + Legs[leg].Offset, Position.Z);
            yield return Wait.Seconds(duration);
        }
    }
}
