/*
 * Checks the level map through what is drawn on it: fog, guide, titles, land and messages. Most
 * tests call Open, which stores a profile, a stage and a number of levels won before it opens the
 * map, then tap or drag and look again. Fogged and Guided turn drawn items back into level names
 * by way of StopsShowing. GameManager and DataManager are static, so tests set their values after
 * the player and profile exist.
 */
using Pekatu.Game.Core;

namespace Pekatu.Tests.Menus;

public sealed class LevelMapTests
{
    /// <summary>
    /// Drags start here. The longest go to x 1240 (640 + 600) and 140 (640 - 500), so both ends
    /// stay inside a width of 1280.
    /// </summary>
    private static readonly Vector2 Sky = new(640, 160);

    [Fact]
    public void AFirstLaunchLeadsIntoALevelAndBackToClearingFogAndARestartResumesThere()
    {
        var game = new Player().Launch().StartPlaying(age: 6).OpenMap(1).Wait(2.5f);
        Assert.Equal([3, 4], Fogged(game));
        Assert.Equal(["level 1_1"], Guided(game));

        new CoinBot(game.EnterLevel(1, 1)).Win();
        // At 1.1 s the fog still lies on level 3 and at 2.6 s it is gone, so the clearing has to
        // happen between the two looks.
        game.Tap("leave").WaitForScene(SceneNames.Map).Wait(1.1f);
        Assert.Equal([3, 4], Fogged(game));
        Assert.False(game.Sees("Lapiz1"));
        game.Wait(1.5f);
        Assert.Equal([4], Fogged(game));
        Assert.True(game.Sees("Lapiz3"));

        // Three steps after the map opens again the fog is already off level 3, so the clearing is
        // remembered and not played a second time.
        using var later = game.Restart().StartPlaying().OpenMap(1).Step(3);
        Assert.Equal([4], Fogged(later));
        Assert.Equal(["level 1_2"], Guided(later));
        Assert.Contains("3/18", later.Texts);
        Assert.Equal("nivel1_2", later.EnterLevel(1, 2).SceneName);
    }

    /// <summary>
    /// Levels are won in order, six to a stage. With 20 won, three stages are full (18) and two
    /// more levels are done, so the next is 4_3; 41 won gives 7_6 in the same way, even with stage
    /// 8 stored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "level 1_1", "Meadow Planet")]
    [InlineData(1, 3, "level 1_4", "Meadow Planet")]
    [InlineData(4, 20, "level 4_3", "Ice Planet")]
    [InlineData(6, 35, "level 6_6", "Volcano Planet")]
    [InlineData(8, 41, "level 7_6", "The Moon")]
    public void TheMapOpensAtTheNextLevelOfTheNearestStage(int storedStage, int won, string next, string title)
    {
        using var game = Open(won, storedStage);
        Assert.Equal([next], Guided(game));
        Assert.InRange(game.Locate(next).X, 200, 1200);
        Assert.Contains(title, game.Texts);

        // A level's number and name are seen whole, or not at all, until the child moves the map.
        var plates = game.Seen().Where(item => item.Source?.Parent?.Name == "plate").GroupBy(item => item.Source!.Parent!.Parent!.Name);
        // Plates are grouped by the level that owns them, so a failure names the levels whose
        // plates are cut off by the frame.
        Assert.Empty(plates.Where(plate => !DrawList.Frame.Holds(Player.Around(plate))).Select(plate => plate.Key));

        var pulse = Scene.Get(next).Children.Single(child => child.Name == "pulse");
        game.WaitUntil(() => pulse.LocalScale.X > 1.1f, atMostSeconds: 1);
    }

    [Fact]
    public void TheFrameBeforeTheFirstStepHasTheSkyOfTheStageInView()
    {
        using var game = Open(won: 20, storedStage: 4);
        // Opened on the world itself, with no step or wait before looking, so what is seen is the
        // frame before the scene first moves.
        game.World.Open(SceneNames.Map);
        Assert.True(game.SeesPicture("worlds/ice/sky"));
        Assert.False(game.SeesPicture("worlds/meadow/sky"));
    }

    /// <summary>
    /// The rows close in on both limits: 29 of travel is still a tap and 31 is not, while 1.3 s is
    /// short enough and 1.4 s is too long.
    /// </summary>
    [Theory]
    [InlineData(29, 1.3f, true)]
    [InlineData(31, 0.1f, false)]
    [InlineData(0, 1.4f, false)]
    public void OnlyAShortStillPressOnALevelIsATapAndAnyOtherDragsTheMap(float travel, float seconds, bool opens)
    {
        using var game = Open(won: 1);
        var from = game.Locate("level 1_1");
        var to = from - Vector2.UnitX * travel;
        game.Press(from).MoveTo(to).Wait(seconds).Release(to);
        // The map follows the finger in all three rows, even when the press turns out to be a tap,
        // so this is checked before the level has time to open.
        Assert.Equal(to.X, game.Locate("level 1_1").X, tolerance: 1);
        Assert.Equal(opens, game.Wait(1.5f).SceneName != SceneNames.Map);
    }

    /// <summary>
    /// Level 1_1 can be entered once the map has stood for 2.5 s, but 1.3 s after opening it still
    /// has to answer as locked.
    /// </summary>
    [Theory]
    [InlineData(1, 1.3f)]
    [InlineData(3, 3)]
    public void ALevelUnderFogAnswersWithAMessageThatGoesAway(int level, float after)
    {
        using var game = Open(won: 0, wait: after).TapLevel(1, level).Wait(1.5f);
        Assert.True(game.Sees("locked message"));
        Assert.False(game.Wait(2).Sees("locked message"));
        Assert.Equal(SceneNames.Map, game.SceneName);
    }

    [Theory]
    [InlineData(6, 1, 4, "Calcula_sumas", false, 1)]
    [InlineData(6, 2, 6, "Calcula_sumas", true, 2)]
    [InlineData(9, 7, 2, "Calcula_multi", false, 3)]
    public void ALevelOpensItsSceneAndTheMapComesBackToIt(int age, int stage, int level, string scene, bool withNumbers, int stored)
    {
        using var game = Open(won: 42, storedStage: 3, age: age);
        // Starts from the opposite value, so the check passes only if opening the level writes the
        // flag.
        GameManager.AddWithNumbers = !withNumbers;
        Assert.Equal(scene, game.EnterLevel(stage, level).SceneName);
        // Level 7_2 leaves the stored stage at the 3 that Open put there, yet the map must still
        // come back to stage 7.
        Assert.Equal((withNumbers, stored), (GameManager.AddWithNumbers, DataManager.GetCurrentStage()));

        Assert.True(game.Open(SceneNames.Map).Wait(1.5f).Sees($"level {stage}_1"));
        game.Tap("back").WaitForScene("menu");
        Assert.False(GameManager.Stage7Active);
    }

    [Fact]
    public void DraggingFromEndToEndPinsEachTitleInTurnAndNeverLeavesTheLand()
    {
        using var game = Open(won: 0).Drag(Sky, Sky + new Vector2(600, 0));
        List<int> pinned = [];
        for (var drag = 0; drag < 40; drag++)
        {
            // Single throws unless exactly one title is pinned, so a gap between titles fails as
            // well as two at once.
            pinned.Add(Enumerable.Range(1, Levels.Episode).Single(stage => game.Sees($"TituloFijoIzdaStage{stage}")));
            var lands = game.Seen().Where(item => item.Source?.Name == "land").Select(item => item.Corners.Bounds).ToArray();
            // The land must reach both edges of the frame; 1279.9 allows for rounding at the
            // right.
            Assert.True(lands.Min(land => land.X) <= 0 && lands.Max(land => land.Right) >= 1279.9f);
            game.Drag(Sky, Sky - new Vector2(500, 0));
        }

        // Distinct keeps the order of first appearance, so repeats are fine but a skipped stage,
        // or one that comes too early, fails.
        Assert.Equal(Enumerable.Range(1, Levels.Episode), pinned.Distinct());
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void OnlyTheYoungestGetAPointingHand(int age, bool shown)
    {
        using var game = Open(won: 0, age: age);
        Assert.Equal(shown, game.SeesPicture("ui/hand"));
    }

    private static Player Open(int won, int storedStage = 1, int age = 6, float wait = 2.5f)
    {
        var game = new Player();
        new Profile(age).Enter(game.World);
        DataManager.SetCurrentStage(storedStage);
        return game.WithLevelsWon(won).Open(SceneNames.Map).Wait(wait);
    }

    /// <summary>
    /// Takes the last character as the number: "level 1_3" gives 3. This holds for level numbers of
    /// one digit.
    /// </summary>
    private static IEnumerable<int> Fogged(Player game) => StopsShowing(game, "fog").Select(stop => stop[^1] - '0');

    private static IEnumerable<string> Guided(Player game) => StopsShowing(game, "guide");

    /// <summary>
    /// An item belongs to a part when its source's parent bears that name, and the node above the
    /// part is the level. One part may draw several items, hence Distinct.
    /// </summary>
    private static string[] StopsShowing(Player game, string part) =>
        [.. game.Seen().Select(item => item.Source?.Parent).Where(at => at?.Name == part).Select(at => at!.Parent!.Name).Distinct()];
}
