/*
 * Turns window events into calls on the run's input queue, which the run reads at its next step.
 * Mouse and finger points are both brought to window units, then mapped through the letterboxed
 * picture to game coordinates. WindowSize must therefore follow the real window before events are
 * translated, or presses land in the wrong place.
 */
using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>Reports the window's events to a run, in the game's own keys and screen pixels.</summary>
public sealed class InputTranslator(World world, Func<string?> readClipboard)
{
    /// <summary>
    /// Counted in characters before control characters are taken out, so a paste with line breaks
    /// can end up shorter.
    /// </summary>
    private const int LongestPaste = 1024;

    /// <summary>The window's size in the units of the mouse.</summary>
    public Vector2 WindowSize { get; set; } = ScreenSize.Reference.Vector;

    public void Translate(in SDL_Event happened)
    {
        var events = world.Events;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Press(new(happened.button.x, happened.button.y), InputQueue.Mouse);
                break;
            // Unlike a press, a release or move over the bars is still reported, held to the
            // picture's edge, so that a drag can end there.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                events.PointerUp(OnScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                events.PointerMove(OnScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(Place(happened.tfinger), Id(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                events.PointerMove(OnScreen(Place(happened.tfinger)), Id(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                events.PointerUp(OnScreen(Place(happened.tfinger)), Id(happened.tfinger));
                break;
            // Once focus is lost, the release may never arrive here. A cancelled finger passes no
            // id, so it is not told apart from other pointers.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                events.CancelPointers();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                events.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Clears the sign bit, so a finger's id is never negative.
    /// </summary>
    private static long Id(in SDL_TouchFingerEvent finger) => (long)finger.fingerID & long.MaxValue;

    private static Key? GameKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ => null,
    };

    private static bool IsPaste(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_V => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    private void Press(in SDL_KeyboardEvent key)
    {
        // Backspace comes before the test for repeats, so holding it goes on deleting; other held
        // keys count once.
        if (key.key == SDL_Keycode.SDLK_BACKSPACE) world.Events.Type($"{InputQueue.Backspace}");
        else if (key.repeat) return;
        else if (GameKey(key.key) is { } known) world.Events.KeyDown(known);
        else if (IsPaste(key)) world.Events.Type(Pasted());
    }

    /// <summary>
    /// An empty clipboard types an empty string, and "ab", a line break and "cd" become "abcd".
    /// </summary>
    private string Pasted() => string.Concat((readClipboard() ?? "").Trim().Take(LongestPaste).Where(c => !char.IsControl(c)));

    /// <summary>A press on the bars beside the picture is none.</summary>
    private void Press(Vector2 point, long id)
    {
        if (Letterbox.In((int)WindowSize.X, (int)WindowSize.Y).Contains(point)) world.Events.PointerDown(OnScreen(point), id);
    }

    /// <summary>
    /// SDL gives fingers as shares of the window: 0.5 in a width of 1280 is 640.
    /// </summary>
    private Vector2 Place(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * WindowSize;

    private Vector2 OnScreen(Vector2 point)
    {
        var area = Letterbox.In((int)WindowSize.X, (int)WindowSize.Y);
        var share = Vector2.Clamp((point - new Vector2(area.X, area.Y)) / area.Size, Vector2.Zero, Vector2.One);
        // Game coordinates run upwards from the bottom left, so y is flipped. With a picture 960
        // wide that begins at x = 160, a point at 400 has the share 0.25, or 480 on a screen 1920
        // wide; a point at 100 is clamped to 0.
        return new Vector2(share.X, 1 - share.Y) * world.ScreenSize.Vector;
    }
}
