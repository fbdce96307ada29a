/*
 * Tests the ship screen, the scene "nave", where collected parts are shown in two zones joined by
 * arrows. Progress is written first, through Player, DataManager and Preferences, and the scene is
 * opened after that, because what it shows depends on those values. The tests then read the
 * visible nodes, their drawn outlines and the camera, or tap a button and wait for the next scene.
 * An ending still due hides the next button, so tests with many levels won mark endings as shown
 * beforehand.
 */
using Pekatu.Game.Core;

namespace Pekatu.Tests.Stages;

public class ShipScreenTests
{
    [Theory]
    [InlineData(13, 7, "1 2 3 4 5 6 7")]
    [InlineData(27, 14, "13 14")]
    public void ItOpensOnTheZoneOfTheLastPartAndPulsesThatAlone(int levelsWon, int lastPart, string seen)
    {
        using var game = new Player().WithLevelsWon(levelsWon);
        DataManager.SetLastShipPart(lastPart);
        // Marks the ending as already shown, so that it does not come up over the parts.
        Preferences.SetString("one_gameover", "mostrado");
        game.Open("nave").Wait(2);
        var parts = Enumerable.Range(1, 18).ToArray();

        Assert.Equal(seen, string.Join(' ', parts.Where(number => game.Sees($"trozo{number}"))));
        // The pulse passes through full size, so the test waits for a moment when the last part is
        // clearly smaller before it compares the scales.
        game.WaitUntil(() => Scene.Get($"trozo{lastPart}").LocalScale.X < 0.95f, atMostSeconds: 1);
        Assert.Single(parts, number => Scene.Get($"trozo{number}").LocalScale.X != 1);
    }

    [Theory]
    [InlineData(15, 8)]
    [InlineData(36, 18)]
    public void EachCollectedPartSitsInItsPlaceAndTheBannerCoversNothingOfThePlatform(int levelsWon, int lastPart)
    {
        using var game = new Player().WithLevelsWon(levelsWon);
        DataManager.SetLastShipPart(lastPart);
        Preferences.SetString("one_gameover", "mostrado");
        Preferences.SetString("one_gameover_piedra", "mostrado");
        game.Open("nave").Wait(2);
        var judged = 0;
        for (var zone = 0; zone < 2; zone++)
        {
            var (banner, platform) = (Player.Around(game.SeenOf("advert-banner")), Player.Around(game.SeenOf("platform")));
            Assert.False(banner.Overlaps(platform), $"the banner at {banner} covers the platform at {platform}");

            // Over the whole of the last part's pulse.
            for (var step = 0; step < 60; step += 2)
            {
                var outline = game.Step(2).Seen().Single(item => item.Source?.Name == "outline");
                // Screen size of the outline against the size of its picture. The same factor
                // turns a part's place in the drawing into a place on the screen: at 0.5, an
                // offset of 100 becomes 50.
                var scale = outline.Corners.Bounds.Width / outline.Picture!.Size.X;
                for (var number = 1; number <= 18; number++)
                {
                    if (!game.Sees($"trozo{number}")) continue;
                    var (part, picture) = (Player.Around(game.SeenOf($"trozo{number}")), Picture.Load($"ship/part-{number}"));
                    var corner = new Vector2(outline.Corners.Bounds.X, outline.Corners.Bounds.Y) + picture.Place * scale;
                    // A negative inset widens the place by half a unit on each side, which leaves
                    // room for rounding.
                    var place = Rect.Between(corner, corner + picture.Size * scale).Inset(-0.5f, -0.5f);
                    Assert.True(place.Holds(part), $"part {number} at {part} leaves its place {place}");
                    judged++;
                }
            }

            // Goes over to the other zone by whichever arrow is shown, then waits for the camera
            // to arrive.
            game.Tap(game.Sees("Bt_piedra") ? "Bt_piedra" : "Bt_nave").Wait(1.5f);
        }

        // Parts that are not seen are skipped, so without this the test could pass having measured
        // nothing.
        Assert.NotEqual(0, judged);
    }

    [Fact]
    public void HammeringTheArrowsNeverLeavesTheCameraBetweenTheZones()
    {
        using var game = new Player().Open("nave").Wait(2);
        foreach (var (arrow, x) in new[] { ("Bt_piedra", 61f), ("Bt_nave", 0f) })
        {
            // Located once and tapped three times at the same point, since the arrow may no longer
            // be there after the first tap.
            var point = game.Locate(arrow);
            game.Tap(point).Tap(point).Tap(point).Wait(1);
            // Compared without tolerance: the camera must stop exactly on the zone, at 61 or at 0.
            Assert.Equal(x, Camera.Main.Position.X);
        }
    }

    [Theory]
    [InlineData(0, "Bt_siguiente", "menu")]
    [InlineData(3, "Bt_siguiente", "stage1")]
    [InlineData(3, "bt_exit_general", "menu")]
    public void ThereIsAWayOnAndAWayBack(int stage, string button, string scene)
    {
        using var game = new Player();
        DataManager.SetCurrentStage(stage);
        game.Open("nave").Wait(2).Tap(button).WaitForScene(scene, atMostSeconds: 2);
    }

    [Theory]
    [InlineData(1, "4_6", "game_over", "one_gameover")]
    [InlineData(2, "2_12", "game_over", "two_gameover")]
    [InlineData(2, "6_6", "Comic_Final", "two_gameover_piedra")]
    [InlineData(1, "3_12", "Comic_Final", "one_gameover_piedra")]
    public void EachEndingIsShownOnce(int slot, string level, string ending, string key)
    {
        using var game = new Player();
        // Chosen before stars are stored or the scene is opened. In the rows, slot 1 goes with the
        // "one_" keys and slot 2 with the "two_" keys.
        DataManager.PlayerSlot = slot;
        // Opened first without the star, so that the ending seen next can only come from winning
        // the level.
        Assert.False(game.Open("nave").Wait(2).Sees(ending));

        DataManager.SetStarsWithLevelName(level, 1);
        Assert.True(game.Open("nave").Wait(2).Sees(ending) && !game.Sees("Bt_siguiente"));
        Assert.Equal("mostrado", Preferences.GetString(key));
        // The third opening finds the key stored by the second, so the ending stays away and the
        // way on is back.
        Assert.True(!game.Open("nave").Wait(2).Sees(ending) && game.Sees("Bt_siguiente"));
    }

    [Fact]
    public void TheEndPanelsComicLeadsToTheFifthPlanet()
    {
        using var game = new Player().WithLevelsWon(24).Open("nave").Wait(2).Tap("btn_aparececomic");
        // Being seen is not enough to tap it at once; the extra half second gives the panel time
        // to settle.
        game.WaitUntil(() => game.Sees("bt_toescena")).Wait(0.5f).Tap("bt_toescena");
        Assert.Equal(("menu", 5), (game.SceneName, DataManager.GetCurrentStage()));
    }
}
