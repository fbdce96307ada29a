/*
 * Plays the game on a level given as text. The constructor registers a scene built from that text
 * under the name of level 1-2, enters a profile, sets the ammunition and has a RunnerBot open the
 * level, so a test starts with the level opened. Stage and Tod are looked up at each read rather
 * than stored.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

/// <summary>The real stage scene round a few lines of level text.</summary>
internal sealed class StageRun : IDisposable
{
    public StageRun(string text, int age = 5, int ammunition = 0, bool adverts = false, bool clips = true, ScreenSize? screen = null)
    {
        Text = text;
        var level = Levels.Get(1, 2);
        var scene = new SceneDefinition(SceneNames.OfActionLevel(level), () => StageScenes.BuildLevel(level, text));
        var setup = new Setup { Scenes = [scene, .. SceneCatalog.All], Screen = screen ?? ScreenSize.Reference };
        // No adverts overwrites both identifiers; no clips overwrites just the rewarded one,
        // leaving interstitials alone. This comes before the Player is made from the setup.
        if (!adverts) setup.Settings["Remote:AdmobAndroidRewardedId"] = setup.Settings["Remote:AdmobAndroidInterstitialId"] = "unknown";
        if (!clips) setup.Settings["Remote:AdmobAndroidRewardedId"] = "unknown";
        Game = new Player(setup);
        new Profile(age).Enter(Game.World);
        DataManager.SetSpells(ammunition);
        RunnerBot.Open(Game, level);
    }

    public Player Game { get; }

    public string Text { get; }

    public IaGame Stage => IaGame.Find();

    public IaTod Tod => Scene.Get<IaTod>("Tod");

    public RunnerBot Bot => new(Game) { Text = Text };

    /// <summary>
    /// Reads the same pair, 1 and 2, that the constructor opens.
    /// </summary>
    public int StoredPencils => DataManager.GetStars(1, 2);

    /// <summary>Lets Tod run, pressing nothing.</summary>
    public Player RunTo(float x) => Game.WaitUntil(() => Tod.Position.X >= x);

    public Player RunToTheEnd() => Game.WaitUntil(() => Stage.IsOver);

    public void Dispose() => Game.Dispose();
}
