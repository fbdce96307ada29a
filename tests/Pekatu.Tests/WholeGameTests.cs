/*
 * Plays the whole game through once for each age, which also serves as the random seed. The loop
 * wins each level in turn and checks stars, progress and ship parts as it goes; the challenges,
 * the endless run and the album follow, and the closing asserts check the totals. The nested
 * classes only supply the age and inherit the test.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Tests;

/// <summary>From the first launch to the ending. Each age is a class of its own, so that the four play side by side.</summary>
public abstract class WholeGameTests(int age)
{
    private const int LevelsBetweenRestarts = 5;

    [Fact]
    public void TheWholeGameIsPlayedWithPointerAndKeys()
    {
        using var play = new Playthrough(new Setup { Seed = age }, age);
        var save = new SaveWatch();
        foreach (var level in Levels.All)
        {
            // The episode has an entrance of its own.
            if (level is { Stage: Levels.Episode, Level: 1 }) play.GoToWorldMenu();
            play.Win(level);
            // The restart comes before the asserts, so after levels 5, 10 and so on they check
            // what the game has loaded again.
            if (level.LevelOrderNumber % LevelsBetweenRestarts == 0) play.Restart();

            // The level's name stands on both sides only so that a failure says which level it
            // was.
            Assert.Equal((level.LevelName, 3), (level.LevelName, DataManager.GetStars(level.Stage, level.Level)));
            // This holds only while Levels.All runs in the order of LevelOrderNumber, with no
            // gaps.
            Assert.Equal(level.LevelOrderNumber, DataManager.ClearedLevels());
            if (DataManager.LevelsWithShipParts.Contains(level.LevelName))
                Assert.Equal(level.LevelName, DataManager.LevelsWithShipParts[DataManager.GetLastShipPart() - 1]);
            save.Check(play.Game.Setup.Store);
        }

        play.WinChallenge("screen25");
        play.WinChallenge("screen26");
        play.RunEndless(seconds: 30);
        play.Restart();
        var album = play.BrowseAlbum();

        save.Check(play.Game.Setup.Store);
        Assert.Equal([("ship", "4_6"), ("stone", "6_6")], play.Endings);
        // The count is still 44 here, so the two challenges and the endless run must not count as
        // cleared levels.
        Assert.Equal((age, 18, 44), (DataManager.GetAge(), DataManager.ShipPartsCount(), DataManager.ClearedLevels()));
        Assert.InRange(Preferences.GetInt(IaGame.RecordKey), 30, 1000);
        Assert.InRange(play.AdvertsClosed, 18, 30);
        // The album must show exactly the unlocked collectibles, in rising order of id.
        Assert.Equal(Enumerable.Range(1, Collectibles.Count).Where(id => DataManager.GetCollectibleUnlocked(id)), album);
        Assert.NotEmpty(album);
    }

    public sealed class AtFour() : WholeGameTests(4);

    public sealed class AtSix() : WholeGameTests(6);

    public sealed class AtEight() : WholeGameTests(8);

    public sealed class AtTen() : WholeGameTests(10);
}
