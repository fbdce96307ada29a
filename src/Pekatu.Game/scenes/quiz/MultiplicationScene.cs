/*
 * Builds the multiplication exercise with a shooting booth at the right of the screen. The booth
 * gives fixed scenery, and behind a clipping window hangs a movable range that carries the
 * creatures and, through a follower, the prize. Finger, bomb and range are made in that order,
 * since the bomb refers to the finger and the range to both. The controller receives the bomb and
 * the range's animator, and the clock is a row of whole pictures in place of digits.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Multiplication at a desert fair: a right answer earns a throw at the shooting range.</summary>
public static class MultiplicationScene
{
    private const int Desert = 3;
    private const float Ground = 520;
    private const float BoothLeft = 785;
    private const float BoothMiddle = BoothLeft + 240;
    private const float UpperShelf = 250;
    private const float Counter = 430;
    private const float CreatureCell = 170;

    /// <summary>How far below its shelf a hidden creature's feet are.</summary>
    private const float Hidden = 138;

    // The upper row hides behind the lower row's curtain, and the bomb lands between the two.
    private const float UpperRow = Disparo_bomba.TargetDepth + 0.5f;
    private const float LowerRow = Disparo_bomba.TargetDepth - 0.5f;

    /// <summary>
    /// The order matters. The last place belongs to the grumpy creature and the others to friends,
    /// and the lesson's finger picks its place by number, counted from 1.
    /// </summary>
    private static readonly Vector3[] Places =
    [
        new(BoothMiddle - 140, Counter, LowerRow),
        new(BoothMiddle, Counter, LowerRow),
        new(BoothMiddle + 140, Counter, LowerRow),
        new(BoothMiddle - 85, UpperShelf, UpperRow),
        new(BoothMiddle + 85, UpperShelf, UpperRow),
    ];

    public static void Build()
    {
        // Makes world x 0 the booth's middle, which the range relies on when it is placed at x 0.
        // At 32 pixels a unit the ground, 160 pixels below the pinned point, is at height 8 - 5 =
        // 3.
        var set = new Set(pixelsPerUnit: 32, world: new(0, 8), pixel: new(BoothMiddle, 360));
        var quiz = new QuizKit(DataManager.OperationType.Multiply);
        Backdrops.Landscape(Desert, Ground, props: false);
        Booth(set);
        quiz.Supporter(set, QuestionLayout.Multiplication, height: 205, x: 722, Ground);

        var finger = Finger(set);
        var bomb = Bomb(set, finger);
        var hits = ExerciseCounters.Hits(quiz.Hud);
        hits.Node.At(QuizHud.FirstCounter);
        var controller = new IaMulti
        {
            Ending = quiz.Ending,
            Estrellas_acierto = QuizKit.Applause(),
            animamulti = Range(set, quiz.IaGame, bomb, finger),
            disparo_bomba = bomb,
            pulsarabioso = Prompt(quiz.Hud),
            HitCounter = hits,
        };
        quiz.IaGame.With(
            new Multi_nivel(),
            controller,
            new Chequeo_multi(),
            new Ongui_multi(quiz.TextPanels(QuestionLayout.Multiplication)),
            new IaTime_multi(QuizHud.ClockFaces(quiz.Hud)),
            QuizHud.Lives(quiz.Hud));
        quiz.Hud.With(new WholeTenthsBar { Controller = controller, Barra = QuizHud.Bar(quiz.Hud) });
    }

    private static void Booth(Set set)
    {
        // A smaller depth is nearer to the viewer. Measured from the target depth, the back is at
        // 1.5, the stars at 1.4, the upper row at 0.5, the shelf at 0, the lower row at -0.5 and
        // the front at -1.5.
        set.Scenery("quiz/booth-back", BoothLeft, 80, UpperRow + 1);
        set.Scenery("quiz/booth-shelf", BoothLeft, UpperShelf - 3, Disparo_bomba.TargetDepth);
        set.Scenery("quiz/booth-front", BoothLeft, Counter - 425, LowerRow - 1).Pressable();
        foreach (var (x, period) in new[] { (-182, 1.7f), (0, 2.3f), (182, 2) })
            set.Root.Sprite("star", "ui/star", set.Units(44)).At(set.Spot(BoothMiddle + x, 150, UpperRow + 0.9f))
                .With(new Twinkle { Period = period });
    }

    private static anima_multi Range(Set set, Node iagame, Disparo_bomba bomb, Node finger)
    {
        const float PrizeDrop = 250;
        var window = set.Root.Child("window").At(set.Spot(BoothMiddle, 250)).With(new ClipRegion(set.Units(440), set.Units(400)));
        var range = window.Child("anime_multi");
        // The start is higher than the lowered height by the prize's drop. Lowering the range is
        // thus a fall of 250 pixels, and the same fall takes the prize from y -20 to 230.
        range.Position = new(0, anima_multi.LoweredHeight + set.Units(PrizeDrop), Set.Depth);

        // The range is lowered at the win, and brings the trophy down from behind the awning.
        var hook = range.Child("hook");
        var prize = range.Parent!.Sprite("prize", "ui/trophy", set.Units(190)).With(new Follower { Leader = hook });
        prize.Position = set.Spot(BoothMiddle, 230 - PrizeDrop, LowerRow - 0.5f);

        // The range must have its starting height by now, because creatures are placed in world
        // positions and then move with it.
        var creatures = Array.ConvertAll(Places, place => Creature(set, range, place));
        foreach (var friend in creatures[..^1]) friend.Node.With(new Anime_bueno(), new bomba_malo_multi());
        var smoke = set.Emitter("particula_onemuerte", Effects.Puff, Vector3.Zero);
        smoke.Node.Add(new AudioSource("explosion"));
        var grumpy = creatures[^1].Node.With(new Anime_malo(), new bomba_malo_malo { Iamulti = iagame, one_humo = smoke });
        grumpy.Face().Sprite("mark", "quiz/target", set.Units(128)).At(0, set.Units(68), 0.1f);
        return range.Add(new anima_multi { ones = creatures, iagame = iagame, disparo_bomba = bomb, dedo = finger });
    }

    private static Anime_salir Creature(Set set, Node range, Vector3 place)
    {
        var creature = Cast.One(range, set.Units(CreatureCell), onFeet: true);
        // Adding to y goes down the screen: the lower row's feet start at 430 + 138 = 568, the
        // upper row's at 250 + 138 = 388.
        creature.Position = set.Spot(place.X, place.Y + Hidden, place.Z);
        var body = new BoxCollider { Upright = true, IsTrigger = true, Size = new(3.6f, 4.2f, 1), Centre = new(0, 2.1f, 0) };
        return creature.With(body).Add(new Anime_salir());
    }

    /// <summary>
    /// The picture is divided by the resting scale and the node multiplied by it, so the bomb is
    /// 110 pixels high at rest whatever that scale is.
    /// </summary>
    private static Disparo_bomba Bomb(Set set, Node finger) =>
        set.Root.Sprite("Bomba", "items/bomb", set.Units(110) / Disparo_bomba.RestingScale).At(set.Spot(1030, 630, z: 25))
            .Scaled(Disparo_bomba.RestingScale).Tagged(RangeTarget.BombTag).Ordered(2)
            .With(new BoxCollider { Upright = true, Size = new(0.4f), TakesPresses = false }, new AudioSource("throw"))
            .Add(new Disparo_bomba { dedo = finger, maximum = 5 });

    private static Node Finger(Set set)
    {
        var place = Places[anima_multi.LessonPlace - 1];
        var finger = set.Root.Child("dedo").At(set.Spot(place.X, place.Y - 22)).Ordered(3).Inactive();
        finger.Child("ripple").Scaled(0.1f).Plane("ring", "ui/ripple", PlaneRenderer.Side).With(new dedo_animetouch { speed2 = 5 });
        // Lowering the hand by half its height of 130 puts its top edge, the fingertip, on the
        // node's own place, where the ripple is.
        finger.Sprite("hand", "ui/hand", set.Units(130)).At(0, -set.Units(65)).With(new Bob { Height = 0.3f, Period = 0.2f });
        return finger;
    }

    /// <summary>"Throw the bomb at this one", in pictures. It is small enough to wait behind the question.</summary>
    private static Node Prompt(Node hud)
    {
        var prompt = hud.Panel("pulsarabioso", "panels/night", width: 500, height: 186).At(Set.OnCanvas(330, 345)).Inactive();
        prompt.Sprite("bomb", "items/bomb", height: 104).At(-160, 6);
        // The picture points up, and a turn of -90 makes it point right, from the bomb to the
        // target.
        prompt.Sprite("arrow", "ui/arrow-up", height: 100).At(-15, 4).With(new palpito()).Angle = -90;
        prompt.Sprite("example", "quiz/target", height: 136).At(140, 4);
        Cast.One(prompt, height: 160, "walk", name: "grumpy").At(140, 12);
        return prompt;
    }
}
