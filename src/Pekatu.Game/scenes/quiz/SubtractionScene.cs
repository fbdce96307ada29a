/*
 * Sets up the subtraction exercise in one call to Build, with or without the challenge. Swing
 * makes the bomb and hands it to anima_resta, which also gets One's animation and the bubbles; the
 * controller then holds that anima_resta, so one chain of references leads from the answers to the
 * scene. The layout is in pixels, but the bomb's flight and the perch's heights are in world
 * units.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Subtraction in the jungle: every bomb on the target lowers One's swing towards the pool.</summary>
public static class SubtractionScene
{
    private const int Jungle = 2;
    private const int HighestLevelWithPictures = 11;
    private const float Ground = 520;
    private const float PoolMiddle = 1110;
    private const float PoolTop = 358;
    private const float WaterLine = 420;
    private const float SeatAtStart = 224;

    private static readonly Vector2 Target = new(855, 215);

    public static void Build(bool challenge)
    {
        // The bomb's target is a fixed point in the world, so the camera is placed to show that
        // point at Target, where the target is painted. Moving Target moves the view with it, and
        // the bomb still arrives there.
        var set = new Set(pixelsPerUnit: 24, ScriptedBomb.Target.XY(), Target);
        var quiz = new QuizKit(DataManager.OperationType.Subtract);
        Backdrops.Landscape(Jungle, Ground, props: false);
        Pool(set);
        quiz.Supporter(set, QuestionLayout.Subtraction, height: 240, x: 725, Ground);

        var table = new Resta_nivel();
        var controller = new IaResta { Ending = quiz.Ending, Estrellas_acierto = QuizKit.Applause(), animaresta = Swing(set) };
        // The level is read each time the function is called, not while the scene is built. Level
        // 11 still shows pictures and level 12 numbers.
        var panels = quiz.OperandPanels(QuestionLayout.Subtraction, "quiz/minus", 0.055f, () => table.Level > HighestLevelWithPictures);
        quiz.IaGame.With(
            table,
            controller,
            new Chequeo_resta(),
            new Ongui_resta(panels),
            new IaTime_resta(QuizHud.Countdown(quiz.Hud)),
            QuizHud.Lives(quiz.Hud));
        if (challenge) quiz.IaGame.Add(QuizHud.Challenge(quiz.Hud));
        else quiz.Hud.With(new ProgressBar { Controller = controller, Barra = QuizHud.Bar(quiz.Hud) });
    }

    private static void Pool(Set set)
    {
        // Depth decides what covers what, smaller being nearer the camera: the back of the tank at
        // +3, One at +0.9, the water at -0.2, the fish at -0.3 and the front at -0.4. One must
        // stay between back and water to sink into the pool.
        set.Scenery("quiz/tank-back", PoolMiddle - 150, PoolTop, Set.Depth + 3);
        set.Scenery("quiz/fish", PoolMiddle + 72, WaterLine + 32, Set.Depth - 0.3f).With(new Bob { Height = 0.3f, Period = 2.2f });
        set.Scenery("quiz/bamboo-frame", Target.X - 70, -6, Set.Depth + 0.5f);
        set.Scenery("quiz/target", Target.X - 62, Target.Y - 62, Set.Depth + 0.2f);
        set.Scenery("quiz/water", PoolMiddle - 137, WaterLine - 14, Set.Depth - 0.2f).With(new Bob { Height = 0.12f, Period = 1.7f });
        set.Scenery("quiz/tank-front", PoolMiddle - 150, PoolTop, Set.Depth - 0.4f);
    }

    private static anima_resta Swing(Set set)
    {
        var perch = set.Root.Child("barra_one").At(0, anima_resta.SunkHeight + anima_resta.WholeDrop, Set.Depth);
        var swing = set.Root.Child("swing").At(set.Spot(PoolMiddle, SeatAtStart, Set.Depth + 1)).With(new Follower { Leader = perch });
        // The picture reaches from 30 pixels below the seat to 500 above it. With the seat at 224
        // its upper end is 276 pixels above the screen, so the swing can sink that far before the
        // end shows.
        swing.Sprite("seat", "quiz/swing", set.Units(530)).At(0, set.Units(235));
        var one = Cast.One(swing, set.Units(190), onFeet: true).At(0, 0, -0.1f);
        var bubbles = Effects.Bubbles with { Rate = 9, Duration = 3, Area = new(8, 1) };
        return perch.Add(new anima_resta
        {
            gestionanime_one = one.Add(new comenzarAnimeinicio()),
            burbujas = set.Emitter("burbujas", bubbles, set.Spot(PoolMiddle, WaterLine + 30)),
            bomba_resta = Bomb(set),
        });
    }

    /// <summary>
    /// It comes from far off to the left, across the question. It flies behind it, since over it it would read as one more
    /// acorn to count, and in front of all the rest.
    /// </summary>
    private static Bomba_resta Bomb(Set set)
    {
        // The burst stands at the very point the bomb flies to, and its node carries the
        // explosion's sound.
        var burst = set.Emitter("onemuerte", Effects.Puff, ScriptedBomb.Target, size: 1.3f);
        burst.Node.Add(new AudioSource("explosion"));
        return set.Root.Sprite("Bomba", "items/bomb", set.Units(80)).At(ScriptedBomb.Away).Ordered(Layers.Hud - 1)
            .With(new animation_halo { speedRotate = 500 })
            .Add(new Bomba_resta { speed = 1.9f, onemuerte = burst });
    }
}
