/*
 * Taps the cross-promotion button and checks which game it shows, which link opens and what is
 * reported. Start stores the player's age and an optional forced game, then opens a scene holding
 * only the promotion. A tap counts once the parental gate is passed: then the link opens, the
 * event is sent and the button moves on to the next game.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Services;

namespace Pekatu.Tests.Services;

public class CrossPromotionTests
{
    /// <summary>
    /// Age picks the games: 5 starts at Ploxa, 6 and 7 at Wendrik, 8 at Sorvel. A forced "3" shows
    /// Wendrik every time, whatever was tapped before.
    /// </summary>
    [Theory]
    [InlineData(5, null, "Ploxa Wendrik Sorvel")]
    [InlineData(6, null, "Wendrik Sorvel")]
    [InlineData(7, null, "Wendrik Sorvel")]
    [InlineData(8, null, "Sorvel")]
    [InlineData(5, "3", "Wendrik Wendrik")]
    public void EachTapOpensAndReportsTheGameShownAndMovesOn(int age, string? forced, string games)
    {
        using var game = Start(age, forced);
        foreach (var name in games.Split(' '))
        {
            Assert.True(game.SeesPicture($"adverts/{name.ToLowerInvariant()}-icon"), name);
            game.Tap("promocioncruzada").PassGate();
            Assert.Equal($"/{name.ToLowerInvariant()}", game.Machine.OpenedLinks[^1].AbsolutePath);
            Assert.Equal(("Enlace", name), (game.Machine.Events[^1].Name, game.Machine.Events[^1].Parameters["Enlace"]));
        }
    }

    [Fact]
    public void ATapThatNoGrownUpLetsThroughIsNotRemembered()
    {
        using var game = Start(age: 5, forced: null);
        var code = game.Tap("promocioncruzada").ReadGate();
        // Two keys cannot complete a code of three digits, so the gate is left unpassed and the
        // same game must still be on offer.
        game.PressGateKeys(code[0], code[0] % 9 + 1).Tap("gate-back").Wait(1);

        Assert.True(game.SeesPicture("adverts/ploxa-icon"));
        Assert.Equal((false, 0, 0), (Preferences.Has(StudioGame.Ploxa.TappedKey), game.Machine.OpenedLinks.Count, game.Machine.Events.Count));
    }

    [Fact]
    public void ForcingAnUnknownGameLeavesTheScenesOwnLinkAndReportsNothing()
    {
        using var game = Start(age: 5, forced: "7").Tap("promocioncruzada").PassGate();
        Assert.Equal("/search", game.Machine.OpenedLinks.Single().AbsolutePath);
        Assert.Empty(game.Machine.Events);
    }

    [Fact]
    public void WhatIsMeantForABrowserIsGoneAndALinkStaysPressable()
    {
        using var game = Start(age: 5, forced: null);
        var menu = Scene.Get("menu");
        menu.Sprite("web only", "ui/star").With(new WebDetect());
        menu.Sprite("link", "ui/star").At(300, 0).Pressable().With(new WebLevel(), new BotonEnlace { Enlace = "https://example.com/a" });
        // One step is enough for WebDetect's node to be gone, while the one with WebLevel stays
        // and can be pressed.
        Assert.False(game.Step().Sees("web only"));
        Assert.Equal("/a", game.Tap("link").PassGate().Machine.OpenedLinks.Single().AbsolutePath);
    }

    private static Player Start(int age, string? forced)
    {
        var game = new Player(new()
        {
            Settings = { ["Remote:promocionintensiva"] = forced },
            Scenes = [.. SceneCatalog.All, new("promotion", () => CrossPromotion.Build(Canvas.Create("menu", 0), height: 120))],
        });
        DataManager.InitializeUser(age, 1);
        Preferences.SetInt("one_edad", age);
        return game.Open("promotion");
    }
}
