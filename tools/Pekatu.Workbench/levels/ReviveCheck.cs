using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>
/// Whether a level can be finished from each of its flags. The bot uses up what lies beyond a flag, throws its acorns away and
/// lets the last danger before the next flag beat it, or one that needs an acorn; then it accepts the revive and plays on.
/// </summary>
/// <param name="open">Opens the level in a new run.</param>
public sealed class ReviveCheck(Func<Player> open)
{
    private readonly List<string> faults = [];

    /// <summary>The text that the level was built from in place of its file.</summary>
    public string? Text { get; init; }

    public int Tried { get; private set; }

    public IReadOnlyList<string> Faults => faults;

    public ReviveCheck Run()
    {
        var (flags, presses) = Survey();
        foreach (var (flag, next) in flags.Zip(flags.Skip(1).Append(float.MaxValue)))
        {
            var proven = false;
            foreach (var (x, move) in presses.Where(press => press.X > flag && press.X < next).Reverse())
                if (!proven || move == Move.Throw) proven |= ReviveAfterMissing(x, flag, next);
        }
        return this;
    }

    private (float[] Flags, (float X, Move Move)[] Presses) Survey()
    {
        using var game = open();
        var bot = Bot(game);
        bot.Play(() => bot.Seconds > 0);
        return ([.. Scene.Tagged(IaGame.RevivePointTag).Select(flag => flag.Position.X).Order()], [.. bot.Presses]);
    }

    /// <summary>False if missing the press does not beat Tod before the next flag.</summary>
    private bool ReviveAfterMissing(float press, float flag, float nextFlag)
    {
        const float RoomToWaste = 40;
        const float Stride = 0.5f;
        using var game = open();
        var bot = Bot(game);
        var needsAcorn = bot.PlayTo(press - RoomToWaste).Presses.Contains((press, Move.Throw));
        bot.Play(() =>
        {
            if (needsAcorn && bot.Stage.municion > 0 && bot.Tod.state == IaTod.STATE.RUN) game.World.Events.KeyDown(Key.Right);
            return bot.Tod.Position.X >= press - Stride;
        });
        bot.Idle = true;
        bot.PlayTo(nextFlag);
        if (bot.Tod.state != IaTod.STATE.MUERTE || bot.Tod.Position.X <= flag) return false;

        Tried++;
        game.Wait(1.5f).Tap("BotonSi").WaitUntil(() => !bot.Stage.IsOver);
        var revived = Bot(game).Play();
        if (!revived.HasWon) faults.Add($"revived at the flag at x {flag:0.#}: {revived.Describe()}");
        return true;
    }

    private RunnerBot Bot(Player game) => new(game) { Text = Text };
}
