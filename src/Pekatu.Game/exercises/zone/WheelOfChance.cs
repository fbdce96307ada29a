namespace Pekatu.Game.Exercises;

/// <summary>The wheel that spins, ticking, while an exercise is drawn by lot, and stops with that exercise on top.</summary>
public sealed class WheelOfChance : Component
{
    /// <summary>The exercises stand clockwise from the top, in their order and twice over.</summary>
    public const int Slices = 6;

    public const float SliceAngle = 360f / Slices;

    private const float SpinTime = 5.5f;
    private const float CurtainTime = 0.6f;
    private const int Turns = 4;

    public required Sorteo_puzzle Draw { get; init; }

    /// <summary>Shown when the wheel has stopped.</summary>
    public required Node Cheer { get; init; }

    public required Node precarga { get; init; }

    protected override void OnStart()
    {
        StartRoutine(Spin());
        After(Sorteo_puzzle.Suspense - CurtainTime, () => precarga.Active = true);
    }

    private IEnumerator<Wait> Spin()
    {
        var (began, slice, progress) = (Time.Now, 0, 0f);
        while (progress < 1)
        {
            yield return Wait.NextStep;
            progress = Maths.Clamp01((Time.Now - began) / SpinTime);
            var angle = (Turns * 360 + (Draw.JuegoElegido - 1) * SliceAngle) * (1 - (1 - progress) * (1 - progress));
            Node.Angle = angle;
            foreach (var tile in Node.Children) tile.Angle = -angle;
            var onTop = (int)MathF.Round(angle / SliceAngle);
            if (onTop != slice) Get<AudioSource>().Play();
            slice = onTop;
        }

        Cheer.Active = true;
    }
}
