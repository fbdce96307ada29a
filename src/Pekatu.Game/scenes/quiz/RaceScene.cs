/*
 * Puts the race exercise together in one call to Build and leaves the running of it to the
 * components it attaches. Build lays out the track, racers, question board, finish and opening
 * sign, and joins them through shared objects: one checker serves both the board and the IaGame
 * node, and one controller holds the racers and is handed to the finish trigger. Both must
 * therefore exist before the parts that take them. Places in the world are given in pixels and
 * converted by the Set, while those on a canvas go through Set.OnCanvas.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Naming quantities in the land of sweets: Tod, on Five, races One to the finish.</summary>
public static class RaceScene
{
    private const int Candy = 5;
    private const int RunsToWin = 4;
    private const int RunsToLose = 3;
    private const float TrackTop = 424;
    private const float FinishLine = 1100;
    private const float BoardX = 540;
    private const float BoardY = 134;

    /// <summary>Where a racer stands after his last run.</summary>
    private const float RunOut = 1180;

    public static void Build()
    {
        // The world's origin lies where the finish line meets the top of the track, so Spot(1100,
        // 424) has an x and y of 0.
        var set = new Set(SpriteRenderer.WorldPixelsPerUnit, world: Vector2.Zero, pixel: new(FinishLine, TrackTop));
        var quiz = new QuizKit(DataManager.OperationType.Identify);
        Backdrops.Landscape(Candy, TrackTop, props: false);
        set.Scenery("quiz/track", 0, TrackTop, Set.Depth + 3);
        Fans(set);

        var checker = new Chequeo_identifica();
        var controller = new IaIdentifica
        {
            Ending = quiz.Ending,
            Estrellas_acierto = QuizHud.Stars(new(260, 140), new(820, 140)),
            Tod = Racer(set, Cast.Tod(set.Root, set.Units(285), "paradofive", onFeet: true), start: 115, lane: 88, Set.Depth)
                .With(new comenzarAnimeinicio_todidentifica())
                .With(new animation_Todidentifica { Enabled = false, velocidadBomba = Speed(set, start: 115, RunsToWin) }),
            One = Racer(set, Cast.One(set.Root, set.Units(225), "good", onFeet: true), start: 280, lane: 40, Set.Depth + 1)
                .With(new comenzarAnimeinicio_one())
                .With(new animation_oneidentifica { Enabled = false, velocidadBomba = Speed(set, start: 280, RunsToLose) }),
        };
        // The node is made inactive before its components go on, and the opening sign is handed
        // this same node.
        quiz.IaGame.Inactive().With(
            new Identifica_nivel(),
            controller,
            checker,
            new Ongui_identifica(quiz.Panels(Board(checker))),
            new IaTime_identifica(QuizHud.Countdown(quiz.Hud)),
            Balloons(set, quiz.IaGame));
        Finish(set, controller);
        OpeningSign(quiz);
    }

    /// <summary>
    /// Spreads the way from the start to RunOut evenly over the runs, each lasting RunTime. Tod has
    /// 1180 - 115 = 1065 pixels for 4 runs, so he stands near 914 after the third and passes the
    /// line at 1100 only in the fourth. One has 900 pixels for 3 runs and stands at 880 after the
    /// second. A change to a start, RunOut or FinishLine must keep the line within the last run of
    /// both.
    /// </summary>
    private static float Speed(Set set, float start, int runs) => set.Units(RunOut - start) / (runs * IaIdentifica.RunTime);

    private static Node Racer(Set set, Node actor, float start, float lane, float depth) =>
        actor.At(set.Spot(start, TrackTop + lane, depth)).With(new BoxCollider { Upright = true });

    private static void Fans(Set set)
    {
        foreach (var (left, period) in new[] { (440, 0.7f), (720, 0.55f) })
            set.Scenery("quiz/fans", left, TrackTop - 108, Set.Depth + 4).With(new Bob { Height = 0.12f, Period = period });
    }

    private static void Finish(Set set, IaIdentifica controller)
    {
        set.Root.Sprite("arch", "items/finish", set.Units(330)).At(set.Spot(FinishLine, TrackTop - 150, Set.Depth + 2));
        // The box is 10 units deep around Set.Depth, so it takes in both lanes: Tod at that depth
        // and One a unit behind him.
        set.Root.Child("finish-line").At(set.Spot(FinishLine, TrackTop))
            .With(new BoxCollider { Size = new(1, 20, 10), IsTrigger = true }, new final_carrera { iaidentifica = controller });
    }

    /// <summary>The race takes no lives, so their marks are balloons at the finish, not hearts.</summary>
    private static LifeMarks Balloons(Set set, Node iagame)
    {
        return new(Balloon(1, 1146, Palette.Coral), Balloon(2, 1100, Palette.Sky), Balloon(3, 1054, Palette.Sun));

        LifeMark Balloon(int number, float x, Color colour) => new(
            iagame.Sprite($"life{number}", "quiz/balloon", set.Units(140)).At(set.Spot(x, TrackTop - 62, Set.Depth + 4))
                .Tinted(colour).With(new Bob { Height = 0.15f, Period = 2 + number * 0.4f }));
    }

    /// <summary>The two groups share one tray, since they are counted together.</summary>
    private static Node Board(Checker checker)
    {
        var display = Canvas.Create("GUI_soloopera", Layers.Hud).Inactive();
        var board = display.Panel("board", "panels/cream", width: 760, height: 246).At(Set.OnCanvas(BoardX, BoardY));
        board.Sprite("equals", "digits/equals", height: 76).At(172, 5);
        board.Sprite("how-many", "digits/question", height: 140).At(284, 5).With(new Bob { Height = 5, Period = 1.6f });
        // Numbered counts from 1, so index 0 holds the picture of one thing and index 7 that of
        // eight. Both groups get this same array.
        Material[] quantities = [.. QuizStyles.Numbered("quantities/", 8).Select(picture => new Material(picture))];
        return display.With(new GroupsDisplay
        {
            Checker = checker,
            Dibujacantidad1 = Group("Dibujacantidad1", -232).Add(new Script_dibujalaoperacion { Quantities = quantities }),
            Dibujacantidad2 = Group("Dibujacantidad2", -8).Add(new Script_dibujalaoperacion2 { Quantities = quantities }),
        });

        Node Group(string name, float x) => board.Sprite(name, "quantities/1", height: 196).At(x, 5);
    }

    /// <summary>The race in pictures: a right answer moves Tod on, a wrong one his rival.</summary>
    private static void OpeningSign(QuizKit quiz)
    {
        const float Drop = 320;
        // The sign starts out of view: its middle is at 134 - 320 = -186 and half its height is
        // 130, which leaves its lower edge 56 pixels above the screen. The same Drop goes to
        // subiday, so the two distances can't differ.
        var sign = quiz.Hud.Panel("Stage_identifica", "panels/violet", width: 620, height: 260).At(Set.OnCanvas(BoardX, BoardY - Drop));
        Rule("quiz/mark-right", Cast.Tod(sign, height: 130, "runfive", name: "rider"), y: 60);
        Rule("quiz/mark-wrong", Cast.One(sign, height: 125, "walk", name: "rival"), y: -50);
        sign.Sprite("goal", "items/finish", height: 200).At(205, 6);
        sign.With(new Stage_identifica { subiday = Drop, IaGame = quiz.IaGame });

        void Rule(string mark, Node racer, float y)
        {
            sign.Sprite("mark", mark, height: 88).At(-215, y);
            racer.At(-75, y + 2);
            sign.Sprite("arrow", "ui/arrow-up", height: 80).At(60, y).Angle = -90;
        }
    }
}
