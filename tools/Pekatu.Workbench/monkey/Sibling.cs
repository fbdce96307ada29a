using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>An older child who takes over for a moment, so that the toddler also gets at win panels and behind the gate.</summary>
internal static class Sibling
{
    private const int MostSteps = 120 * World.StepsPerSecond;

    /// <summary>Plays well for a while or to the end, and says what it did.</summary>
    public static string Help(Player game, Random chance)
    {
        var (serial, until) = (game.World.SceneSerial, game.World.Steps + chance.Next(MostSteps));
        var (quiz, coins) = (new QuizBot(game), new CoinBot(game));
        try
        {
            if (game.Sees("parental-gate")) game.PassGate();
            else if (game.Sees("login-panel")) LogIn(game, windows: chance.Next(1, 4));
            else if (game.Sees("abrirconfig")) game.OpenLogin();
            else if (Scene.Find<IaGame>() is not null) Run(game, GoesOn);
            else if (QuizBot.Scenes.Contains(game.SceneName)) while (GoesOn() && quiz.AwaitQuestion()) quiz.AnswerRight();
            else if (CoinBot.Plays(game.SceneName)) while (GoesOn() && coins.Hits < coins.HitsToWin) coins.AnswerRight();
            else return "no help is needed";
            return "a sibling plays";
        }
        catch (TimeoutException stuck) when (GoesOn() && game.SceneName.StartsWith("Calcula_", StringComparison.Ordinal))
        {
            throw new Finding($"The exercise cannot be played on: {stuck.Message}");
        }
        catch (Exception puzzled) when (puzzled is not Finding)
        {
            // The bots expect a tidy game. Faults of the game itself come as findings.
            return "a sibling gives up";
        }

        bool GoesOn() => game.World.SceneSerial == serial && game.World.Steps < until && Time.Scale > 0;
    }

    /// <summary>Short of the goal it lets go, so that the toddler is handed the offer to revive.</summary>
    private static void Run(Player game, Func<bool> goesOn)
    {
        const float IdleSeconds = 10;
        var bot = new RunnerBot(game).Play(() => !goesOn());
        var until = Time.Real + IdleSeconds;
        bot.Idle = true;
        bot.Play(() => Time.Real > until || Time.Scale == 0 || bot.Tod.Node.IsDestroyed);
    }

    private static void LogIn(Player game, int windows)
    {
        for (var i = 0; i < windows; i++)
        {
            if (game.Sees("login-mail")) game.SendMail("mum@example.com");
            else if (game.Sees("login-register")) game.Consent();
            else if (game.Sees("login-code")) game.SendCode("123456");
        }
    }
}
