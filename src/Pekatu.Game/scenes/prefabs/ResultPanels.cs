using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>A win panel's places, measured in pixels. <c>Prize</c> has room for 260 by 300, and <c>Number</c> for 440 by 60.</summary>
/// <param name="Body">All that is seen of the panel; it may be moved away from the root.</param>
public sealed record WinPanel(Node Root, Node Body, Feedback_win Feedback, Node Prize, Node Number, ButtonRow Buttons);

/// <summary>A lose panel's places, as those of a <see cref="WinPanel"/>.</summary>
public sealed record LosePanel(Node Root, Node Body, Node Number, ButtonRow Buttons);

/// <summary>
/// The panels that end a level. Each is built on the caller's root, on a canvas or in the world, and leaves it inactive.
/// The screen's height is given in the root's units.
/// </summary>
public static class ResultPanels
{
    private const float NumberY = -88;

    /// <summary>The root is given where the panel comes to rest, and is raised by the drop: a screen's height unless set.</summary>
    /// <param name="trophy">Shows a trophy in place of the pencils, for a record.</param>
    public static WinPanel Win(Node root, float screenHeight = 720, float? drop = null, Node? hud = null, bool trophy = false)
    {
        var subiday = drop ?? screenHeight;
        root.Inactive().LocalPosition += Vector3.UnitY * subiday;
        var veil = PanelParts.Veil(root);
        Effects.Emitter(veil, "confetti", Effects.ConfettiRain, SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true).Node.At(0, 380);

        var body = Body(root, screenHeight);
        body.Sprite("rays", "ui/rays", height: 1250).At(0, 20).With(new animation_halo { speedRotate = 14 });
        var buttons = PanelParts.Board(body, "panels/cream", trophy ? "¡Nuevo récord!" : "¡Muy bien!");
        body.Sprite("shadow", "ui/shadow", height: 50).At(-415, -205);
        Cast.TodPose(body, height: 400, "win", onFeet: true).At(-415, -205);

        var slots = body.Child("pencils");
        Node[] pencils = [Pencil(slots, 0), Pencil(slots, 1), Pencil(slots, 2)];
        slots.Active = !trophy;
        if (trophy) PanelParts.PopIn(body.Sprite("trophy", "ui/trophy", height: 200).At(0, 55), delay: 0.4f);

        var feedback = root.Add(new Feedback_win { subiday = subiday, Hud = hud, Pencils = pencils });
        return new(root, body, feedback, body.Child("prize").At(450, 0), body.Child("number").At(0, NumberY), buttons);
    }

    public static LosePanel Lose(Node root, float screenHeight = 720)
    {
        PanelParts.Veil(root.Inactive());
        var body = Body(root, screenHeight);
        PanelParts.PopIn(body);
        var buttons = PanelParts.Board(body, "panels/violet", "¡Inténtalo otra vez!");
        body.Sprite("glow", "ui/glow", height: 330).At(0, 45).Tinted(Palette.Cream.Faded(0.6f));
        body.Sprite("shadow", "ui/shadow", height: 36).At(0, -52);
        Cast.TodPose(body, height: 280, "lose", onFeet: true).At(0, -52);
        return new(root, body, body.Child("number").At(0, NumberY), buttons);
    }

    private static Node Body(Node root, float screenHeight) => root.Child("body").Scaled(screenHeight / ScreenSize.Reference.Height);

    /// <summary>One of three slots in a fan, and the pencil that pops into it in its turn once it is activated.</summary>
    private static Node Pencil(Node slots, int index)
    {
        const float Height = 206;
        var side = index - 1;
        var slot = slots.Child("slot").At(side * 140, 48 - Math.Abs(side) * 10);
        slot.Angle = side * -12;
        slot.Sprite("outline", "ui/pencil-empty", Height * 0.94f).Tinted(Color.White.Faded(0.6f));
        var pencil = slot.Sprite($"lapiz{index + 1}", "ui/pencil", Height).Inactive();

        var pixel = slots.Parent!.LocalScale.Y;
        var stars = Effects.Emitter(slot, "stars", Effects.Stars, pixel * SpriteRenderer.WorldPixelsPerUnit);
        var chime = slot.Add(new AudioSource("sparkle"));
        var turn = 0.5f + index * 0.35f;
        PanelParts.PopIn(pencil, turn).At(turn, stars.Play).At(turn, chime.Play);
        return pencil;
    }
}
