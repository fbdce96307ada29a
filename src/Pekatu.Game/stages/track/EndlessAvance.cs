namespace Pekatu.Game.Stages;

/// <summary>A piece of scenery that keeps up with the endless run, and slowly speeds the game up.</summary>
public sealed class EndlessAvance : Component
{
    private const float StepSeconds = 8;
    private const float SpeedStep = 0.01f;
    private const float TopSpeed = 1.6f;

    public float Diferencia { get; init; } = 420;

    public float Avance { get; init; } = 840;

    protected override void OnStart() => StartRoutine(SpeedUp());

    protected override void OnUpdate()
    {
        if (Camera.Main.Position.X > Position.X + Diferencia) Position += Vector3.UnitX * Avance;
    }

    /// <summary>The speed goes on rising behind the end panel, and must not follow the player into the menus.</summary>
    protected override void OnDestroy() => Time.Scale = Math.Min(Time.Scale, 1);

    private static IEnumerator<Wait> SpeedUp()
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            Time.Scale = Math.Min(Time.Scale + SpeedStep, TopSpeed);
            Log.Info($"Timeescale = {Time.Scale}");
        }
    }
}
