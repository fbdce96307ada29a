/*
 * Sets up the series exercise in one call to Build: an icy backdrop with passing penguins, a
 * question and answer buttons that both show dice, and two displays of progress. The controller is
 * made first, since the snowman's ProgressBar and the anima_series on the HUD both hold it. The
 * Set has its origin at the snowman's foot, and SnowmanPlace also places the flurry that plays
 * with the stars.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Series on the ice: with every term found, the snowman of Tod and the penguins grows.</summary>
public static class SeriesScene
{
    private const int Ice = 4;
    private const float Ground = 515;
    private const float SnowmanPlace = 1158;
    private const float SnowmanScale = 1.15f;

    public static void Build()
    {
        var set = new Set(SpriteRenderer.WorldPixelsPerUnit, world: Vector2.Zero, pixel: new(SnowmanPlace, Ground));
        var quiz = new QuizKit(DataManager.OperationType.Series);
        Penguins(Backdrops.Landscape(Ice, Ground, props: false));
        quiz.Supporter(set, QuestionLayout.Series, height: 225, x: 975, Ground);
        Snowfall(set);

        var flurry = set.Emitter("flurry", Effects.Puff with { Burst = 16, Area = new(3, 6) }, set.Spot(SnowmanPlace, Ground - 130));
        var stars = QuizHud.Stars(new(250, 230), new(780, 250));
        var controller = new IaSeries { Ending = quiz.Ending, Estrellas_acierto = [.. stars, flurry] };
        // One array feeds both the terms and the buttons. Passing it to Panels also switches the
        // buttons from the number style to the picture style.
        var dice = QuizStyles.Numbered("quiz/die-", 10);
        var terms = QuizKit.Question(new SeriesDisplay
        {
            iagame = quiz.IaGame,
            Table = QuestionLayout.Series,
            estiloOpera = QuizStyles.Series(),
            operaciondibujo = dice,
            interrogacion = Picture.Load("quiz/question"),
        });
        quiz.IaGame.With(
            new Series_nivel(),
            controller,
            new Chequeo_series(),
            new Ongui_series(quiz.Panels(terms, dice)),
            new IaTime_series(QuizHud.Countdown(quiz.Hud)),
            QuizHud.Lives(quiz.Hud));
        quiz.Hud.With(new anima_series { Controller = controller, Barra = QuizHud.Bar(quiz.Hud) });
        Snowman(set, controller);
    }

    private static void Snowman(Set set, QuizController controller)
    {
        var grid = new Vector2(4, 3);
        // The picture is placed by its middle, so its height above the ground is scaled along with
        // it; otherwise another SnowmanScale would lift the foot or sink it.
        var snowman = set.Root.Child("snowman").At(set.Spot(SnowmanPlace, Ground - 138 * SnowmanScale)).Scaled(SnowmanScale);
        snowman.Add(new ProgressBar { Controller = controller, Barra = [.. Enumerable.Range(0, ProgressBar.Full + 1).Select(Stage)] });

        Renderer Stage(int cell)
        {
            // The picture is a sheet of 4 by 3 cells, read from the top left, while the offset
            // counts rows from the bottom. Cell 5 is row 1, column 1, and gets the offset (1/4,
            // 1/3). Twelve cells allow ProgressBar.Full to be at most 11; cell 12 would give a
            // negative offset.
            var (row, column) = Math.DivRem(cell, (int)grid.X);
            var stage = snowman.Sprite($"stage{cell}", "quiz/snowman").Get<Renderer>();
            (stage.Material.Scale, stage.Material.Offset) = (Vector2.One / grid, new Vector2(column, grid.Y - 1 - row) / grid);
            return stage;
        }
    }

    /// <summary>They roll snow along a ledge over the question and into their igloo, while a chick sledges past them.</summary>
    private static void Penguins(Node backdrop)
    {
        const float Ledge = 172;
        const float Height = 76;
        const float Igloo = 900;
        const float OutOfSight = -70;
        const float HalfWay = (Igloo - OutOfSight) / 2;
        backdrop.Panel("ledge", Backdrops.World(Ice).Picture("platform"), width: 1140, height: 64).At(Set.OnCanvas(450, Ledge + 24));
        // The lane's middle is halfway between OutOfSight and the igloo, at 900 - 485 = 415. A
        // Range of 485 to either side then spans -70 to 900, and the sledge at -HalfWay starts
        // beyond the left edge.
        var lane = backdrop.Child("lane").At(Set.OnCanvas(Igloo - HalfWay, Ledge - Height / 2));
        foreach (var x in new[] { -320, 0, 320 }) Traveller("quiz/penguin", x, speed: 34).With(new Bob { Height = 2, Period = 0.45f });
        Traveller("quiz/sledge", x: -HalfWay, speed: 130);
        backdrop.Sprite("igloo", Backdrops.World(Ice).Picture("prop-5"), height: 160).At(Set.OnCanvas(Igloo, Ledge - 74));

        Node Traveller(string picture, float x, float speed) =>
            lane.Sprite("penguin", picture, Height).At(x, 0).With(new Drift { Velocity = new(speed, 0), Range = HalfWay });
    }

    private static void Snowfall(Set set)
    {
        // With 7 flakes per unit of time living 5 to 7 units, some 35 to 49 are in the air at
        // once. Directions lie around 270 degrees, straight down, from a strip just above the
        // screen.
        var flakes = new ParticleEffect("particles/dot")
        {
            Rate = 7,
            Duration = float.PositiveInfinity,
            Life = (5, 7),
            Speed = (2, 3),
            Size = (0.25f, 0.5f),
            Direction = (250, 275),
            Area = new(46, 0),
            EndSize = 1,
        };
        Effects.Emitter(set.Root, "snowfall", flakes, playOnEnable: true).Node.At(set.Spot(680, -10));
    }
}
