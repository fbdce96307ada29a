namespace Pekatu.Engine;

/// <summary>The keys that the game answers.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Taken away, as when the window loses focus: a release that is no click.</summary>
    Cancelled,
}

/// <summary>A finger, or the mouse while its button is held. Positions are screen pixels with y upwards.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The number of the press, new each time a pointer goes down, so that the mouse let go and pressed again is another.</summary>
    public long Press { get; init; }
}

/// <summary>Input as the host reports it, in order. Positions are pixels of <see cref="World.ScreenSize"/> with y upwards.</summary>
public sealed class InputQueue
{
    /// <summary>The pointer id of the mouse; fingers have any other.</summary>
    public const long Mouse = -1;

    /// <summary>In typed text, deletes the character before it.</summary>
    public const char Backspace = '\b';

    internal Queue<InputEvent> Pending { get; } = new();

    public void PointerDown(Vector2 position, long id = Mouse) => Pending.Enqueue(new(new Touch(id, TouchPhase.Began, position, default)));

    public void PointerMove(Vector2 position, long id = Mouse) => Pending.Enqueue(new(new Touch(id, TouchPhase.Moved, position, default)));

    public void PointerUp(Vector2 position, long id = Mouse) => Pending.Enqueue(new(new Touch(id, TouchPhase.Ended, position, default)));

    /// <summary>Lets go of everything that is held.</summary>
    public void CancelPointers() => Pending.Enqueue(new(Cancels: true));

    public void KeyDown(Key key) => Pending.Enqueue(new(Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => Pending.Enqueue(new(Text: text));
}

/// <summary>One thing that the host reported, waiting for its step.</summary>
internal readonly record struct InputEvent(Touch? Touch = null, Key? Key = null, string? Text = null, bool Cancels = false);
