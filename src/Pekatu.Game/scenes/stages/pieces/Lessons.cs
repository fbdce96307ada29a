using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The hints that teach the three moves, and the triggers that slow the game down for them.</summary>
internal sealed class Lessons(Node hud)
{
    /// <summary>In the order of <see cref="Move"/>.</summary>
    public Node[] Hints { get; } =
    [
        Hint(hud, "jump", "ui/key-up", swipe: 1),
        Hint(hud, "slide", "ui/key-down", swipe: -1),
        Hint(hud, "throw", "ui/key-right", swipe: 0),
    ];

    /// <summary>Slows the game from the first moment at which the press would succeed until the last.</summary>
    public void Add(Node track, Cue cue)
    {
        const float LineReach = Strides.HalfWidth + 0.5f;
        var (name, before, after) = Choose(cue);
        var hint = Hints[(int)cue.Move];
        track.Line(name, cue.At.X - before + LineReach).Add<LessonTrigger>(cue.Piece.Has(Word.Remind)
            ? new Script_detector_tutorial1 { Ayuda1 = hint, Ayuda4 = hint }
            : new Script_detector_tutorial { Ayuda1 = hint, Ayuda4 = hint });
        track.Line("lesson over", cue.At.X + after + LineReach).With(new Script_QuitarTuto { Ayuda = hint });

        // That line is gone once it is crossed, and a reminder to throw may come again after a quick revive.
        if (cue is { Move: Move.Throw, Danger: { } danger })
            track.Line("lesson over again", danger.X + 2 * LineReach).With(new Script_QuitarTuto { Ayuda = hint });
    }

    /// <summary>The trigger's name, which sets how slow and how often the lesson is, and its reach about the best moment.</summary>
    private static (string Name, float Before, float After) Choose(Cue cue) => cue.Move switch
    {
        Move.Throw => ("tutotap", 2, 7),
        Move.Slide => (cue.Piece.Has(Word.Remind) ? "tutoslide" : "tutotap22", 3, 7),
        _ when cue.Piece.Has(Word.Stomp) => ("tutojumptoone", 0.6f, 1.6f),
        _ => (cue.Piece.Has(Word.Reteach) ? "tutojumptwo" : "tutojump", 3.5f, 5.5f),
    };

    /// <summary>A card with the move's sign, the gesture acted out and the key. It moves at full speed however slow the game.</summary>
    private static Node Hint(Node hud, string move, string key, int swipe)
    {
        const float Beat = 0.9f;
        const float Travel = 80;
        // Up at the right, below the pause button: what a lesson is about stands just ahead of Tod by then, from the ground
        // to the top of the screen, and he jumps straight up above himself.
        var hint = hud.Child($"hint {move}").At(370, 120).Inactive();
        PanelParts.PopIn(hint);
        hint.Plate("card", "cream", 500, 220);
        hint.Sprite("sign", $"items/sign-{move}", height: 160).At(-160, 2);
        if (swipe == 0) hint.Sprite("spot", "ui/ring", height: 80).At(-25, 42).Tinted(Palette.Coral);
        else hint.Sprite("way", "ui/arrow-green", height: 120).At(-25, 4).Angle = swipe > 0 ? 180 : 0;
        var hand = hint.Sprite("hand", "ui/hand", height: 100);
        var cap = hint.Sprite("key", key, height: 110).At(155, 4);
        hand.Add(new Animator { IgnoresTimeScale = true }).State("gesture", Beat, loops: true)
            .Tween(done => hand.At(swipe == 0 ? -25 : 35, swipe * Travel * (done - 0.5f) - 8), Curve.EaseInOut, to: Beat * 0.7f)
            .Tween(done => hand.LocalScale = new(swipe == 0 ? 1.1f - 0.25f * done : 1), Curve.ThereAndBack)
            .Tween(done => cap.LocalScale = new(1 - 0.15f * done), Curve.ThereAndBack);
        return hint;
    }
}
