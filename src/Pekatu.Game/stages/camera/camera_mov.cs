/*
 * Moves the camera by two independent flags, read after each update: one glides it to MenuView,
 * the other drifts it left at 6 units a second.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The title screen's camera: it drifts left during the opening, then glides to the menu.</summary>
public sealed class camera_mov : Component
{
    private const float OpeningSeconds = 11;
    private const float Damping = 3;
    private const float DriftSpeed = 6;

    public static Vector3 MenuView => new(5.605803f, 23, -45.49725f);

    public bool mover { get; set; }

    public bool moverdespacio { get; set; }

    /// <summary>
    /// Calling EmpezarAMoverYa sooner does not cancel this timer; it only sets the same flags again
    /// after 11 seconds.
    /// </summary>
    public void EmpezarAMover() => After(OpeningSeconds, EmpezarAMoverYa);

    public void EmpezarAMoverYa() => (mover, moverdespacio) = (true, false);

    protected override void OnStart() => EmpezarAMover();

    protected override void OnAfterUpdate()
    {
        if (mover) Node.GlideTowards(MenuView, Damping);
        if (moverdespacio) Position -= Vector3.UnitX * DriftSpeed * Time.Delta;
    }
}
