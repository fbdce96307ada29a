namespace Pekatu.Game.Stages;

/// <summary>The unseen floor that bears Tod while Two carries him: it swoops up to a cruising height and down again.</summary>
public sealed class FlightPath : Component
{
    private const float Cruise = 6;
    private const float LetGoHeight = 1;
    private const float SwoopSeconds = 0.6f;

    public required mov_two Two { get; init; }

    /// <summary>How far the floor is above the ground, some seconds into a flight that began at a height.</summary>
    public static float HeightAt(float elapsed, float seconds, float from)
    {
        var risen = float.Lerp(from, Cruise, Ease(elapsed / SwoopSeconds));
        return float.Lerp(LetGoHeight, risen, Ease((seconds - elapsed) / SwoopSeconds));
    }

    protected override void OnStart() => StartRoutine(Bear());

    private static float Ease(float t) => (1 - MathF.Cos(Maths.Clamp01(t) * MathF.PI)) / 2;

    private IEnumerator<Wait> Bear()
    {
        var (floor, ground) = (Get<Collider>(), Position);
        floor.Enabled = false;
        yield return Wait.Until(() => Two.moverconTod);

        var tod = Scene.Get(TodTrigger.TodName);
        var (from, start) = (tod.Get<CharacterController>().Bounds.Min.Y - ground.Y, Time.Now);
        tod.Get<charactermove>().SetVolar();
        floor.Enabled = true;
        while (Two.moverconTod)
        {
            Position = ground + Vector3.UnitY * HeightAt(Time.Now - start, Two.timeagarre, from);
            yield return Wait.NextStep;
        }

        floor.Enabled = false;
        var away = new Vector3(10, 14, 0);
        for (var left = 3f; left > 0; left -= Time.Delta)
        {
            Two.Position += away * Time.Delta;
            yield return Wait.NextStep;
        }
    }
}
