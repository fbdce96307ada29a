using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The pictures of one world.</summary>
public sealed record WorldArt(string Name)
{
    /// <summary>One of "sky", "far", "mid", "near", "ground", "platform", "drifter", "planet" and "prop-1" to "prop-5".</summary>
    public string Picture(string piece) => $"worlds/{Name}/{piece}";
}

/// <summary>Whole backdrops for scenes whose camera stands still, each on a canvas of its own behind everything.</summary>
public static class Backdrops
{
    private const float Width = 1280;
    private const float Height = 720;

    /// <summary>In stage order.</summary>
    public static IReadOnlyList<WorldArt> Worlds { get; } =
        [new("meadow"), new("jungle"), new("desert"), new("ice"), new("candy"), new("volcano"), new("moon")];

    /// <summary>The world of a stage, from 1; a number outside the seven gets the nearest.</summary>
    public static WorldArt World(int stage) => Worlds[Math.Clamp(stage, 1, Worlds.Count) - 1];

    /// <summary>A world's sky, scenery and ground, walked on <paramref name="groundY"/> pixels below the top of the screen.</summary>
    public static Node Landscape(int stage, float groundY = 500, bool props = true)
    {
        var (world, ground) = (World(stage), Height / 2 - groundY);
        var backdrop = Canvas.Create("backdrop", Layers.Backdrop);
        backdrop.Sprite("sky", world.Picture("sky"));
        AddDepth(backdrop, world, "far", ground, sunk: 40);
        AddDrifters(backdrop, world);
        AddDepth(backdrop, world, "mid", ground, sunk: 60);
        AddDepth(backdrop, world, "near", ground, sunk: 100);
        if (props) AddProps(backdrop, world, ground);
        AddGround(backdrop, world, ground);
        return backdrop;
    }

    /// <summary>The night sky, with twinkling stars and now and then a comet.</summary>
    public static Node Space()
    {
        const int Stars = 18;
        var backdrop = Canvas.Create("backdrop", Layers.Backdrop);
        backdrop.Sprite("sky", "worlds/space/sky");
        for (var i = 1; i <= Stars; i++)
        {
            var place = Scattered(i) * new Vector2(Width, Height);
            backdrop.Sprite("twinkle", "worlds/space/twinkle", height: 20 + i % 4 * 7).At(place.X, place.Y)
                .With(new Twinkle { Period = 1.8f + i % 5 * 0.45f });
        }

        backdrop.Sprite("comet", "worlds/space/comet", height: 84).At(900, 560)
            .With(new Drift { Velocity = new(-300, -140), Range = 2400 });
        return backdrop;
    }

    /// <summary>Points from -0.5 to 0.5 that cover a square evenly and show no pattern.</summary>
    private static Vector2 Scattered(int index) => new(index * 0.7549f % 1 - 0.5f, index * 0.5698f % 1 - 0.5f);

    /// <summary>A depth of scenery whose bottom lies below the ground line; what the ground would hide is not drawn.</summary>
    private static void AddDepth(Node backdrop, WorldArt world, string depth, float ground, float sunk)
    {
        const float Overlap = 8;
        var layer = backdrop.Sprite(depth, world.Picture(depth)).At(0, ground - Overlap).Get<SpriteRenderer>();
        var hidden = (sunk - Overlap) / layer.Picture!.Size.Y;
        (layer.Material.Offset, layer.Material.Scale, layer.Pivot) = (new(0, hidden), new(1, 1 - hidden), new(0.5f, 0));
    }

    private static void AddDrifters(Node backdrop, WorldArt world)
    {
        const float OutOfSight = Width / 2 + 90;
        foreach (var (x, y, size) in new[] { (-380f, 215f, 0.8f), (90f, 180f, 0.5f), (520f, 240f, 0.65f) })
            backdrop.Sprite("drifter", world.Picture("drifter")).At(x, y).Scaled(size)
                .With(new Drift { Velocity = new(-22 * size, 0), Range = OutOfSight }, new Bob { Height = 6, Period = 7 * size });
    }

    private static void AddProps(Node backdrop, WorldArt world, float ground)
    {
        const float Rooted = 4;
        foreach (var (prop, x) in new[] { (5, -545f), (3, -300f), (1, -90f), (2, 110f), (1, 430f), (4, 610f) })
            backdrop.Sprite("prop", world.Picture($"prop-{prop}")).At(x, ground - Rooted).Get<SpriteRenderer>().Pivot = new(0.5f, 0);
    }

    private static void AddGround(Node backdrop, WorldArt world, float ground)
    {
        const float AboveWalkingLine = 8;
        const float SixRepeatsAndEnds = 1500;
        const float DrawnDepth = 300;
        var top = ground + AboveWalkingLine;
        var depth = Math.Max(DrawnDepth, top + Height / 2);
        backdrop.Panel("ground", world.Picture("ground"), SixRepeatsAndEnds, depth).At(0, top - depth / 2);
    }
}
