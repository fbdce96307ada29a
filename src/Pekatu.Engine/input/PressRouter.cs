/*
 * Follows the primary touch through a press, keeping its collider and start between calls. The
 * collider picked when the touch begins gets all later notices of that press, wherever the pointer
 * goes. A press that hits nothing is ignored to its end.
 */
namespace Pekatu.Engine;

/// <summary>Gives a press, and the drag and release that follow it, to the nearest collider under the pointer.</summary>
internal sealed class PressRouter
{
    /// <summary>
    /// On a screen 900 pixels high, a drag starts beyond 30 pixels.
    /// </summary>
    private const float DragThresholdShare = 1 / 30f;

    private Vector2 pressedAt;
    private bool dragging;

    /// <summary>The collider that holds the current press.</summary>
    public Collider? Held { get; private set; }

    public void Route(World world)
    {
        if (world.Input.Primary is not { } touch) return;
        if (touch.Phase == TouchPhase.Began)
        {
            (pressedAt, dragging) = (touch.Position, false);
            Held = Physics.Pick(touch.Position)?.Collider;
            Held?.Node.Tell(Notice.Press);
        }
        else if (Held is not { } held)
        {
            return;
        }
        else if (touch.IsOver)
        {
            Held = null;
            // Picked before Release is told, so that its handlers cannot alter the outcome.
            var clicked = touch.Phase == TouchPhase.Ended && Physics.Pick(touch.Position)?.Collider == held;
            held.Node.Tell(Notice.Release);
            if (clicked) held.Node.Tell(Notice.Click);
        }
        else
        {
            if (!dragging && Vector2.Distance(touch.Position, pressedAt) > world.ScreenSize.Height * DragThresholdShare)
            {
                dragging = true;
                held.Node.Tell(Notice.DragStart);
            }

            held.Node.Tell(Notice.Drag);
        }
    }
}
