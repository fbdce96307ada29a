/*
 * Builds one sky per stage, up to Levels.Episode, on a backdrop canvas and passes them to a
 * Horizons component with the strip. Each sky has a top band, a far band, drifters and a middle
 * band, added in that order. Horizons gets, for each sky, a strip position and, for the far and
 * middle materials, a depth factor.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The band of sky and far scenery above the maps, fixed to the screen. Measures are pixels from the top.</summary>
internal static class MapHorizons
{
    private const float Width = 1280;
    private const float Bottom = 296;

    public static void Build(Node strip)
    {
        var backdrop = Canvas.Create("backdrop", Layers.Backdrop);
        List<(Node, float)> skies = [];
        List<(Material, float)> depths = [];
        for (var stage = 1; stage <= Levels.Episode; stage++)
        {
            var world = Backdrops.World(stage);
            var sky = backdrop.Child(world.Name);
            var top = Band(sky, world.Picture("sky"), scale: 1, hidden: ScreenSize.Reference.Height - Bottom - 24);
            top.Scale = top.Scale with { Y = Bottom / ScreenSize.Reference.Height };
            depths.Add((Band(sky, world.Picture("far"), scale: 0.62f, hidden: 30), 0.012f));
            AddDrifters(sky, world);
            depths.Add((Band(sky, world.Picture("mid"), scale: 0.55f, hidden: 70), 0.034f));
            // The value is the strip's x at which the stage's left end reaches the middle of the
            // screen. The first stage has none before it, so its limit is out of reach.
            skies.Add((sky, stage == 1 ? float.MaxValue : -MapLayout.Start(stage)));
        }

        backdrop.Add(new Horizons { Strip = strip, Skies = [.. skies], Depths = [.. depths] });
    }

    /// <summary>A picture repeated across the screen, without the pixels at its foot that the land would hide.</summary>
    private static Material Band(Node sky, string picture, float scale, float hidden)
    {
        // For a picture of 1000 by 200 at scale 0.5 with 50 hidden, the texture repeats 1280 / 500
        // = 2.56 times and starts a quarter of the way up.
        var size = Picture.Load(picture).Size;
        var band = sky.Sprite("band", picture, size.Y * scale).At(MapLayout.Point(0, Bottom)).Get<SpriteRenderer>();
        band.Pivot = new(0.5f, 0);
        (band.Material.Offset, band.Material.Scale) = (new(0, hidden / size.Y), new(Width / (size.X * scale), 1 - hidden / size.Y));
        return band.Material;
    }

    private static void AddDrifters(Node sky, WorldArt world)
    {
        // Size also sets the speed, so the larger drifter is faster: 19.5 against 13.5.
        foreach (var (x, y, size) in new[] { (-420f, 150f, 0.45f), (330f, 80f, 0.65f) })
            sky.Sprite("drifter", world.Picture("drifter")).At(MapLayout.Point(x, y)).Scaled(size)
                .With(new Drift { Velocity = new(-30 * size, 0), Range = Width / 2 + 60 }, new Bob { Height = 5, Period = 7 * size });
    }
}
