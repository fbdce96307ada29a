/*
 * Plays the same four sums with a bot in separate games and compares a text made of the sums asked
 * and the items on screen one second later, with positions rounded to a tenth.
 */
using Pekatu.Tests.Exercises;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Engine;

public class DeterminismTests
{
    [Fact]
    public void TheSameSeedAndInputPlayTheSameGame()
    {
        Assert.Equal(Played(seed: 7), Played(seed: 7));
        // Without this, a game that ignored its seed would pass too.
        Assert.NotEqual(Played(seed: 7), Played(seed: 8));
    }

    /// <summary>The sums asked while the player answers them, and then the screen.</summary>
    private static string Played(int seed)
    {
        using var game = Practice.Run(seed);
        SetMathLevel(OperationType.AddCount, 10);
        var bot = new CoinBot(game.Open(Practice.Adding));
        List<int?> asked = [];
        for (var turn = 0; turn < 4; turn++)
        {
            asked.Add(bot.AwaitTurn().Asked);
            bot.AnswerRight();
        }

        var seen = game.Wait(1).Seen().Select(item => $"{item.Source?.Name} {item.Text} {item.Corners.A:F1}");
        return string.Join("|", asked.Select(sum => $"{sum}").Concat(seen));
    }
}
