/*
 * Plays the maths zone from the child's side: the help that opens it, the exercise entries, the
 * priced challenges, the endless mode and the random wheel. A test starts a run with Run, sets
 * progress through the static DataManager calls where it needs any, and then uses Entries to open
 * the zone and get past the help. Progress has to be set after Run, which enters the profile, and
 * before the tap that depends on it. Results are read from what is on screen and from the name of
 * the scene that opens.
 */
using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager;
using static Pekatu.Tests.Exercises.Practice;

namespace Pekatu.Tests.Exercises;

public class MathsZoneTests
{
    [Fact]
    public void TheHelpPlaysRepeatsAndGivesWayToTheEntries()
    {
        using var game = Run().Open(Zone).Wait(8);
        Assert.True(GameManager.InMathZone && game.Sees("clic") && !game.Sees("exercises"));
        Assert.True(game.Wait(4).Sees("resultado_bienhecho") && !game.Sees("clic"));

        Assert.False(game.Tap("Btn_Repetir").Sees("Pizarra"));
        Assert.True(game.Wait(1.5f).Sees("Pizarra"));

        game.Tap("play").Tap("play").Wait(2);
        Assert.True(game.Sees("exercises") && !game.Sees("Instrucciones"));
        game.Tap("back").WaitForScene("menu", atMostSeconds: 2);
    }

    [Fact]
    public void EveryOperationOpensItsExercise()
    {
        foreach (var operation in Operations.All)
        {
            using var game = Run();
            Entries(game).Tap(operation.ToString()).WaitForScene("Calcula_" + GetOperationScene(operation), atMostSeconds: 1.5f);
            Assert.Equal(operation == OperationType.AddNumbers, GameManager.AddWithNumbers);
        }
    }

    [Theory]
    [InlineData("screen25", 11, Zone)]
    [InlineData("screen25", 12, "Calcula_sumas_reto")]
    [InlineData("screen26", 23, Zone)]
    [InlineData("screen26", 24, "Calcula_restas_reto")]
    public void AChallengeHasItsPriceAndIgnoresSlidesAndLongPresses(string entry, int pencils, string opened)
    {
        using var game = Run();
        // Hands out exactly the wanted number of pencils, at most three a level and six levels a
        // stage. For 11, i runs from 0 to 3 and gives 3, 3, 3 and 2; for 23 the seventh and eighth
        // levels are (2, 1) and (2, 2).
        for (var i = 0; i * 3 < pencils; i++) SetStars(1 + i / 6, 1 + i % 6, Math.Min(3, pencils - i * 3));
        var place = Entries(game).Locate(entry);
        // A slide of 20 pixels and a press held for 1.5 s must both leave the zone open, even when
        // the price is met; only the plain tap below may open the challenge.
        game.Drag(place, place + new Vector2(20, 0)).Press(place).Wait(1.5f).Release(place).Wait(2);
        Assert.Equal(Zone, game.SceneName);
        Assert.Equal(opened, game.Tap(place).Wait(1.5f).SceneName);
    }

    [Fact]
    public void TheEndlessModeSaysWhatItNeedsAndOpensAtLevelTwo()
    {
        using var game = Run();
        Assert.True(Entries(game).Tap("endless").Sees("necesitascuatro"));
        Assert.False(game.Wait(3.5f).Sees("necesitascuatro"));

        SetMathLevelGeneral(2);
        Assert.True(Entries(game).Tap("endless").Wait(1).Tap("endless").Sees("Menoscuatro"));
        game.WaitForScene("nivel_survive", atMostSeconds: 2.1f);
    }

    [Fact]
    public void TheWheelStopsOnTheExerciseThatOpens()
    {
        var opened = new HashSet<string>();
        for (var seed = 0; seed < 10; seed++)
        {
            using var game = Run(seed);
            var onTop = Entries(game).Tap("random").Wait(7).Seen()
                .Where(item => item.Source?.Name == "tile").MinBy(item => item.Corners.Bounds.Y);
            // Single fails if no operation, or more than one, has the icon of the topmost tile, so
            // the scene awaited next is beyond doubt.
            var shown = Operations.All.Single(operation => Operations.Icon(operation) == onTop.Picture!.Name);
            opened.Add(game.WaitForScene("Calcula_" + GetOperationScene(shown), atMostSeconds: 1.1f).SceneName);
        }

        Assert.Equal(3, opened.Count);
    }

    private static Player Entries(Player game) => game.Open(Zone).Wait(1.5f).Tap("play").Wait(2);
}
