namespace Pekatu.Game.Stages;

/// <summary>Keys and gestures: a swipe up jumps, a swipe down slides, and a touch that ends without a swipe throws.</summary>
public abstract class RunnerControls : Component
{
    private const float SwipePixels = 25;

    private float fingerY;
    private bool permisosalto = true;
    private bool saltadomovido;

    protected IaTod Tod => Get<IaTod>();

    protected abstract bool JumpKeyDown { get; }

    protected abstract void Jump();

    protected abstract void Slide();

    protected abstract void Throw();

    /// <summary>A touch that began while these controls were off is not theirs to answer.</summary>
    protected override void OnEnable() => (permisosalto, saltadomovido) = (false, true);

    protected override void OnUpdate()
    {
        if (JumpKeyDown) Jump();
        if (Input.KeyDown(Key.Down)) Slide();
        if (Input.KeyDown(Key.Right)) Throw();

        var touches = Input.Touches;
        if (touches.IsEmpty) return;
        var followed = touches[0];
        if (touches is [{ Phase: TouchPhase.Began }]) saltadomovido = false;
        foreach (var touch in touches)
            if (touch.Phase == TouchPhase.Began) (followed, fingerY, permisosalto) = (touch, touch.Position.Y, true);

        if (followed.Phase == TouchPhase.Moved && permisosalto) Swipe(followed.Position.Y - fingerY);
        else if (followed.Phase == TouchPhase.Ended) Lift();
    }

    private void Swipe(float rise)
    {
        if (Math.Abs(rise) <= SwipePixels) return;
        (saltadomovido, permisosalto) = (true, false);
        if (rise > 0) Jump();
        else Slide();
    }

    private void Lift()
    {
        if (!saltadomovido)
        {
            Log.Info("puñetazo");
            Log.Info("he pulsado");
            Throw();
        }

        saltadomovido = false;
    }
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
