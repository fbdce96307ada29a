/*
 * Feeds made-up SDL events through InputTranslator into a running game, and checks what Input and
 * a focused text field make of them; a further test drives Pacer with made-up times. The
 * constructor opens an empty scene, and Send translates one event and then plays one step, so each
 * assertion sees the state after the latest event's step.
 */
using Pekatu.Desktop;
using SDL;

namespace Pekatu.Tests.Desktop;

public sealed class WindowTests
{
    private readonly Player game = new(new Setup { Scenes = [new("empty", () => { })] });
    private readonly InputTranslator input;

    public WindowTests()
    {
        game.World.Open("empty");

        // Twice as high as 16:9, so the picture lies between y = 180 and y = 540.
        input = new InputTranslator(game.World, () => " tod@\b\u0007example.com\r\n") { WindowSize = new(640, 720) };
    }

    [Fact]
    public void ThePointerIsMappedIntoTheLetterboxAndLetGoWithTheFocus()
    {
        Send(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 160, y = 100 } });
        Send(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3, x = 160, y = 270 } });
        Assert.False(Input.PointerHeld);

        // The picture is drawn at half size from y = 180, so the click lies (270 - 180) * 2 = 180
        // below its top. Input counts upwards, which gives 720 - 180 = 540. Finger positions are
        // shares of the window, so 0.75 becomes 480 pixels and then 960.
        Send(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 160, y = 270 } });
        Send(new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)4, x = 0.75f, y = 0.5f } });
        Assert.Equal([new(320, 540), new(960, 360)], Input.Touches.ToArray().Select(touch => touch.Position));

        Send(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Equal([TouchPhase.Cancelled, TouchPhase.Cancelled], Input.Touches.ToArray().Select(touch => touch.Phase));
    }

    [Fact]
    public void OnlyBackspaceRepeatsAndAPasteBringsNoControlCharacters()
    {
        var field = Scene.Spawn(() => new Node("field").Add(new TextField()));
        field.Focus();
        Press(SDL_Keycode.SDLK_V, modifiers: SDL_Keymod.SDL_KMOD_LCTRL);
        Press(SDL_Keycode.SDLK_V, repeat: true, SDL_Keymod.SDL_KMOD_LCTRL);
        Press(SDL_Keycode.SDLK_BACKSPACE);
        Press(SDL_Keycode.SDLK_BACKSPACE, repeat: true);
        Assert.Equal("tod@example.c", field.Text);

        Press(SDL_Keycode.SDLK_ESCAPE);
        Assert.True(Input.KeyDown(Key.Escape));
        Press(SDL_Keycode.SDLK_ESCAPE, repeat: true);
        Assert.False(Input.KeyDown(Key.Escape));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void SixtyStepsPassASecondOnAnyMonitorAndAStallIsNotMadeUpFor(double hertz)
    {
        var pacer = new Pacer();
        // At 25 Hz a frame owes 2.4 steps, so the pacer must carry fractions over. The last frame
        // comes at 9.96 seconds, which is why the sum may fall short of 600.
        var steps = Enumerable.Range(0, (int)(10 * hertz)).Sum(frame => pacer.TakeDueSteps(TimeSpan.FromSeconds(frame / hertz)));
        Assert.InRange(steps, 598, 600);

        var later = TimeSpan.FromMinutes(1);
        Assert.Equal(Pacer.MostStepsPerFrame, pacer.TakeDueSteps(later));
        // The stall of some 50 seconds owed about 3000 steps. Those above the limit are dropped,
        // and the next is due a full step of 16.7 ms later.
        Assert.Equal(0, pacer.TakeDueSteps(later));
        Assert.InRange(pacer.UntilDue(later).TotalMilliseconds, 16, 17);
    }

    private void Press(SDL_Keycode key, bool repeat = false, SDL_Keymod modifiers = default) =>
        Send(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, repeat = repeat, mod = modifiers } });

    private void Send(SDL_Event happened)
    {
        input.Translate(happened);
        game.Step();
    }
}
