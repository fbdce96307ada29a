namespace Pekatu.Engine;

/// <summary>What the immediate-mode GUI drew in the last step, and which of its buttons holds the press.</summary>
internal sealed class GuiPass
{
    private (Component? Owner, Rect Rect)? held;
    private Touch? touch;

    public DrawList Drawn { get; } = new();

    public void Begin(InputState input)
    {
        Drawn.Clear();
        touch = input.GuiFeelsPointer ? input.Primary : null;
        if (touch is null or { Phase: TouchPhase.Began }) held = null;
    }

    public void Clear()
    {
        Drawn.Clear();
        held = null;
    }

    public (bool Held, bool Clicked) Track(Rect rect)
    {
        if (touch is not { } press) return default;
        var button = (World.Current.Caller, rect);
        var inside = rect.Contains(new(press.Position.X, Screen.Height - press.Position.Y));
        if (inside && press.Phase == TouchPhase.Began) held ??= button;
        var over = inside && held == button;
        return (over && !press.IsOver, over && press.Phase == TouchPhase.Ended);
    }
}
