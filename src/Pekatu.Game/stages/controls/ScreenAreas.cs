/*
 * Touch controls built on two screen rectangles, shared by a working control and a diagnostic
 * overlay. Script_onguiseguridad turns presses into jumps and punches on IaTod, both through GUI
 * buttons and by reading the touches itself. The class touch sends Tod nothing: it draws the
 * areas, then labels and logs the fingers inside them.
 */
namespace Pekatu.Game.Stages;

/// <summary>Controls that split the screen into a jump area on the left and a throw area on the right.</summary>
public abstract class ScreenAreas : Component
{
    private const int Bias = 50;

    public int jumpxpos { get; init; }

    public int jumpypos { get; init; }

    public int forwardxpos { get; init; }

    public int forwardypos { get; init; }

    /// <summary>
    /// With zero offsets on a screen 1000 wide, this spans 0 to 450, while the throw area starts at
    /// 500 and is 550 wide, so a touch at 470 falls in neither.
    /// </summary>
    protected Rect JumpArea => new(jumpxpos, jumpypos, Screen.Width / 2 - Bias, Screen.Height);

    protected Rect ThrowArea => new(forwardxpos + Screen.Width / 2, forwardypos, Screen.Width / 2 + Bias, Screen.Height);
}

/// <summary>The older controls: two invisible buttons instead of gestures.</summary>
public sealed class Script_onguiseguridad : ScreenAreas
{
    /// <summary>
    /// Cleared when a touch begins in the jump area, so that further touches cannot jump until
    /// OnUpdate finds the followed touch over.
    /// </summary>
    private bool permisosalto = true;

    public GuiStyle btnTexture { get; init; } = new();

    protected override void OnGui()
    {
        if (Gui.Button(JumpArea, "", btnTexture)) Get<IaTod>().ToJump();
        if (Gui.Button(ThrowArea, "", btnTexture)) Get<IaTod>().ToPunch();
    }

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        if (touches.IsEmpty) return;
        var followed = touches[0];
        foreach (var finger in touches)
        {
            if (finger.Phase != TouchPhase.Began) continue;
            if (permisosalto && JumpArea.Contains(finger.Position))
            {
                (followed, permisosalto) = (finger, false);
                Get<IaTod>().ToJump();
            }

            if (!ThrowArea.Contains(finger.Position)) continue;
            Log.Info("puñetazo");
            Log.Info("he pulsado");
            Get<IaTod>().ToPunch();
        }

        // This can only give the permission back, not take it. The touch tested is the one that
        // has just jumped or, in an update without a new jump, the first in the list.
        permisosalto |= followed.IsOver;
    }
}

/// <summary>A diagnostic overlay that shows the two areas and names what is touched.</summary>
public sealed class touch : ScreenAreas
{
    private static readonly GuiStyle Plain = new() { Text = new() { Align = TextAlign.Left } };
    private static readonly Rect JumpLine = new(10, 10, 500, 200);
    private static readonly Rect ThrowLine = new(10, 10, 100, 20);
    private static readonly Rect CountLine = new(10, 20, 100, 50);

    public Picture? jumpicon { get; init; }

    public Picture? forwardicon { get; init; }

    protected override void OnGui()
    {
        Gui.Picture(JumpArea, jumpicon);
        Gui.Picture(ThrowArea, forwardicon);
        var touches = Input.Touches;
        Gui.Label(CountLine, touches.IsEmpty ? "nada " : $"Golpeado {touches.Length}", Plain);
        if (touches.IsEmpty) return;
        var followed = touches[0];
        foreach (var finger in touches)
        {
            if (JumpArea.Contains(finger.Position))
            {
                followed = finger;
                Tell(JumpLine, "JUMP", "jump");
            }

            if (ThrowArea.Contains(finger.Position)) Tell(ThrowLine, "GOLPE", "forward");
        }

        // Judged by the last listed finger inside the jump area or, if none is there, by the first
        // touch, wherever it lies.
        if (followed.Phase == TouchPhase.Ended) Gui.Label(JumpLine, "FINALSALTO", Plain);
    }

    private static void Tell(Rect line, string label, string logged)
    {
        Gui.Label(line, label, Plain);
        Log.Info(logged);
    }
}
