using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>Finds its way from the wheel of planets through the map into a level, by presses and drags.</summary>
public static class MapBot
{
    private const float CurtainSeconds = 1.6f;
    private const float FogSeconds = 2.1f;
    private const int MostDrags = 40;

    private static readonly Vector2 Sky = new(640, 160);
    private static readonly Vector2 Stride = new(500, 0);

    /// <summary>From the world menu or the map, as soon as it has loaded, until the level's scene has.</summary>
    public static Player EnterLevel(this Player game, int stage, int level)
    {
        if (game.SceneName != SceneNames.Map) game.OpenMap(stage);
        return game.Wait(FogSeconds).TapLevel(stage, level).WaitUntil(() => game.SceneName != SceneNames.Map, atMostSeconds: 3);
    }

    /// <summary>From the world menu, as soon as it has loaded, until the map has.</summary>
    public static Player OpenMap(this Player game, int stage)
    {
        game.Wait(CurtainSeconds);
        if (stage == Levels.Episode) return game.Tap("Episodio1").WaitForScene(SceneNames.Map);
        return game.TurnWheelTo(stage).Tap("play").WaitForScene(SceneNames.Map);
    }

    public static Player TurnWheelTo(this Player game, int position)
    {
        for (var turns = 0; !game.Sees($"name {position}"); turns++)
        {
            if (turns > Levels.Episode) throw new TimeoutException($"The wheel does not turn to planet {position}.");
            game.Press(Key.Right).Wait(0.5f);
        }

        return game;
    }

    public static Player TapLevel(this Player game, int stage, int level) => game.DragTo(stage, level).Tap($"level {stage}_{level}");

    /// <summary>Drags the map until a level is well inside the screen.</summary>
    public static Player DragTo(this Player game, int stage, int level)
    {
        const float NearEnough = 560;
        game.World.Enter();
        var stop = Scene.Get($"level {stage}_{level}");
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var away = (Camera.Main.Projection.WorldToViewport(stop.Position).X - 0.5f) * ScreenSize.Reference.Width;
            if (Math.Abs(away) < NearEnough) return game;
            game.Drag(Sky, Sky - Stride * Math.Sign(away), steps: 8);
        }

        throw new TimeoutException($"The map cannot be dragged to level {stage}_{level}.");
    }
}
