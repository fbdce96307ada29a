/*
 * Lets a bot play one endless run and compares the heap at two moments of it.
 */
using Pekatu.Desktop;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Whether the endless run, which builds each block anew, holds on to memory.</summary>
internal static class EndlessFigures
{
    private const float SettledAfter = 60;
    private const float TenMinutes = 600;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        using var game = new Player();
        new Profile(Age: 10).Enter(game.World);
        var bot = new RunnerBot(game.Open(IaGame.EndlessScene));
        // Has to be taken before the later reading, as both come from the same run, which only
        // goes forward.
        var settled = KilobytesAfter(SettledAfter);
        yield return new("heap growth from endless minute 1 to minute 10", KilobytesAfter(TenMinutes) - settled, "KB", AtMost: 1024);

        // Plays on to the given second, then counts what survives a full collection, so that
        // garbage does not pass for growth. A run that ends early throws, with the bot's
        // description.
        double KilobytesAfter(float seconds) =>
            bot.Play(() => bot.Seconds >= seconds).Seconds >= seconds
                ? GC.GetTotalMemory(forceFullCollection: true) / 1024.0
                : throw new InvalidOperationException(bot.Describe());
    }
}
