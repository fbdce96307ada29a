namespace Pekatu.Engine;

/// <summary>
/// The input of one step. It takes queued events until one would hide another (a press and its release, the same key
/// twice), and leaves the rest for the next step, so that no quick click or swipe is lost.
/// </summary>
internal sealed class InputState
{
    private long? primaryId;
    private int keptFloor = int.MinValue;
    private long presses;
    private int keys;

    public List<Touch> Touches { get; } = [];

    /// <summary>The touch that counts as the mouse: the one that began when no other did so.</summary>
    public Touch? Primary { get; private set; }

    public Vector2 Pointer { get; private set; }

    public string Typed { get; private set; } = "";

    /// <summary>The order below which nothing feels the pointer.</summary>
    public int PointerFloor { get; private set; } = int.MinValue;

    public int KeyFloor { get; private set; } = int.MinValue;

    /// <summary>Whether the immediate-mode GUI feels the pointer: no overlay above it keeps it.</summary>
    public bool GuiFeelsPointer => PointerFloor <= Layers.Gui;

    public bool WentDown(Key key) => (keys & 1 << (int)key) != 0;

    public void Advance(InputQueue queue, List<Overlay> overlays)
    {
        keys = 0;
        Typed = "";
        if (Primary is { IsOver: true }) primaryId = null;
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = default };
        RaiseFloors(overlays);

        while (queue.Pending.TryPeek(out var next) && Take(next)) queue.Pending.Dequeue();

        Primary = primaryId is { } id ? Touches[IndexOf(id)] : null;
        Pointer = Primary?.Position ?? Pointer;
    }

    private void RaiseFloors(List<Overlay> overlays)
    {
        // A press that began on an overlay stays its own to the end, even if the press closed it; one that began below an
        // overlay that came later is given back when that overlay goes.
        var free = primaryId is null;
        if (free) keptFloor = int.MinValue;
        (PointerFloor, KeyFloor) = (keptFloor, int.MinValue);
        foreach (var overlay in overlays)
        {
            if (overlay.HoldsPointer) PointerFloor = Math.Max(PointerFloor, overlay.Node.TotalOrder);
            if (overlay.HoldsPointer && overlay.KeepsItsPresses && free) keptFloor = Math.Max(keptFloor, overlay.Node.TotalOrder);
            if (overlay.HoldsKeys) KeyFloor = Math.Max(KeyFloor, overlay.Node.TotalOrder);
        }
    }

    private bool Take(InputEvent next)
    {
        if (next.Touch is { } touch) return Take(touch);
        if (next.Key is { } key)
        {
            if (WentDown(key)) return false;
            keys |= 1 << (int)key;
        }
        else if (next.Cancels)
        {
            if (Touches.Exists(static held => held.Phase != TouchPhase.Still)) return false;
            for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
        }
        else
        {
            Typed += next.Text;
        }

        return true;
    }

    private bool Take(Touch next)
    {
        var index = IndexOf(next.Id);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
            {
                // A finger that lands just as the primary one lifts takes its place, in the next step.
                if (primaryId is { } id && Touches[IndexOf(id)].IsOver) return false;
                primaryId ??= next.Id;
                Touches.Add(next with { Press = ++presses });
            }
            else if (Touches.Count == 0)
            {
                Pointer = next.Position;
            }

            return true;
        }

        var known = Touches[index];
        if (known.Phase != TouchPhase.Still && (known.Phase, next.Phase) is not (TouchPhase.Moved, TouchPhase.Moved)) return false;
        if (next.Phase != TouchPhase.Began) Touches[index] = next with { Delta = known.Delta + next.Position - known.Position, Press = known.Press };
        return true;
    }

    private int IndexOf(long id)
    {
        for (var i = 0; i < Touches.Count; i++)
            if (Touches[i].Id == id) return i;
        return -1;
    }
}
