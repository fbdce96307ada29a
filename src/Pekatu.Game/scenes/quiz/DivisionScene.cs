/*
 * Builds the division exercise around a caged number. Cage, winged key and hit counter are made
 * before the controller, which takes a part from each of them. The controller then goes both to
 * the game node and to the animated bar on the display. A challenge gets the same scene, with its
 * own counters added at the end.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Division under the volcanoes: each right answer frees a number from its cage.</summary>
public static class DivisionScene
{
    private const int Volcano = 6;
    private const float Ground = 505;

    public static void Build(bool challenge)
    {
        var set = new Set(pixelsPerUnit: 60, world: Vector2.Zero, pixel: new(1085, Ground));
        var quiz = new QuizKit(DataManager.OperationType.Divide);
        Backdrops.Landscape(Volcano, Ground, props: false);
        quiz.Supporter(set, QuestionLayout.Addition, height: 250, x: 850, Ground);
        var (bars, captive) = Cage.Build(set.Root, set.Spot(1085, Ground + 2));

        var hits = ExerciseCounters.Hits(quiz.Hud);
        // The challenge's hits take this same place. The controller needs this counter in both
        // modes, so a challenge makes it transparent and does not leave it out.
        hits.Node.At(QuizHud.FirstCounter);
        var controller = new IaDivi
        {
            Ending = quiz.Ending,
            Estrellas_acierto = QuizKit.Applause(),
            Script_asignarhits = hits,
            script_subirreja = bars,
            script_huirnumero = captive,
            parar = WingedKey(set),
        };
        quiz.IaGame.With(
            new Divi_nivel(),
            controller,
            new Chequeo_divi(),
            new Ongui_divi(quiz.TextPanels(QuestionLayout.Addition)),
            new IaTime_divi(QuizHud.Countdown(quiz.Hud)),
            QuizHud.Lives(quiz.Hud));
        quiz.Hud.With(new anima_divi { Controller = controller, Barra = QuizHud.Bar(quiz.Hud) });
        if (!challenge) return;

        // The challenge has a counter of its own, which goes beyond one digit.
        hits.Node.Opacity = 0;
        quiz.IaGame.Add(QuizHud.Challenge(quiz.Hud));
    }

    private static Node WingedKey(Set set)
    {
        // The controller is handed this bare node, and the visible key trails after it with
        // damping. The bobbing is on a child of the key, apart from the following.
        var parar = set.Root.Child("parar");
        var key = set.Root.Child("key").At(set.Spot(905, 215)).With(new Follower { Leader = parar, Damping = 0.15f });
        key.Sprite("wings", "quiz/key", set.Units(100)).With(new Bob { Height = 0.18f, Period = 1.4f });
        return parar;
    }
}
