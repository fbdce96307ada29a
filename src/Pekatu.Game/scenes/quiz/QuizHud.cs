/*
 * Makes the parts of the display that the exercises share: lives, progress bar, clocks, challenge
 * counters and bursts of stars. Scene builders call these methods with the display's node and pass
 * what they return to the components that run the exercise. Nothing is kept here between calls.
 * Places are canvas pixels from the top left, turned into canvas positions by OnCanvas.
 */
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using static Pekatu.Game.Scenes.Set;

namespace Pekatu.Game.Scenes;

/// <summary>The head-up display of the multiple-choice exercises. It keeps to the top left, and leaves the right to the action.</summary>
internal static class QuizHud
{
    public const int MostLives = 3;

    private const float TopRow = 56;
    private const float SecondRow = 136;
    private const float Pixels = SpriteRenderer.WorldPixelsPerUnit;

    public static Vector3 FirstCounter => OnCanvas(250, SecondRow);

    private static Vector3 SecondCounter => OnCanvas(480, SecondRow);

    private static Vector3 ClockPlace => OnCanvas(1180, 628);

    public static LifeMarks Lives(Node hud)
    {
        var hearts = Effects.Stars with { Picture = "particles/heart", Colors = [Palette.Coral] };
        hud.Sprite("TextoVidas", "cast/tod-face", height: 78).At(OnCanvas(172, TopRow - 4));
        return new([.. Enumerable.Range(1, MostLives).Select(Life)]);

        LifeMark Life(int number)
        {
            // The hearts stand at x 246, 312 and 378. The full heart, the lost one and the burst
            // share one place, so that one can take over from another.
            var place = OnCanvas(180 + 66 * number, TopRow);
            var lost = hud.Sprite($"life_muerte{number}", "ui/heart-lost", height: 58).At(place);
            var burst = Effects.Emitter(hud, $"explosionlife{number}", hearts, scale: 20);
            burst.Node.At(place);
            return new(hud.Sprite($"life{number}", "ui/heart", height: 58).At(place), lost.Get<Renderer>(), burst);
        }
    }

    /// <summary>The eleven pictures of a bar, from empty to full.</summary>
    public static Renderer[] Bar(Node hud)
    {
        const float Width = 310;
        const float Height = 44;
        var bar = hud.Child("bar").At(OnCanvas(430, TopRow));
        Segment("track", "ui/bar-track", Width);
        // The index is the number of steps filled, with the empty track at 0. Widths run from the
        // bar's height to its full width, so half full is 44 + 266 / 2 = 177. Without the cast to
        // float, whole-number division would give 0 for all but the last.
        Renderer[] segments =
        [
            Segment("barra0", "ui/bar-track", Width),
            .. Enumerable.Range(1, ProgressBar.Full)
                .Select(i => Segment($"barra{i}", "ui/bar-fill", Maths.Lerp(Height, Width, (float)i / ProgressBar.Full))),
        ];
        bar.Sprite("goal", "ui/star", height: 68).At(Width + 6, 2);
        return segments;

        // Moving a segment right by half its width puts its left end on the bar's origin, so all
        // of them grow from the same edge.
        Renderer Segment(string name, string picture, float width) =>
            bar.Panel(name, picture, width, Height).At(width / 2, 0).Get<Renderer>();
    }

    public static reloj Countdown(Node hud)
    {
        // The clock starts inactive, and its component sits on this same node.
        var clock = hud.Sprite("reloj", "ui/clock", height: 156).At(ClockPlace).Inactive();
        var digits = DigitDisplay.MaterialsIn(Palette.Sun);
        var (units, tens) = (new unidades_segundosFive { Materials = digits }, new decenas_segundosFive { Materials = digits });
        Digits.Row(clock.Child("face").At(0, -10), "digits", height: 56, units, tens);
        return clock.Add(new reloj { unidadesFive = units, decenasFive = tens });
    }

    /// <summary>
    /// The faces lie on top of one another, and a face's index is the number in its picture's name,
    /// so the order must be kept.
    /// </summary>
    public static Renderer[] ClockFaces(Node hud) =>
    [
        .. Enumerable.Range(0, IaTime_multi.Faces)
            .Select(face => hud.Sprite($"reloj{face}", $"ui/clock-{face}", height: 156).At(ClockPlace).Get<Renderer>()),
    ];

    public static Challenge Challenge(Node hud)
    {
        var (hits, level) = (ExerciseCounters.ChallengeHits(hud), ExerciseCounters.ChallengeLevel(hud));
        hits.Node.At(FirstCounter);
        // The digits are shrunk and shifted to leave room for the target beside them. Single
        // throws unless exactly one part has this name.
        hits.Node.Subtree().Single(part => part.Name == "digits").At(4, 0).Scaled(0.85f);
        // The type needs its namespace here, because the plain name would mean this method.
        hits.Node.PlainText("out-of", $"/{Exercises.Challenge.HitsToWin}", size: 28, width: 56, height: 40, outlined: true).At(62, -6);
        level.Node.At(SecondCounter);
        // The banner waits beyond the left edge, at x -190.
        var banner = hud.Sprite("Animacion_subida_nivel", "quiz/level-up").At(OnCanvas(-190, SecondRow + 10)).Ordered(1);
        return new Challenge
        {
            script_numero_aciertos = hits,
            script_nivel_reto = level,
            Animacion_subida_nivel = banner.Add(new Animation_derecha { movder = 0, movder_reto = 1060 }),
            particulasnivel = Effects.Emitter(hud.Child("particulasnivel").At(SecondCounter), "stars", Effects.Stars, Pixels),
        };
    }

    /// <summary>The bursts of a right answer, in front of the panels.</summary>
    public static ParticleEmitter[] Stars(params Vector2[] pixels)
    {
        // A canvas of its own, one layer above the display's, keeps the bursts from being covered.
        // There is one emitter for each point, in the order given.
        var front = Canvas.Create("applause", Layers.Gui + 1);
        return Array.ConvertAll(pixels, pixel =>
            Effects.Emitter(front.Child("Estrellas_acierto").At(OnCanvas(pixel.X, pixel.Y)), "stars", Effects.Stars, Pixels));
    }
}
