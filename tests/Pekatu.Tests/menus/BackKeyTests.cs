/*
 * Brings the game to a screen, presses Escape and checks which scene or panel is there afterwards.
 * Where the key must do nothing, the test waits after the press, so that a delayed reaction would
 * show, and mostly goes on to use the screen's own button to prove that it still answers. Profile
 * and stage are stored before the scene that depends on them is opened.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Services;
using Pekatu.Tests.Exercises;
using Pekatu.Tests.Stages;

namespace Pekatu.Tests.Menus;

/// <summary>Where Escape leads, and where it is meant to do nothing, as the README tells it.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void OnTheTitleEscapeQuitsAtOnceEvenDuringTheStory()
    {
        using var game = new Player().Open(SceneNames.Title).WaitForScene(SceneNames.Title).Wait(2);
        // The skip button is still in sight two seconds in, which shows that the key is pressed
        // while the story runs.
        Assert.True(game.Sees("btn_omitirintro"));
        Assert.True(game.Press(Key.Escape).Machine.HasQuit);
    }

    [Fact]
    public void TheAgeEntryWaitsForItsOwnButtons()
    {
        using var game = new Player().Open(SceneNames.Title).ReachTitle().Choose("btn_play");
        Assert.True(game.Sees("age"));
        game.Press(Key.Escape).Wait(2);
        Assert.Equal((SceneNames.Title, true, false), (game.SceneName, game.Sees("age"), game.Machine.HasQuit));
        // Entering an age still leads on to the planets, so the ignored key has not left the panel
        // stuck.
        game.EnterAge(6);
        Assert.Equal(SceneNames.WorldMenu, game.SceneName);
    }

    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Ship)]
    [InlineData(SceneNames.MathsZone)]
    public void FromAWorldsScenesEscapeGoesBackToThePlanets(string scene)
    {
        using var game = new Player();
        new Profile(6).Enter(game.World);
        DataManager.SetCurrentStage(2);
        game.Open(scene).Wait(2).Press(Key.Escape).WaitForScene(SceneNames.WorldMenu, atMostSeconds: 1.5f);
    }

    [Fact]
    public void ThePanelAtAnExercisesEndWaitsForItsOwnButtons()
    {
        var bot = Quiz.Play(DataManager.OperationType.Add);
        using var game = bot.Win().Game.Wait(3);
        // The panel is looked up before the press and again after it; otherwise a panel that had
        // not yet come up could not be told from one that Escape closed.
        var (scene, panel) = (game.SceneName, game.Sees("lapiz1"));
        game.Press(Key.Escape).Wait(3);
        Assert.Equal((scene, true, true), (game.SceneName, panel, game.Sees("lapiz1")));
    }

    /// <summary>Under the offer, Escape would pause the stage; the offer keeps the key.</summary>
    [Fact]
    public void TheOfferToCarryOnWaitsForItsOwnButtons()
    {
        using var run = new StageRun("run 5, flag, run 15, spikes, run 20", adverts: true);
        run.RunToTheEnd().WaitUntil(() => run.Game.Sees("BotonSi")).Wait(1).Press(Key.Escape).Wait(1);
        Assert.True(run.Game.Sees("BotonSi"));
        Assert.False(run.Game.Sees("PausaMenu"));
        run.Game.Tap("BotonNo").Wait(2);
        Assert.True(run.Game.Sees("LoseAnime"));
    }

    /// <summary>
    /// Under the advert that ends a maths-zone exercise, Escape would start the way back to the planets, which goes on
    /// once the advert is closed; the advert keeps the key.
    /// </summary>
    [Fact]
    public void AnAdvertWaitsForItsOwnButtons()
    {
        // Adds to the catalogue a scene that holds just AdMates, so an exercise can be entered and
        // left without playing it.
        using var game = new Player(new Setup
        {
            Scenes = [.. SceneCatalog.All, new("exercise", () => new Node("adverts").With(new AdMates()))],
        });
        new Profile(6).Enter(game.World);
        GameManager.InMathZone = true;
        // Goes into the exercise and back to the maths zone twice; the advert is expected after
        // the second return.
        game.Open("exercise").Wait(1).Open(SceneNames.MathsZone).Open("exercise").Wait(1).Open(SceneNames.MathsZone).Wait(1);
        Assert.True(game.Sees("advert-interstitial"));

        game.Press(Key.Escape).Wait(1);
        Assert.True(game.Sees("advert-interstitial"));
        game.Tap("advert-close").Wait(2);
        // Two seconds after closing, the scene is unchanged, so the earlier Escape was dropped and
        // not merely put off. The next press then leads to the planets as usual.
        Assert.Equal(SceneNames.MathsZone, game.SceneName);
        game.Press(Key.Escape).WaitForScene(SceneNames.WorldMenu, atMostSeconds: 1.5f);
    }
}
