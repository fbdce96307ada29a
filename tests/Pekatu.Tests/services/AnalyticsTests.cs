/*
 * Plays levels and menus and compares the analytics events the simulated device received with the
 * exact list expected. Sent turns each event into one line, its name followed by key=value pairs,
 * so a missing, extra or reordered event fails the comparison.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;
using Pekatu.Tests.Menus;
using Pekatu.Tests.Stages;

namespace Pekatu.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The level's name ends in M at age 8 and in F at age 6, and the spikes turn the result from
    /// exito into fracaso.
    /// </summary>
    [Theory]
    [InlineData("run 20", 8, "Nivel-1_2-M", "exito")]
    [InlineData("run 20, spikes, run 20", 6, "Nivel-1_2-F", "fracaso")]
    public void ALevelReportsItsStartAndItsResult(string text, int age, string name, string result)
    {
        using var run = new StageRun(text, age);
        run.RunToTheEnd().Wait(5);
        Assert.Equal([$"{name} resultado=inicio edad={age}", $"{name} resultado={result} edad={age}"], Sent(run.Game));
    }

    [Fact]
    public void TheEndlessRunReportsNoLevelThoughOneIsLeftCurrent()
    {
        using var game = new Player();
        new Profile(8) { Level = Levels.Get(2, 3) }.Enter(game.World);
        game.Open(SceneNames.Endless).WaitUntil(() => IaGame.Find().IsOver, atMostSeconds: 120).Wait(3);
        Assert.Empty(Sent(game));
    }

    [Fact]
    public void OpeningTheMathsZoneReportsTheAge()
    {
        using var game = WorldMenu.Open(age: 9).Tap("btn_zonamates").WaitForScene("stage_mates");
        Assert.Equal(["ZonaDidactica edad=9"], Sent(game));
    }

    [Fact]
    public void ANewAgeIsReportedOnceHoweverOftenItsKeyIsPressed()
    {
        using var game = new Player().Open("menu_pal").ReachTitle().Choose("btn_play").KeyIn("7");
        // The key's place is looked up once and tapped until the scene changes, so several presses
        // land during the way out and must still report one event.
        var key = game.Locate("playIntroduce");
        while (game.SceneName == "menu_pal") game.Tap(key);
        Assert.Equal(["EdadIntroducida edad=7"], Sent(game));
    }

    private static IEnumerable<string> Sent(Player game) =>
        game.Machine.Events.Select(sent => string.Join(' ', [sent.Name, .. sent.Parameters.Select(pair => $"{pair.Key}={pair.Value}")]));
}
