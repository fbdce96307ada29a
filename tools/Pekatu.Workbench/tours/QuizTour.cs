/*
 * Plays each multiple-choice exercise from its opening to a win, then replays it with large
 * numbers and loses. A QuizBot answers the questions, while Walk times the pictures, with waits
 * and extra states chosen by the scene's name. The levels are set before the scene opens and again
 * before the replay, so that each round starts with them.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;

namespace Pekatu.Workbench;

/// <summary>Each multiple-choice exercise asking, answered, in action and passing by the question, paused, won and lost.</summary>
public sealed class QuizTour : Tour
{
    private const int LevelWithThreeButtons = 9;
    private const int LevelWithLargeNumbers = 37;

    public override IEnumerable<string> Scenes => QuizBot.Scenes;

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        var bot = new QuizBot(game);
        SetLevels(LevelWithThreeButtons);
        game.Open(scene).Wait(1.8f);
        yield return "opening";
        bot.AwaitQuestion();
        yield return "";
        game.Wait(4.6f);
        yield return "hint";

        bot.PressRight();
        game.Wait(0.25f);
        yield return "right";
        if (scene.Contains("restas"))
        {
            game.Wait(0.3f);
            yield return "acorn-crossing";
        }

        // Counted from the press, the action is pictured after about 4.25 seconds in
        // "Calcula_multi", 0.75 in the "restas" scenes and 1.45 in the others.
        game.Wait(scene == "Calcula_multi" ? 4 : scene.Contains("restas") ? 0.2f : 1.2f);
        yield return "action";

        bot.AnswerRight();
        game.Wait(scene == "Calcula_multi" ? 0.6f : 2.3f);
        yield return "second-hit";
        bot.AwaitQuestion();
        game.Press(Key.Escape).Wait(0.6f);
        yield return "paused";
        game.Press(Key.Escape).Step();

        bot.AnswerWrong();
        game.Wait(0.4f);
        yield return "wrong";
        if (scene.Contains("sumas"))
        {
            game.Wait(1.5f);
            yield return "coming-round";
        }

        var controller = Scene.Find<QuizController>()!;
        while (!controller.terminado)
        {
            bot.AnswerRight();
            // Waits for the next question or the end, whichever comes first. Waiting for a
            // question alone would never finish after the last answer.
            game.WaitUntil(() => controller.terminado || bot.IsAsking);
        }

        game.Wait(scene.Contains("restas") ? 3.6f : 1);
        yield return "finale";
        bot.Win();
        yield return "won";

        SetLevels(LevelWithLargeNumbers);
        GameManager.AddWithNumbers = true;
        game.Tap("replay").Wait(1);
        bot.AwaitQuestion();
        yield return "hard";
        bot.Lose();
        yield return "lost";
    }

    private static void SetLevels(int level)
    {
        // Sets every operation alike, so the level holds whichever one the scene asks about.
        foreach (var operation in Operations.All) DataManager.SetMathLevel(operation, level);
    }
}
