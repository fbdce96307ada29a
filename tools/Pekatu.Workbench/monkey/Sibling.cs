using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>An older child who takes over for a moment, so that the toddler also gets at win panels and behind the gate.</summary>
internal static class Sibling
{
    /// <summary>Plays well for a while or to the end, and says what it did.</summary>
    public static string Help(Player game, Random chance)
    {
        var (serial, until) = (game.World.SceneSerial, game.World.Steps + chance.Next(2) switch { 0 => 300, _ => 6000 });
        try
        {
            if (game.Sees("parental-gate")) game.PassGate();
            else if (Scene.Find<IaGame>() is not null) new RunnerBot(game).Play(() => !GoesOn());
            else if (QuizBot.Scenes.Contains(game.SceneName)) for (var bot = new QuizBot(game); GoesOn() && bot.AwaitQuestion();) bot.AnswerRight();
            else if (CoinBot.Plays(game.SceneName)) for (var bot = new CoinBot(game); GoesOn() && bot.Hits < bot.HitsToWin;) bot.AnswerRight();
            else return "no help is needed";
            return "a sibling plays";
        }
        catch (Exception puzzled) when (puzzled is not Finding)
        {
            // The bots expect a tidy game. Faults of the game itself come as findings.
            return "a sibling gives up";
        }

        bool GoesOn() => game.World.SceneSerial == serial && game.World.Steps < until && Time.Scale > 0;
    }
}
