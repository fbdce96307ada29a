/*
 * A drag glides the strip after the pointer, and a release starts a fling whose length comes from
 * how far the strip moved since a routine last sampled it. While mover is set, OnUpdate drives the
 * position; TakeHold ends that, on a new press or when the fling's time is up.
 */
using Pekatu.Game.Presentation;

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
    private Slide fling;
    private float positionAnteriorX;
    private bool mover;

    public float damping { get; init; } = 12;

    public float duration { get; init; } = 0.45f;

    private Vector3 UnderPointer => Camera.Main.Projection.ScreenToWorld(screenPoint with { X = Input.Pointer.X });

    protected override void OnStart() => StartRoutine(Sample());

    protected override void OnPress() => TakeHold();

    protected override void OnDrag() => Node.GlideTowards(UnderPointer + offset, damping);

    protected override void OnRelease()
    {
        (fling, mover) = (Slide.By(Position, Vector3.UnitX * (Position.X - positionAnteriorX) * FlingFactor), true);
        // With the default duration of 0.45 seconds, this stops the fling at 0.25, before it has
        // run its course.
        After(FlingTime, TakeHold);
    }

    protected override void OnUpdate()
    {
        if (!mover) return;
        // Past 18.3 the fling keeps its start but aims for 18.2, so it turns back inside the
        // limit.
        if (Position.X > RightEnd.Beyond) fling = fling with { To = fling.From with { X = RightEnd.BackTo } };
        else if (Position.X < LeftEnd.Beyond) fling = fling with { To = fling.From with { X = LeftEnd.BackTo } };
        Position = fling.PositionNow(duration);
    }

    private void TakeHold()
    {
        mover = false;
        // This must precede the offset, because UnderPointer takes its height and depth from
        // screenPoint.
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
