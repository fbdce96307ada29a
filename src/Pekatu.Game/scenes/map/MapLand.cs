using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>One stage's land, with what grows and lives on it.</summary>
internal static class MapLand
{
    private const float PropScale = 0.72f;
    private const int SceneryOrder = 1;

    /// <summary>The monster of each world but the last, where the road ends with its last level.</summary>
    private static readonly string[] Residents = ["one", "two", "four", "three", "five", "eight"];

    /// <summary>The sixth land is longer than the others.</summary>
    private static readonly (int Prop, float X, float Y)[] LongLandProps = [(5, 2420, 372), (3, 2560, 365), (4, 2700, 390), (2, 2370, 690)];

    /// <summary>The next land is several swipes away, and one of these is in view all the way there.</summary>
    private static readonly float[] SwipeHints = [1440, 2140, 2840];

    public static void Build(Node map, int stage)
    {
        var (world, layout) = (Backdrops.World(stage), MapLayout.Of(stage));
        var land = map.Sprite("land", $"map/{world.Name}", height: 480).At(MapLayout.Point(-120, 240));
        land.Get<SpriteRenderer>().Pivot = new(0, 1);

        var scenery = map.Child("scenery").Ordered(SceneryOrder);
        foreach (var (prop, x, y) in layout.Props.Concat(stage == 6 ? LongLandProps : []).OrderBy(each => each.Y))
            Stand(scenery, world.Picture($"prop-{prop}"), PropScale, x, y);
        if (stage == 1) Stand(scenery, "ship/crashed", 0.62f, 190, 505);
        if (stage <= Residents.Length) Resident(scenery, Residents[stage - 1], layout.Resident);
        if (DataManager.ClearedLevelsForStage(stage) == DataManager.LevelsPerStage) Celebration(scenery, stage, layout.Stops[2]);
    }

    private static void Stand(Node scenery, string picture, float scale, float x, float y)
    {
        var size = Picture.Load(picture).Size * scale;
        var place = scenery.Child("prop").At(MapLayout.Point(x, y));
        place.Sprite("shadow", "ui/shadow", Math.Min(size.X * 0.3f, 48)).Opacity = 0.6f;
        place.Sprite("picture", picture, size.Y).At(0, size.Y / 2 - 2);
    }

    private static void Resident(Node scenery, string monster, Vector2 feet)
    {
        var place = scenery.Child("resident").At(MapLayout.Point(feet.X + 50, feet.Y));
        place.Sprite("shadow", "ui/shadow", height: 24);
        Cast.Actor(place, monster, $"cast/{monster}", 140, monster switch { "one" => "good", "two" => "fly", _ => "idle" }, onFeet: true);
    }

    /// <summary>A finished map has no next level: Tod cheers, and hands show that the road goes on.</summary>
    private static void Celebration(Node scenery, int stage, Vector2 stop)
    {
        Cast.TodPose(scenery, height: 160, "win", onFeet: true, name: "cheering").At(MapLayout.Point(stop.X - 128, stop.Y + 4));
        if (stage == Levels.Episode || DataManager.ClearedLevelsForStage(stage + 1) > 0) return;

        foreach (var x in SwipeHints) SwipeHint(scenery, x);
    }

    private static void SwipeHint(Node scenery, float x)
    {
        var hint = scenery.Child("swipe hint").At(MapLayout.Point(x, 190));
        for (var i = 0; i < 3; i++) hint.Sprite("way", "ui/arrow-green", height: 72).At(-50 - 85 * i, 52).Angle = -90;
        var hand = hint.Sprite("hand", "ui/hand", height: 110);
        hand.Add(new Animator()).State("swipe", duration: 2.2f, loops: true)
            .Tween(t => hand.At(-260 * t, 0), Curve.EaseInOut, to: 1.4f)
            .Tween(t => hand.Opacity = t, to: 0.2f).Tween(t => hand.Opacity = 1 - t, from: 1.4f, to: 1.7f);
    }
}
