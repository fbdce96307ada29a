using System.Runtime.InteropServices;

namespace Pekatu.Engine;

/// <summary>
/// What the player does in this step. The mouse counts as a touch and the first touch as the mouse; y grows upwards.
/// To a component that lies under an <see cref="Overlay"/>, the player does nothing.
/// </summary>
public static class Input
{
    public static Vector2 Pointer => State.Pointer;

    public static bool PointerDown => Primary?.Phase == TouchPhase.Began;

    /// <summary>From the step of the press up to, but not in, the step of the release.</summary>
    public static bool PointerHeld => Primary is { IsOver: false };

    public static bool PointerUp => Primary is { IsOver: true };

    /// <summary>A release that the player made, and not one forced by the window losing focus: only this can finish a tap.</summary>
    public static bool PointerLifted => Primary?.Phase == TouchPhase.Ended;

    public static ReadOnlySpan<Touch> Touches => PointerHidden ? [] : CollectionsMarshal.AsSpan(State.Touches);

    /// <summary>An overlay keeps the pointer from the caller: what is held is out of its reach, not let go.</summary>
    public static bool PointerHidden => IsBelow(State.PointerFloor);

    private static InputState State => World.Current.Input;

    private static Touch? Primary => State.Primary is { } touch && !PointerHidden ? touch : null;

    public static bool KeyDown(Key key) => State.WentDown(key) && !IsBelow(State.KeyFloor);

    private static bool IsBelow(int floor) => floor != int.MinValue && World.Current.Caller?.Node.TotalOrder < floor;
}
