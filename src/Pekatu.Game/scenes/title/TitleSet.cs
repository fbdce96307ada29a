using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The place where the story is filmed. Both of its spaces are measured in pixels from the middle of the menu's view.</summary>
/// <param name="Meadow">Stands still while the camera moves.</param>
/// <param name="Glass">Moves with the camera.</param>
internal sealed record TitleSet(Node Camera, Node Meadow, Node Glass)
{
    /// <summary>The height of the line that everyone stands on.</summary>
    public const float Ground = -228;

    private const float FieldOfView = 18;
    private const float Distance = 87.25f;

    /// <summary>The middle of the stretch that the camera travels along.</summary>
    private const float Middle = -550;

    private static readonly (int Prop, float X)[] Props =
        [(5, -1640), (2, -1420), (4, -1230), (3, -1040), (1, -900), (5, -780), (1, 110), (4, 630)];

    public static float PixelsPerUnit { get; } = 360 / (Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    private static WorldArt Art => Backdrops.World(1);

    public static TitleSet Build()
    {
        var ahead = Vector3.UnitZ * Distance;
        var camera = new Node("Main Camera").At(camera_mov.MenuView - btn_omitirintro.CameraJump)
            .With(new Camera { FieldOfView = FieldOfView }, new camera_mov());
        var glass = camera.Child("glass").At(ahead).Scaled(1 / PixelsPerUnit).Ordered(Layers.Hud);
        var meadow = new Node("meadow").At(camera_mov.MenuView + ahead).Scaled(1 / PixelsPerUnit);
        AddSky();
        AddScenery(meadow);
        return new(camera, meadow, glass);
    }

    /// <summary>A picture that stands on its bottom edge.</summary>
    public static Node Standing(Node parent, string name, string picture, float? height = null)
    {
        var node = parent.Sprite(name, picture, height ?? Picture.Load(picture).Size.Y);
        node.Get<SpriteRenderer>().Pivot = new(0.5f, 0);
        return node;
    }

    private static void AddSky()
    {
        var sky = Canvas.Create("backdrop", Layers.Backdrop);
        sky.Sprite("sky", Art.Picture("sky"));
        foreach (var (x, y, size) in new[] { (-480f, 120f, 0.8f), (60f, 290f, 0.5f), (500f, 90f, 0.65f) })
            sky.Sprite("drifter", Art.Picture("drifter")).At(x, y).Scaled(size)
                .With(new Drift { Velocity = new(-22 * size, 0), Range = 730 });
    }

    private static void AddScenery(Node meadow)
    {
        const float ElevenRepeatsAndEnds = 2700;
        const float GroundDepth = 300;
        const float AboveWalkingLine = 8;

        // Queued first, so that the ship, which comes from far away, is never behind a hill.
        meadow.Add(new MaterialRenderQueue
        {
            materialList = [Hills(meadow, "far", depth: 4, sunk: 40), Hills(meadow, "mid", 2, 60), Hills(meadow, "near", 1.3f, 100)],
        });
        foreach (var (prop, x) in Props)
            Standing(meadow, "prop", Art.Picture($"prop-{prop}")).At(x, Ground - 4);
        meadow.Panel("ground", Art.Picture("ground"), ElevenRepeatsAndEnds, GroundDepth, pixelsPerUnit: 1)
            .At(Middle, Ground + AboveWalkingLine - GroundDepth / 2);
    }

    /// <summary>A row of hills several times as far away as the ground, enlarged to look its own size from the menu's view.</summary>
    private static Material Hills(Node meadow, string name, float depth, float sunk)
    {
        const float Repeats = 3;
        var hills = Standing(meadow, name, Art.Picture(name)).Scaled(depth)
            .At(0, Ground * depth, (depth - 1) * Distance * PixelsPerUnit).Get<Renderer>().Material;
        var hidden = sunk / hills.Picture!.Size.Y;
        (hills.Offset, hills.Scale) = (new(0, hidden), new(Repeats, 1 - hidden));
        return hills;
    }
}
