/*
 * Builds the addition exercise, where the runner stays near one place while the landscape scrolls
 * past him. The set comes first, because floor, runner, obstacle and stop take their world places
 * from its pixel conversion. The quiz kit then supplies the ending, the question panels and the
 * display. The controller ties the runner to the stop, and is shared by the game node and the
 * progress bar.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Addition in the meadow: Tod runs after a rolling chestnut, and each answer takes him over it or into it.</summary>
public static class AdditionScene
{
    private const int Meadow = 1;
    /// <summary>
    /// Places are in screen pixels with y growing downward, so a smaller y is higher and -40 lies
    /// above the top edge.
    /// </summary>
    private const float Ground = 500;
    private const float WaitingPlace = 870;
    private const float ObstaclePlace = 1065;
    private const float AboveTheScreen = -40;
    private const float RunnerWidth = 2;
    private const float ScrollSpeed = 130;

    public static void Build(bool challenge)
    {
        // Pins the waiting place on the ground to the world's origin. The colliders below rely on
        // this: their heights count from 0.
        var set = new Set(SpriteRenderer.WorldPixelsPerUnit, world: Vector2.Zero, pixel: new(WaitingPlace, Ground));
        var quiz = new QuizKit(DataManager.OperationType.Add, DataManager.OperationType.AddNumbers);
        RollingMeadow();
        Lap(set);
        Obstacle(set);

        // The stop is 1 wide with its centre 2 / 2 + 0.5 = 1.5 to the right, so its left face is
        // at 1. That is where the right side of a runner 2 wide is when he stands on the waiting
        // place.
        var controller = new IaSuma
        {
            Ending = quiz.Ending,
            Estrellas_acierto = QuizKit.Applause(),
            iatod_suma = Runner(set),
            parar = Solid(set, "parar", new(1, 4, 4)).At(set.Spot(WaitingPlace, Ground) + new Vector3(RunnerWidth / 2 + 0.5f, 2, 0)),
        };
        quiz.IaGame.With(
            new Suma_nivel(),
            controller,
            new Chequeo(),
            new Ongui(quiz.OperandPanels(QuestionLayout.Addition, "quiz/plus", marginWhenLow: 0.025f, () => GameManager.AddWithNumbers)),
            new IaTime(QuizHud.Countdown(quiz.Hud)),
            QuizHud.Lives(quiz.Hud));
        quiz.Hud.With(new anima_suma { Controller = controller, Barra = QuizHud.Bar(quiz.Hud) });
        if (challenge) quiz.IaGame.Add(QuizHud.Challenge(quiz.Hud));
    }

    private static void RollingMeadow()
    {
        const float GroundRepeat = 240;
        var layers = Backdrops.Landscape(Meadow, Ground, props: false).Children;
        // Farther layers move slower, which gives depth: 13, 39 and 78 pixels a second against the
        // ground's 130. Single throws if a layer's name is missing or occurs twice.
        foreach (var (name, share) in new[] { ("far", 0.1f), ("mid", 0.3f), ("near", 0.6f) })
            layers.Single(layer => layer.Name == name).Add(new Scroll { PixelsPerSecond = ScrollSpeed * share });

        var ground = layers.Single(layer => layer.Name == "ground");
        ground.Get<SpriteRenderer>().Size += new Vector2(GroundRepeat, 0);
        ground.Add(new Drift { Velocity = new(-ScrollSpeed, 0), Range = GroundRepeat / 2 });
    }

    /// <summary>The floor reaches far to the right, where Tod is sent once he has won.</summary>
    private static void Lap(Set set)
    {
        // The floor's top is at -1 + 2 / 2 = 0, the height of the ground line. It ends at x 200,
        // beyond the end wall at 190.
        Solid(set, "floor", new(400, 2, 4)).At(0, -1, Set.Depth);
        Solid(set, "end-wall", new(2, 40, 4)).At(190, 20, Set.Depth);
        set.Root.Child("lap-line").At(set.Spot(1440, Ground)).With(
            new BoxCollider { Size = new(1, 60, 4), IsTrigger = true },
            new LapLine { DropFrom = set.Spot(WaitingPlace, AboveTheScreen) });
    }

    private static void Obstacle(Set set)
    {
        var obstacle = set.Root.Child("obstacle").At(set.Spot(ObstaclePlace, Ground - 52, Set.Depth + 0.5f));
        var body = obstacle.Child("body").With(new Bob { Height = 0.12f, Period = 0.5f });
        // The spin is on the shell alone, so the face beside it stays upright.
        body.Sprite("shell", "quiz/chestnut").With(new animation_halo { speedRotate = 150 });
        body.Sprite("face", "quiz/chestnut-face");
        var burst = set.Emitter("bump", Effects.Puff, set.Spot(ObstaclePlace - 50, Ground - 70));
        obstacle.With(new BoxCollider { Size = new(3.4f, 3, 4), IsTrigger = true }, new Bump { Burst = burst });
    }

    /// <summary>
    /// The collider is 4 high with its centre at 2, so it starts at the feet, which are the node's
    /// origin.
    /// </summary>
    private static IaTod_suma Runner(Set set) =>
        Cast.Tod(set.Root, set.Units(256), onFeet: true, name: "Tod2").At(set.Spot(-100, Ground - 2))
            .With(new CharacterController { Size = new(RunnerWidth, 4, 1), Centre = new(0, 2, 0) }, new charactermove())
            .Add(new IaTod_suma());

    private static Node Solid(Set set, string name, Vector3 size) => set.Root.Child(name).With(new BoxCollider { Size = size });
}
