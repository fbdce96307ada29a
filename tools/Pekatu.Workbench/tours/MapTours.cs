using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The seven maps on the first day.</summary>
public sealed class NewMapTour : Tour
{
    public override IEnumerable<string> Scenes => [SceneNames.Map];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(1.5f);
        yield return "fog-clearing";
        game.Wait(1);
        yield return "";
        game.TapLevel(1, 3).Wait(1);
        yield return "locked";
        game.Wait(2.5f);
        for (var stage = 2; stage <= Levels.Episode; stage++)
        {
            game.DragTo(stage, 1).Wait(0.5f);
            yield return $"into-{stage}";
        }
    }
}

/// <summary>The seven maps of a child who is near the end, from one end to the other.</summary>
public sealed class AdvancedMapTour : Tour
{
    public override IEnumerable<string> Scenes => [SceneNames.Map];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.WithLevelsWon(33).Open(scene).Wait(2.5f).Drag(new(300, 160), new(700, 160));
        yield return "advanced-start";
        for (var stage = 1; stage <= Levels.Episode; stage++)
        {
            game.DragTo(stage, 4);
            yield return $"advanced-{stage}";
        }

        game.DragTo(Levels.Episode, 6).Drag(new(900, 160), new(300, 160));
        yield return "advanced-end";
        game.TapLevel(6, 4).Wait(1.2f);
        yield return "advanced-chosen";
    }
}

/// <summary>The first map of a child who has won its first three levels, with the guide at the fourth.</summary>
public sealed class FourthLevelMapTour : Tour
{
    public override IEnumerable<string> Scenes => [SceneNames.Map];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.WithLevelsWon(3).Open(scene).Wait(2.5f);
        yield return "fourth";
    }
}
