/*
 * Checks the start of the game and its music, playing through a simulated player whose machine
 * records the sounds. One test boots through the logo to the menu. The other opens five bare
 * scenes in a row, then turns the sound off and on again.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;

namespace Pekatu.Tests.Core;

public sealed class BootTests
{
    [Fact]
    public void TheGameBootsThroughTheLogoAndOnlyItsSoundCarriesOn()
    {
        using var game = new Player().Launch();
        Assert.True(game.Sees("loading"));
        Assert.True(game.WaitForScene("company", atMostSeconds: 0.6f).Wait(0.5f).Sees("studio-logo"));
        Assert.False(game.WaitForScene("menu_pal", atMostSeconds: 0.6f).Sees("studio-logo"));

        game.Wait(2);
        Assert.Equal(["logo-jingle", "logo-voice"], game.Machine.Sounds.Where(sound => sound.StartsWith("logo")));
        Assert.Equal(["music-menu"], game.Machine.Music);

        game.Wait(4.1f);
        Assert.Null(Scene.Find<LogoScript>());
    }

    [Fact]
    public void MusicFollowsTheSceneWithoutRestartingAndObeysTheSwitch()
    {
        string[] route = ["nave", "stagereto", "Calcula_sumas", "Calcula_restas", "stag"];
        // Each scene holds one AudioController and nothing else, so the music heard can only come
        // from the scene's name.
        var scenes = route.Select(name => new SceneDefinition(name, () => new Node("sound").With(new AudioController())));
        using var game = new Player(new() { Scenes = [.. scenes, .. SceneCatalog.All] });

        var heard = route.Select(scene => game.Open(scene).Machine.Music.Single()).ToArray();

        Assert.Equal(["music-menu", "music-menu", "music-maths", "music-maths", "music-action"], heard);
        // Five scenes share three tracks, so a fourth start would mean that a track began again.
        Assert.Equal(3, game.Machine.Sounds.Count(sound => sound.StartsWith("music")));

        AudioSwitch.IsOn = false;
        Assert.Empty(game.Open("nave").Machine.Music);
        Assert.Equal(0, game.Machine.Volume);

        AudioSwitch.IsOn = true;
        Assert.Equal("music-menu", game.Step().Machine.Music.Single());
    }
}
