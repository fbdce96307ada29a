/*
 * Plays a coin exercise through its hints, a carried coin, a right and a wrong answer, the pause
 * and two wins. Walk moves the pointer itself where the picture depends on the path of the coin,
 * and leaves the rest to a CoinBot on the same player. The steps form one continuous game, so each
 * picture relies on the state left by the one before.
 */
namespace Pekatu.Workbench;

/// <summary>The coin exercises, from a first-time child's hints to the win panel.</summary>
public sealed class CoinTour : Tour
{
    public override IEnumerable<string> Scenes => ["Calcula_contar", "Calcula_contarsumar"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        var bot = new CoinBot(game.Open(scene)).AwaitTurn();
        game.WaitUntil(() => game.Sees("mano")).Wait(0.5f);
        yield return "";

        game.Wait(2.2f);
        yield return "hand-at-chest";

        var (coin, midway) = (game.Locate("moneda"), new Vector2(800, 330));
        game.Press(coin).MoveTo(midway).Wait(0.4f);
        yield return "carrying";

        // Round the top or the bottom, clear of the chest, which takes a coin that is carried over it.
        var (top, bottom) = (new Vector2(912, -300), new Vector2(912, 1000));
        (string Edge, Vector2[] Way)[] edges =
        [
            ("top", [top, new(400, -300)]), ("top-left", [top, new(-300, -300)]), ("top-right", [top, new(985, -300)]),
            ("left", [top, new(-300, -300), new(-300, 360)]), ("bottom", [bottom, new(640, 1000)]), ("right", [new(1600, 360)]),
        ];
        foreach (var (edge, way) in edges)
        {
            foreach (var point in way) game.MoveTo(point);
            // The last point of a way is where the coin is let go, and the earlier ones only lead
            // round the chest.
            game.Release(way[^1]).Wait(1);
            yield return $"let-go-{edge}";
            // Picks a coin up again for the next edge. After the last edge it is still held, which
            // the release in the corner below depends on.
            game.Press(game.Locate("moneda"));
        }

        var corner = new Vector2(1600, 1000);
        game.MoveTo(corner).Release(corner).WaitUntil(() => game.Sees("mano")).Wait(0.3f);
        yield return "hand-from-corner";

        bot.AnswerRight();
        game.Wait(0.3f);
        yield return "right";

        game.Wait(1.8f);
        yield return "freed";

        bot.Fill().PutCoins(1).Check();
        game.Wait(0.2f);
        yield return "too-many";

        bot.RemoveCoin();
        game.Wait(0.5f);
        yield return "removing";

        game.WaitUntil(() => game.Sees("flecha"));
        yield return "check-hint";

        game.Tap("hud").Wait(0.6f);
        yield return "paused";

        // The pause has to end before the bot can play on to the win.
        game.Tap("PlayPause");
        bot.Win();
        game.Wait(1.5f);
        yield return "won";

        game.Tap("replay").Wait(1);
        bot.Win();
        game.Wait(1.5f);
        yield return "won-again";
    }
}
