/*
 * Plays the world menu through simulated input and checks where the wheel of planets rests and
 * which scene opens from it. WorldMenu.Open enters a profile, applies the given preparation and
 * waits 1.6 seconds for the menu. Drags, keys and taps follow, and the outcome is read from the
 * texts on screen, the scene name and the static state of DataManager and GameManager.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Tests.Menus;

public class PlanetWheelTests
{
    /// <summary>
    /// The results fit planets 45 degrees apart with position 1 at angle 0. Ties go to the even
    /// step: 22.5 is half a step and falls back to 1, 67.5 is one and a half and goes on to 3.
    /// 337.5 is seven and a half, rounds to a full turn and so wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(22.5f, 1)]
    [InlineData(67.5f, 3)]
    [InlineData(270, 7)]
    [InlineData(315, 0)]
    [InlineData(337.5f, 1)]
    public void AReleasedWheelRestsAtTheNearestPlanet(float angle, int position) =>
        Assert.Equal(position, swipe_planetas.PositionNearest(angle));

    [Fact]
    public void DragsKeysAndTapsTurnTheWheelAndTheSignsFollow()
    {
        using var game = WorldMenu.Open(save => save.WithLevelsWon(7));
        Assert.Equal("12", game.Reads("NumeroLapices"));

        // Taken before the wheel moves, so that it can serve below as the fixed point where the
        // front planet stands.
        var front = game.Locate("globe 1");
        game.Drag(front, front - new Vector2(350, 0)).Wait(2);
        Assert.Contains("Jungle Planet", game.Texts);
        Assert.Equal("3", game.Reads("NumeroLapices"));
        Assert.Equal(front.X, game.Locate("globe 2").X, tolerance: 1);

        // Three steps left of planet 2 pass 1 and 0 and wrap round to 7, the one with a sign in
        // metres; one step right is the ship at 0.
        game.Press(Key.Left).Press(Key.Left).Press(Key.Left).Wait(1);
        Assert.Equal("0 m", game.Reads("MetrosNumero"));
        game.Press(Key.Right).Wait(1);
        Assert.Contains("Tod’s ship", game.Texts);

        game.Tap("globe 6").Wait(2);
        Assert.Contains("Volcano Planet", game.Texts);

        // A slip of the finger is no tap, and too short to turn the wheel.
        game.Drag(front, front + new Vector2(13, 0)).Wait(2);
        Assert.Contains("Volcano Planet", game.Texts);

        // Nor is a press that ends because the window loses focus.
        game.Press(front).World.Events.CancelPointers();
        Assert.Equal("menu", game.Wait(2).SceneName);
    }

    [Theory]
    [InlineData(0, "play", 0, "nave")]
    [InlineData(7, "play", 7, "nivel_survive")]
    [InlineData(8, "play", 3, "stage1")]
    [InlineData(4, "globe 4", 4, "stage1")]
    [InlineData(7, "globe 7", 7, "nivel_survive")]
    public void ThePlanetLastOpenedIsInFrontAndOpensItsScene(int stored, string pressed, int stage, string scene)
    {
        using var game = WorldMenu.Open(_ => DataManager.SetCurrentStage(stored));
        // Set beforehand, so that finding it false at the end proves that opening a planet clears
        // it.
        GameManager.Stage7Active = true;
        // Escape comes right after the tap and must not divert the load that has begun.
        game.Tap(pressed).Press(Key.Escape).WaitForScene(scene, atMostSeconds: 1.4f);
        Assert.Equal(stage, DataManager.GetCurrentStage());
        Assert.False(GameManager.Stage7Active);
    }

    [Theory]
    [InlineData(6, "identify")]
    [InlineData(8, "count")]
    [InlineData(9, "add")]
    public void ThePlanetsWearSymbolsThatSuitTheAge(int age, string symbol)
    {
        using var game = WorldMenu.Open(age: age);
        Assert.Equal($"operations/{symbol}", game.Seen().Single(item => item.Source?.Name == "MateSimbolo1").Picture!.Name);
    }

    [Fact]
    public void TheEpisodeIsPadlockedUntilTheSecondWorldIsFinished()
    {
        // Eleven levels are one short of what opens the episode; the same game gets its twelfth
        // further down.
        using var game = WorldMenu.Open(save => save.WithLevelsWon(11));
        game.Tap("Episodio1").Wait(0.5f);
        Assert.True(game.Sees("CandadoCerradoEpisodio1") && game.Sees("MensajeDebesSuperar"));

        // The message covers the ship's planet.
        game.Tap(game.Locate("globe 0") + new Vector2(0, 40)).Wait(4);
        Assert.Contains("Meadow Planet", game.Texts);
        Assert.False(game.Sees("MensajeDebesSuperar"));

        game.WithLevelsWon(12).ShowMenu();
        Assert.False(game.Sees("CandadoCerradoEpisodio1"));
        game.Tap("Episodio1").WaitForScene("stage1", atMostSeconds: 1.4f);
        // The episode shares the scene stage1 with ordinary planets, so the flag is what tells
        // them apart.
        Assert.True(GameManager.Stage7Active);
    }

    [Fact]
    public void TheOtherWaysOutLeadWhereTheirPicturesSay()
    {
        using var game = WorldMenu.Open();
        game.Tap("back").WaitForScene("menu_pal", atMostSeconds: 2);
        game.ShowMenu().Press(Key.Escape).WaitForScene("menu_pal", atMostSeconds: 2);
        game.ShowMenu().Tap("btn_zonamates").WaitForScene("stage_mates", atMostSeconds: 2);
        game.ShowMenu().OpenTab(0).Tap("btn_progreso").WaitForScene("nave", atMostSeconds: 2);
    }
}
