using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>A world's sky, its three depths of scenery and what drifts between them.</summary>
internal static class StageScenery
{
    /// <summary>The z of what floats in the sky.</summary>
    public const float SkyDepth = 200;

    public static void Build(WorldArt world)
    {
        Canvas.Create("sky", Layers.Backdrop).Sprite("sky", world.Picture("sky"));
        Drifters(world);
        var depths = Canvas.Create("scenery", Layers.Backdrop + 2);
        var near = Depth(depths, world, "near", bottom: -360, share: 0.45f, null);
        var mid = Depth(depths, world, "mid", bottom: -280, share: 0.22f, near);
        Depth(depths, world, "far", bottom: -240, share: 0.08f, mid);
    }

    /// <summary>Something in the sky, behind the scenery; its height is what it would be beside Tod.</summary>
    public static Node InTheSky(string name, string picture, float height, float x, float y)
    {
        const float Farther = 3;
        return ((Node?)null).Sprite(name, picture, height * Farther).At(x, y, SkyDepth).Ordered(Layers.Backdrop + 1);
    }

    private static void Drifters(WorldArt world)
    {
        (float Height, float Y)[] drifters = [(2.4f, 38), (1.5f, 31), (2, 44), (1.3f, 35), (2.2f, 41)];
        foreach (var (index, (height, y)) in drifters.Index())
        {
            var recycler = new Parallax_planetas { DelayTime = 0.5f };
            InTheSky("drifter", world.Picture("drifter"), height, TodRig.StartX + index * recycler.Step / drifters.Length, y)
                .With(recycler, new Bob { Height = 0.7f, Period = 3 + height });
        }
    }

    private static SceneryDepth Depth(Node depths, WorldArt world, string name, float bottom, float share, SceneryDepth? nearer)
    {
        var strip = depths.Sprite(name, world.Picture(name)).Ordered((nearer?.Node.Order ?? 3) - 1);
        strip.Get<SpriteRenderer>().Pivot = new(0.5f, 0);

        // A speck of the picture's last rows, which are one flat colour.
        var skirt = strip.Sprite("skirt", world.Picture(name)).At(0, 1).Get<SpriteRenderer>();
        (skirt.Material.Offset, skirt.Material.Scale, skirt.Pivot) = (new(0.5f, 0.01f), new(0.004f, 0.01f), new(0.5f, 1));
        return strip.Add(
            new SceneryDepth { Share = share, Bottom = bottom, RestingCameraY = TodRig.RestingCameraY, Skirt = skirt, Nearer = nearer });
    }
}
