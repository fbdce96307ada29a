using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>A win panel's places, measured in pixels. <c>Prize</c> is Tod's, 260 by 330; <c>Number</c> has 320 by 80.</summary>
/// <param name="Body">All that is seen of the panel; it may be moved away from the root.</param>
public sealed record WinPanel(Node Root, Node Body, Feedback_win Feedback, Node Tod, Node Prize, Node Number, ButtonRow Buttons);

/// <summary>A lose panel's places, as those of a <see cref="WinPanel"/>.</summary>
public sealed record LosePanel(Node Root, Node Body, Node Number, ButtonRow Buttons);

/// <summary>
/// The panels that end a level. Each is built on the caller's root, on a canvas or in the world, and leaves it inactive.
/// The screen's height is given in the root's units.
/// </summary>
public static class ResultPanels
{
    private const float TodX = -206;
    private const float PodiumX = 136;

    /// <summary>The root is given where the panel comes to rest, and is raised by the drop: a screen's height unless set.</summary>
    /// <param name="trophy">Shows a trophy in place of the pencils, for a record.</param>
    public static WinPanel Win(Node root, float screenHeight = 720, float? drop = null, Node? hud = null, bool trophy = false)
    {
        var subiday = drop ?? screenHeight;
        root.Inactive().LocalPosition += Vector3.UnitY * subiday;
        var veil = PanelParts.Veil(root);
        Effects.Emitter(veil, "confetti", Effects.ConfettiRain, SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true).Node.At(0, 380);

        var body = Body(root, screenHeight);
        Balloons(body, side: -1);
        Balloons(body, side: 1);
        var buttons = PanelParts.Board(body, "win", trophy ? "¡Nuevo récord!" : "¡Muy bien!");
        body.Sprite("rays", "ui/rays", height: 340).At(PodiumX, 10).With(new animation_halo { speedRotate = 14 });
        body.Sprite("shadow", "ui/shadow", height: 40).At(TodX, PanelParts.Ground);
        var tod = Cast.TodPose(body, height: 330, "win", onFeet: true).At(TodX, PanelParts.Ground);

        var slots = body.Sprite("pencils", "results/podium", height: 96).At(PodiumX, -104);
        Node[] pencils = [Pencil(slots, 0), Pencil(slots, 1), Pencil(slots, 2)];
        slots.Active = !trophy;
        if (trophy) PanelParts.PopIn(body.Sprite("trophy", "ui/trophy", height: 230).At(PodiumX, 52), delay: 0.4f);

        var feedback = root.Add(new Feedback_win { subiday = subiday, Hud = hud, Pencils = pencils });
        var (prize, number) = (body.Child("prize").At(TodX, -4), body.Child("number").At(PodiumX, -100));
        return new(root, body, feedback, tod, prize, number, buttons);
    }

    public static LosePanel Lose(Node root, float screenHeight = 720)
    {
        PanelParts.Veil(root.Inactive());
        var body = Body(root, screenHeight);
        PanelParts.PopIn(body);
        var buttons = PanelParts.Board(body, "lose", "¡Inténtalo otra vez!");
        Cast.TodPose(body, height: 290, "lose", onFeet: true).At(-174, PanelParts.Ground);
        var cloud = body.Child("cloud").At(-170, 128).With(new Bob { Height = 4 });
        Effects.Emitter(cloud, "drizzle", Drizzle, body.LocalScale.Y * SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true);
        cloud.Sprite("rain cloud", "results/rain-cloud", height: 90);

        // A friend has come to cheer him up.
        Cast.Three(body, height: 230, "solo", onFeet: true, name: "friend").At(170, PanelParts.Ground);
        body.Sprite("heart", "ui/heart", height: 56).At(50, -10).With(new Bob { Height = 8, Period = 1.4f });
        return new(root, body, body.Child("number").At(86, 118), buttons);
    }

    private static ParticleEffect Drizzle => new("particles/drop")
    {
        Rate = 12,
        Duration = float.PositiveInfinity,
        Life = (0.7f, 0.9f),
        Speed = (7, 9),
        Size = (0.6f, 0.8f),
        Direction = (270, 270),
        Area = new(4.6f, 0),
        EndSize = 1,
    };

    private static void Balloons(Node body, int side) =>
        body.Sprite("balloons", "results/balloons", height: 330).At(side * 450, 70)
            .With(new Bob { Height = 9, Period = 2.6f + side * 0.3f }).LocalScale = new(-side, 1, 1);

    private static Node Body(Node root, float screenHeight) => root.Child("body").Scaled(screenHeight / ScreenSize.Reference.Height);

    /// <summary>One of the three places on the podium, and the pencil that pops into it in its turn once it is activated.</summary>
    private static Node Pencil(Node slots, int index)
    {
        const float Height = 216;
        var side = index - 1;
        var slot = slots.Child("slot").At(side * 128, Height / 2 + (side == 0 ? 38 : 16));
        slot.Sprite("outline", "ui/pencil-empty", Height * 0.94f).Tinted(Color.White.Faded(0.7f));
        var pencil = slot.Sprite($"lapiz{index + 1}", "ui/pencil", Height).Inactive();

        var pixel = slots.Parent!.LocalScale.Y;
        var stars = Effects.Emitter(slot, "stars", Effects.Stars, pixel * SpriteRenderer.WorldPixelsPerUnit);
        var chime = slot.Add(new AudioSource("sparkle"));
        var turn = 0.5f + index * 0.35f;
        PanelParts.PopIn(pencil, turn).At(turn, stars.Play).At(turn, chime.Play);
        return pencil;
    }
}
