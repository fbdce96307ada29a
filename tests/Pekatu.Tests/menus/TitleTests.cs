/*
 * Walks through the title scene menu_pal as a player would: story, age keypad, settings, profiles,
 * languages and parental gate. Most tests open the scene, use ReachTitle to get to the play button
 * and then press controls by name. Restart yields a further Player on what the previous one saved,
 * which is how the tests tell lasting changes from passing ones. Times are in seconds and add up
 * along a chain of calls.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Services;

namespace Pekatu.Tests.Menus;

public sealed class TitleTests
{
    [Fact]
    public void AFirstLaunchTellsTheStoryAndLeadsThroughTheAgeToTheWorldMenu()
    {
        using var game = new Player().Launch().WaitForScene("menu_pal").Wait(30);
        Assert.True(game.Sees("btn_omitirintro"));
        Assert.True(game.SeesPicture("cast/goodies"));
        Assert.Single(game.Machine.Sounds, "explosion");
        // At 41.8 seconds the skip button has gone and the play button has not yet come; 0.7
        // seconds later it can be pressed.
        game.Wait(11.8f);
        Assert.False(game.Sees("btn_omitirintro") || game.Sees("btn_play") || game.Sees("navenube") || game.Sees("Subtitulos"));

        game.Wait(0.7f).Choose("btn_play").EnterAge(7);
        Assert.Equal(7, DataManager.GetAge(1));
        // The inner Single also fails if the event was sent twice.
        Assert.Equal(7, Assert.Single(game.Machine.Events, sent => sent.Name == "EdadIntroducida").Parameters["edad"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    public void SkippingClearsTheStoryForGoodAndBringsThePlayButton(float seconds)
    {
        // The play button comes between 1.6 and 2.1 seconds after the skip, whatever moment of the
        // story was cut short.
        using var game = new Player().Open("menu_pal").Wait(seconds).Tap("btn_omitirintro").Wait(1.6f);
        Assert.False(game.Sees("btn_play"));
        Assert.True(game.Wait(0.5f).Sees("btn_play"));

        string[] story = ["flight", "action", "Todd_portada_anime", "navenube", "malos", "Subtitulos", "btn_omitirintro"];
        // Looks once a second for twenty seconds, since a part of the story timed for later could
        // still turn up after the skip.
        for (var second = 0; second < 20; second++) Assert.DoesNotContain(story, game.Wait(1).Sees);
        // The screen is centred on x 640, so the logo must rest in the middle even if it was
        // skipped in mid-movement.
        Assert.InRange(game.Locate("game-logo").X, 635, 645);
    }

    [Fact]
    public void ALaterLaunchSkipsTheStoryUntilItIsAskedFor()
    {
        using var game = new Player().Launch().ReachTitle().Restart().WaitForScene("menu_pal").Wait(2.3f);
        Assert.True(game.Sees("btn_play") && game.Sees("wreck"));
        Assert.False(game.Wait(1.5f).Sees("crash"));
        // By now 5.8 seconds have passed in the scene, and the story's explosion must not have
        // been heard.
        Assert.DoesNotContain("explosion", game.Wait(2).Machine.Sounds);

        // After verintro the play button leads into the story instead of to the age.
        game.Tap("verintro").Choose("btn_play").Wait(1.5f);
        Assert.True(game.Sees("flight") && game.Sees("btn_omitirintro"));
    }

    /// <summary>
    /// A third digit is ignored, so 102 gives 10. Leading zeros use up no place, so 0012 gives 12
    /// and not 0. A lone 0 counts as no age.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("102", 10)]
    [InlineData("05", 5)]
    [InlineData("0012", 12)]
    [InlineData("0", 0)]
    public void TheKeypadTakesTwoDigitsAndOffersToGoOnOnlyWithAnAge(string keys, int age)
    {
        // One press of the delete key must clear both digits of 93, not just the last.
        using var game = new Player().Open("menu_pal").ReachTitle().Choose("btn_play").KeyIn("93").Choose("btn_borrar");
        Assert.False(game.Sees("playIntroduce") || game.Sees("CampoUnidades") || game.Sees("CampoDecenas"));

        game.KeyIn(keys);
        // The cake carries one candle for each year, none for 0.
        Assert.Equal(age, game.Seen().Count(item => item.Picture?.Name == "title/candle"));
        game.Tap("next step").Wait(1.5f);
        // Without an age the step onward does nothing and the title scene stays.
        Assert.Equal((age, age > 0 ? "menu" : "menu_pal"), (DataManager.GetAge(), game.SceneName));
    }

    /// <summary>
    /// Russian goes by the last digits: 4 takes года, 21 takes год like 1, but 12 takes лет
    /// although it ends in 2. Spanish parts 1 from the rest.
    /// </summary>
    [Theory]
    [InlineData("ru", 4, "года")]
    [InlineData("ru", 5, "лет")]
    [InlineData("ru", 12, "лет")]
    [InlineData("ru", 21, "год")]
    [InlineData("ar", 11, "سنة")]
    [InlineData("es", 1, "año")]
    [InlineData("es", 3, "años")]
    public void TheWordAfterAnAgeAgreesWithIt(string language, int age, string word)
    {
        using var game = new Player();
        new Profile(age).Enter(game.World);
        game.Open("menu_pal").ReachTitle().Choose("abrirconfig", "idioma", $"language {language}");
        // The word stands in two labels, one seen while the settings are open and one after they
        // close; both must follow the new language.
        Assert.Equal(word, game.Reads("years"));
        Assert.Equal(word, game.Choose("atrasconfig").Reads("TextoAnosConfig"));
    }

    [Fact]
    public void AnAnimationCanPressPlayAMomentLater()
    {
        using var game = new Player().Open("menu_pal").ReachTitle();
        // Called directly, without a press. The age panel follows between 0.8 and 1 second later.
        MenuManager.Instance!.ActivarPlay();
        Assert.False(game.Wait(0.8f).Sees("age"));
        Assert.True(game.Wait(0.2f).Sees("age"));
    }

    [Fact]
    public void TwoProfilesStayApartAndDeletingOneSparesTheOther()
    {
        using var first = new Player().Launch().StartPlaying(age: 5).WithLevelsWon(2);
        using var second = first.Restart().ReachTitle().Choose("abrirconfig", "jugador2").EnterAge(9);
        // The calls without a slot answer for the active player, here the second, who must not
        // inherit the first one's stars.
        Assert.Equal((2, 9, 0), (DataManager.PlayerSlot, DataManager.GetAge(), DataManager.GetStars(1, 1)));

        // Escape answers the warning with no, so player 1 must still be there in the checks below.
        using var game = second.Restart().ReachTitle().Choose("abrirconfig", "borrar1").Press(Key.Escape).Step();
        Assert.False(game.Sees("AvisoBorrar1"));
        game.Choose("borrar2", "okborrar2");
        // Deleting the active player 2 makes player 1 active again, with age and stars untouched;
        // an age of 0 marks the emptied slot.
        Assert.Equal((1, 5, 3, 0), (DataManager.PlayerSlot, DataManager.GetAge(), DataManager.GetStars(1, 1), DataManager.GetAge(2)));
        Assert.False(game.Sees("borrar2"));
        Assert.Contains("Add player", game.Texts);

        game.Choose("borrar1", "okborrar1", "atrasconfig");
        // With no player left the active slot is 0.
        Assert.Equal(0, DataManager.PlayerSlot);
        Assert.False(game.Sees("player line"));
        game.Choose("btn_play").EnterAge(4);
        // The new child gets slot 1 again, and the stars once won there must be gone.
        Assert.Equal((1, 4, 0), (DataManager.PlayerSlot, DataManager.GetAge(), DataManager.GetStars(1, 1)));
    }

    [Fact]
    public void LanguageAndSoundChangeAtOnceAndOutlastARestart()
    {
        using var before = new Player().Launch().ReachTitle().Choose("abrirconfig", "audio", "idioma");
        // The language list is closed first, so that the words collected are those of the settings
        // panel; they are copied before the language changes.
        var english = before.Choose("atrasidioma").Texts.ToArray();
        before.Choose("idioma").Tap("language de");
        Assert.False(before.Sees("languages"));
        // A single word left in English would show up in this intersection.
        Assert.Empty(before.Texts.Intersect(english));
        Assert.Equal(0, before.Machine.Volume);

        using var game = before.Restart().ReachTitle().Choose("abrirconfig");
        Assert.Contains("Ton aus", game.Texts);
        Assert.True(game.SeesPicture("languages/de") && game.SeesPicture("buttons/sound-off"));
        Assert.Equal(0, game.Machine.Volume);
        Assert.Equal(1, game.Choose("audio").Machine.Volume);
    }

    [Fact]
    public void EscapeClosesOnePanelAtATimeAndPressesDoNotFallThroughThem()
    {
        using var game = new Player().Open("menu_pal").ReachTitle();
        // Noted while the title is uncovered, to tap the same points later with a panel on top.
        var (rating, promotion) = (game.Locate("valorar"), game.Locate("promocioncruzada"));
        game.Choose("abrirconfig").Tap(rating).Tap(promotion);
        Assert.Empty(game.Machine.OpenedLinks);

        var sound = game.Locate("audio");
        // The tap lands where the sound button lies beneath the credits and must not switch it.
        // The credits are left by their own button, while a single Escape closes the languages and
        // leaves the settings open.
        game.Choose("creditos").Tap(sound).Press(Key.Escape).Choose("atrascreditos", "idioma").Press(Key.Escape).Step();
        Assert.True(AudioSwitch.IsOn && game.Sees("settings") && !game.Sees("languages") && !game.Sees("credits"));

        // With the settings closed the same point does reach the rating button, which proves that
        // the earlier taps were aimed well.
        game.Press(Key.Escape).Step().Tap(rating).PassGate();
        Assert.Equal("/pekatu", Assert.Single(game.Machine.OpenedLinks).AbsolutePath);
        Assert.False(game.Machine.HasQuit);
        // Escape quits once no panel is left to close.
        Assert.True(game.Press(Key.Escape).Machine.HasQuit);
    }

    [Fact]
    public void TheAccountLiesBehindTheParentalGate()
    {
        // Backing out of the gate returns to the settings, not to the account.
        using var game = new Player().Open("menu_pal").ReachTitle().Choose("abrirconfig", "OVUser", "gate-back").Wait(1);
        Assert.True(game.Sees("settings") && !ParentalControlManager.Visible);

        game.Choose("OVUser").PassGate();
        Assert.True(game.Sees("login-close") && !game.Sees("settings"));
        // The play button lies behind the login panel, so this tap must have no effect, not even
        // after the panel closes.
        game.Tap("btn_play").Wait(0.5f).Choose("login-close").Wait(1);
        Assert.False(game.Sees("age"));
        Assert.True(game.Choose("abrirconfig").Sees("settings"));
    }
}
