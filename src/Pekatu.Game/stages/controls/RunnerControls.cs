namespace Pekatu.Game.Stages;

/// <summary>
/// Keys and gestures: a swipe up jumps, a swipe down slides, and a touch that ends without a swipe throws. Each finger is
/// followed on its own, so one held down never keeps another from acting, and a finger that was already down when the
/// controls came on is taken up from where it was then. A finger that pressed a panel never gets here: what lies over
/// the stage keeps its press to the end. One held while a panel lies over the stage is out of reach, not lifted, and is
/// taken up again as it was, swiped or not, once the panel has gone.
/// </summary>
public abstract class RunnerControls : Component
{
    private const float SwipePixels = 25;

    /// <summary>
    /// Where each finger began, or was first seen, and whether it has swiped; kept while the controls are off, and one record
    /// for the controls on foot and on Five, so that a swipe begun on foot is no throw once Tod rides.
    /// </summary>
    private readonly Dictionary<long, Finger> followed = [];
    private readonly List<long> lifted = [];

    protected IaTod Tod => Get<IaTod>();

    private Dictionary<long, Finger> Fingers => Get<RunnerControls>().followed;

    protected abstract bool JumpKeyDown { get; }

    protected abstract void Jump();

    protected abstract void Slide();

    protected abstract void Throw();

    protected override void OnUpdate()
    {
        if (JumpKeyDown) Jump();
        if (Input.KeyDown(Key.Down)) Slide();
        if (Input.KeyDown(Key.Right)) Throw();
        if (Input.PointerHidden) return;

        var touches = Input.Touches;
        foreach (var id in Fingers.Keys)
            if (!Contains(touches, id)) lifted.Add(id);
        foreach (var id in lifted) Fingers.Remove(id);
        lifted.Clear();
        foreach (var touch in touches) Follow(touch);
    }

    private static bool Contains(ReadOnlySpan<Touch> touches, long id)
    {
        foreach (var touch in touches)
            if (touch.Id == id) return true;
        return false;
    }

    private void Follow(Touch touch)
    {
        // Every press has a number of its own, so one that the controls did not see begin, because they were off, is not
        // taken for an earlier one under the same id.
        if (!Fingers.TryGetValue(touch.Id, out var finger) || finger.Press != touch.Press)
            finger = new((touch.Position - touch.Delta).Y, Swiped: false, touch.Press);

        if (touch.IsOver)
        {
            Fingers.Remove(touch.Id);
            if (touch.Phase == TouchPhase.Ended && !finger.Swiped) Lift();
            return;
        }

        var rise = touch.Position.Y - finger.StartY;
        if (!finger.Swiped && Math.Abs(rise) > SwipePixels)
        {
            finger = finger with { Swiped = true };
            if (rise > 0) Jump();
            else Slide();
        }

        Fingers[touch.Id] = finger;
    }

    private void Lift()
    {
        Log.Info("puñetazo");
        Log.Info("he pulsado");
        Throw();
    }

    private readonly record struct Finger(float StartY, bool Swiped, long Press);
}

/// <summary>The controls of Tod on foot.</summary>
public sealed class Script_ongui : RunnerControls
{
    protected override bool JumpKeyDown => Input.KeyDown(Key.Space) || Input.KeyDown(Key.Up);

    protected override void Jump() => Tod.ToJump();

    protected override void Slide() => Tod.ToAgachar();

    protected override void Throw() => Tod.ToPunch();
}

/// <summary>The controls of Tod riding Five. Of the keys, only the space bar jumps.</summary>
public sealed class Script_onguiFive : RunnerControls
{
    protected override bool JumpKeyDown => Input.KeyDown(Key.Space);

    protected override void Jump() => Tod.ToJumpFive();

    protected override void Slide() => Tod.ToAgacharFive();

    protected override void Throw() => Tod.ToPunchFive();
}
