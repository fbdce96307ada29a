/*
 * Drives the menu's tabs from a prepared save: the maths tiles, the general level, the sticker
 * album and the statistics. WorldMenu.Open takes a callback that fills the save, OpenTab picks a
 * tab by number (0 for statistics, 2 for maths) and the checks read drawn nodes by name. ShowMenu
 * comes back to the menu within the same game, which shows what is remembered and what is
 * announced once only.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Tests.Menus;

public class MathsTabTests
{
    [Fact]
    public void TilesShowLevelsAboveTheStartAndTodaysChanges()
    {
        using var game = WorldMenu.Open(save =>
        {
            // The second value belongs to Count: -3 is shown as 0, and its change of -1 puts the
            // fall mark in line with that tile.
            save.WithMathLevels([2, -3, 0], changesToday: [2, -1, 0]);
            DataManager.IncrementMathLevel(DataManager.OperationType.Series, 1);
            DataManager.SetPreviousMathLevel(DataManager.OperationType.Series, 2);
        }).OpenTab(2);

        Assert.Equal(("2", "0", "0"), (game.Reads("level Identify"), game.Reads("level Count"), game.Reads("level Series")));
        Assert.Equal("2", game.Reads("FactorSubida"));
        Assert.Equal(game.Locate("Count").X, game.Locate("fall").X, tolerance: 60);
    }

    [Fact]
    public void ATileOpensItsExerciseAndIsPointedOutOnTheWayBack()
    {
        using var game = WorldMenu.Open().OpenTab(2);
        Assert.False(game.Sees("highlight"));
        game.Tap("AddNumbers").WaitForScene("Calcula_sumas", atMostSeconds: 2);
        Assert.True(GameManager.AddWithNumbers);

        game.ShowMenu();
        // Coming back clears the flag, yet the highlight must still land on AddNumbers, so the
        // tile has to be remembered apart from it.
        Assert.False(GameManager.AddWithNumbers);
        Assert.InRange(Vector2.Distance(game.Locate("AddNumbers"), game.Locate("highlight")), 0, 50);
    }

    /// <summary>
    /// The tile follows from the current level: 1_4 points to Add and 4_5 to Series, while 1_2 has
    /// no tile to point out.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "Add")]
    [InlineData(4, 5, "Series")]
    [InlineData(1, 2, null)]
    public void TheExerciseLastPlayedOnAMapIsPointedOut(int stage, int level, string? tile)
    {
        using var game = WorldMenu.Open(_ => GameManager.CurrentLevel = Levels.Get(stage, level)).OpenTab(2);
        if (tile is null) Assert.False(game.Sees("highlight"));
        else Assert.InRange(Vector2.Distance(game.Locate(tile), game.Locate("highlight")), 0, 50);
    }

    [Fact]
    public void ANewGeneralLevelIsCelebratedOnceAndNothingIsPressedThroughItsPanel()
    {
        using var game = WorldMenu.Open(save =>
        {
            // The levels add up to 6 while the stored total is 5. That step takes the level shown
            // from 2 to 3, and the stored total must be 6 afterwards.
            save.WithMathLevels([5, 1]);
            DataManager.SetMathLevelGeneral(5);
        }).OpenTab(2);
        Assert.Equal(("2", "3"), (game.Reads("LevelGlobal"), game.Reads("numeroPanelSubidaNivel")));

        // A tile, a tab, a sticker and Escape are all tried while the panel is up. Had any worked,
        // the level could not be read here or the zoom would be open.
        game.Tap("Divide").Tap("Pestana0").Tap("collectible 7").Press(Key.Escape).Wait(2.5f);
        Assert.Equal("3", game.Reads("LevelGlobal"));
        Assert.Equal(6, DataManager.GetMathLevelGeneral());
        Assert.False(game.Sees("ZoomColeccionable"));

        // The sticker for level 5 waits until the panel has gone.
        game.WaitUntil(() => StickerWidth(game, 10) > 250, atMostSeconds: 6);
        Assert.False(game.Sees("EntregaNivel"));
        Assert.False(game.OpenTab(1).OpenTab(2).Sees("EntregaNivel"));
    }

    /// <summary>
    /// Level 5 in the nth operation earns sticker 9 + n and level 10 earns 18 + n, so the ninth at
    /// level 10 brings 18 and 27. Rises today earn 28 at six, 29 at seven and 30 at nine, each on
    /// top of the ones before; four rises earn nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4 }, 4, new int[0])]
    [InlineData(new[] { 5, 5, 5 }, 0, new[] { 10, 11, 12 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 10 }, 0, new[] { 18, 27 })]
    [InlineData(new int[0], 6, new[] { 28 })]
    [InlineData(new int[0], 7, new[] { 28, 29 })]
    [InlineData(new int[0], 9, new[] { 28, 29, 30 })]
    public void LevelsAndGoodDaysEarnStickersOnce(int[] levels, int risenToday, int[] earned)
    {
        using var game = WorldMenu.Open(save =>
        {
            save.WithMathLevels(levels);
            // Rises are given from the end of the list, so in the first row the two operations at
            // level 4 are not lifted to 5, which would earn stickers.
            foreach (var operation in Operations.All.TakeLast(risenToday)) DataManager.IncrementMathLevel(operation, 1);
            DataManager.SetMathLevelGeneral(levels.Sum());
        }).OpenTab(2).Wait(0.6f);

        Assert.Equal(earned, Enumerable.Range(1, Collectibles.Count).Where(id => DataManager.GetCollectibleUnlocked(id)));
        // Nothing earned leaves nothing to show; otherwise last is the highest sticker, the one
        // the album must be showing.
        if (earned is not [.., var last]) return;
        Assert.True(StickerWidth(game, last) > 250);
        // Six stickers share a page, so (id - 1) / 6 is the page. 28, 29 and 30 all give 4 and
        // must be seen together; 18 gives 2, so it is not looked for beside 27.
        Assert.All(earned.Where(id => (id - 1) / 6 == (last - 1) / 6), id => Assert.True(StickerWidth(game, id) > 0));
        // Showing the menu again must not count the same stickers a second time.
        game.ShowMenu();
        Assert.Equal(earned.Length, DataManager.GetStatsCollectiblesToday());
    }

    [Fact]
    public void TheAlbumTurnsOnePageAtATimeBetweenItsCovers()
    {
        using var game = WorldMenu.Open(save => save.WithCollectibles(8)).OpenTab(2);
        Assert.False(game.Sees("previous page"));

        var next = game.Locate("next page");
        // Three taps within 0.6 s turn a single page, as those made during a turn are dropped.
        // Sticker 8 is on the second page, since (8 - 1) / 6 is 1.
        game.Tap(next).Wait(0.1f).Tap(next).Wait(0.5f).Tap(next).Wait(1);
        Assert.True(game.SeesPicture("collectibles/8"));
        Assert.False(game.SeesPicture("collectibles/7"));

        // Three turns lead from page 2 to page 5; the fourth tap falls where the button no longer
        // is, which is why a position is tapped and not a name.
        for (var i = 0; i < 4; i++) game.Tap(next).Wait(1);
        Assert.True(game.Sees("page 5") && !game.Sees("next page"));
        Assert.True(game.Tap("previous page").Wait(1).Sees("collectible 19"));
    }

    [Fact]
    public void TheZoomShowsOnlyFoundStickersAndKeepsPressesFromTheMenu()
    {
        using var game = WorldMenu.Open(save => save.WithCollectibles(3)).OpenTab(2);
        game.Tap("collectible 3").Wait(0.5f);
        Assert.True(game.Sees("collectibleImage"));
        Assert.Equal(LocalizationManager.Localize(Collectibles.Get(3).howtoGet, "en"), game.Reads("howtoget"));

        game.Tap("Identify").Tap("next page").Tap("Pestana1").Tap("back").Tap("close").Wait(2);
        // The first page is still in view, so the tile, the page button, the tab and the back
        // button under the zoom did nothing, and only close worked.
        Assert.True(game.Sees("page 1") && !game.Sees("ZoomColeccionable"));

        game.Tap("collectible 1").Wait(0.5f);
        // Sticker 1 has not been found, so the zoom opens without its picture.
        Assert.True(game.Sees("ZoomColeccionable") && !game.Sees("collectibleImage"));
        game.Press(Key.Escape).Wait(2);
        Assert.True(game.Sees("page 1") && !game.Sees("ZoomColeccionable"));
    }

    [Fact]
    public void TheBadgeOfMissingStickersGoesWhenTheAlbumIsSeenOrFull()
    {
        const string Badge = "indicadorColeccionablesNoVistos";
        using var game = WorldMenu.Open();
        Assert.True(game.Sees(Badge));
        Assert.False(game.OpenTab(2).Sees(Badge));
        Assert.False(game.WithCollectibles([.. Enumerable.Range(1, 27)]).ShowMenu().Sees(Badge));
    }

    [Fact]
    public void TheStatisticsRoundHalvesToEvenAndShow0ForNoExercises()
    {
        using var game = WorldMenu.Open(save =>
        {
            save.Advanced();
            // 5 right out of 8 is 62.5 %, which halves to the even 62. Yesterday has no exercises,
            // so the share must come out as 0 without a division by zero.
            DataManager.SetStatsExercisesToday(8);
            DataManager.SetStatsExercisesRightToday(5);
            DataManager.SetStatsExercisesYesterday(0);
            DataManager.SetStatsExercisesRightYesterday(0);
        }).OpenTab(0);

        string[] labels = ["ErroresTotal", "PorcentajeTotal", "PorcentajeHoy", "PorcentajeAyer", "InsigniasTotales", "TrozosNaveTotales"];
        Assert.Equal(["177", "86", "62", "0", "13", "10"], labels.Select(game.Reads));
    }

    [Fact]
    public void TheMathsPointsAreRightBeforeTheMathsTabWasOpened()
    {
        using var game = WorldMenu.Open();
        Assert.Equal("0", game.OpenTab(0).Reads("MathsPoints"));
        // The points are the sum of the levels, 60 + 44 = 104, read without opening the maths tab
        // after the change.
        Assert.Equal("104", game.WithMathLevels([60, 44]).ShowMenu().OpenTab(0).Reads("MathsPoints"));
    }

    [Fact]
    public void TheAlbumCanLeaveInMidTurnAndComeBackAtACollectible()
    {
        using var game = WorldMenu.Open().OpenTab(2).Tap("next page");
        var album = Scene.Get<CollectibleAlbum>("PanelInsignias");
        // Called straight after the tap, while the page is still turning.
        album.playExit();
        game.Wait(1);
        // M11 is the horizontal scale in the page's world matrix; at 0 the first page has no width
        // left.
        Assert.Equal(0, album.Pages[0].ToWorld.M11);

        album.introAlbum(Collectibles.Get(20));
        Assert.True(game.Wait(1).Sees("collectible 20"));
        // Sticker 20 is on the fourth page, so the next one starts at 4 * 6 + 1 = 25.
        Assert.True(game.Tap("next page").Wait(1).Sees("collectible 25"));
    }

    /// <summary>
    /// Adds up the widths of the items drawn with this sticker's picture, so a sticker out of sight
    /// gives 0 and the result can be polled in a wait.
    /// </summary>
    private static float StickerWidth(Player game, int id) =>
        game.Seen().Where(item => item.Picture?.Name == $"collectibles/{id}").Sum(item => item.Corners.Bounds.Width);
}
