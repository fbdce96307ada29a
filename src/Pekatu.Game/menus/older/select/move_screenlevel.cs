namespace Pekatu.Game.Menus;

/// <summary>The older strip of levels: it trails the finger, and flies on a little when it is let go.</summary>
public sealed class move_screenlevel : Component
{
    private const float SamplePeriod = 0.3f;
    private const float FlingTime = 0.25f;
    private const float FlingFactor = 3.5f;

    private static readonly (float Beyond, float BackTo) RightEnd = (18.3f, 18.2f);
    private static readonly (float Beyond, float BackTo) LeftEnd = (-20, -19.5f);

    private Vector3 screenPoint;
    private Vector3 offset;
    private Vector3 startPoint;
    private Vector3 endPoint;
    private float positionAnteriorX;
    private float startTime;
    private bool mover;

    public float damping { get; init; } = 12;

    public float duration { get; init; } = 0.45f;

    private Vector3 UnderPointer => Camera.Main.Projection.ScreenToWorld(screenPoint with { X = Input.Pointer.X });

    protected override void OnStart() => StartRoutine(Sample());

    protected override void OnPress() => TakeHold();

    protected override void OnDrag() => Position = Maths.Lerp(Position, UnderPointer + offset, Time.Delta * damping);

    protected override void OnRelease()
    {
        (startTime, startPoint, mover) = (Time.Now, Position, true);
        endPoint = startPoint + Vector3.UnitX * (Position.X - positionAnteriorX) * FlingFactor;
        After(FlingTime, TakeHold);
    }

    protected override void OnUpdate()
    {
        if (!mover) return;
        if (Position.X > RightEnd.Beyond) endPoint = startPoint with { X = RightEnd.BackTo };
        else if (Position.X < LeftEnd.Beyond) endPoint = startPoint with { X = LeftEnd.BackTo };
        Position = Maths.Lerp(startPoint, endPoint, (Time.Now - startTime) / duration);
    }

    private void TakeHold()
    {
        mover = false;
        screenPoint = Camera.Main.Projection.WorldToScreen(Position);
        offset = Position - UnderPointer;
    }

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            positionAnteriorX = Position.X;
            yield return Wait.Seconds(SamplePeriod);
        }
    }
}
