/*
 * Checks two hints that depend on the pencils won: the message about an unlocked challenge and the
 * sparkle on levels still to be tried. Both read what Win stores in DataManager for the profile
 * entered.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class ProgressHintTests
{
    [Fact]
    public void EachUnlockedChallengeIsAnnouncedOnce()
    {
        using var game = Probe.Run(() => { });
        new Profile().Enter(game.World);

        // The totals are worked through in order on one save, so 12 and 24 announce themselves,
        // while 25 finds its challenge already announced.
        Assert.Equal([false, true, false, true, false], new[] { 11, 12, 23, 24, 25 }.Select(pencils =>
        {
            // Spreads the total over levels, three at most on each and six levels to a stage: 11
            // becomes 3, 3, 3 and 2.
            for (var level = 0; level * 3 < pencils; level++) Win(level / 6 + 1, level % 6 + 1, Math.Min(3, pencils - level * 3));
            var message = new Node("message").With(new PlaneRenderer(), new Script_hasdesbloqueado());
            game.Step();
            return message.Get<Renderer>().Enabled;
        }));
    }

    [Theory]
    [InlineData(1, 2, 0, true)]
    [InlineData(7, 1, 0, true)]
    [InlineData(1, 3, 0, false)]
    [InlineData(7, 2, 0, false)]
    [InlineData(1, 1, 1, false)]
    public void OnlyFirstLevelsWithoutAPencilSparkle(int stage, int level, int pencils, bool sparkles)
    {
        using var game = Probe.Run(() => { });
        new Profile().Enter(game.World);
        Win(stage, level, pencils);

        Assert.Equal(sparkles, animation_screen.GetPalpito(stage, level));
    }

    private static void Win(int stage, int level, int pencils) => DataManager.SetStars(stage, level, pencils);
}
