/*
 * Builds a synthetic scene and times it in the given window. Measure opens the scene, lets it warm
 * up, clears the record and then measures a fixed run. Build fills the scene, where Mover and
 * Scroller supply the motion. Measure is an iterator, so nothing runs until its result is
 * enumerated.
 */
using Pekatu.Desktop;
using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>The engine under load: 2,000 objects before three moving layers of scenery, with all the moving sprites in view.</summary>
internal static class CrowdFigures
{
    private const string Name = "crowd";
    private const int Objects = 2000;
    /// <summary>
    /// The first 300 objects move and collide, the next 500 are still triggers, and the remaining
    /// 1,200 are plain sprites.
    /// </summary>
    private const int Movers = 300;
    private const int Triggers = 500;
    private const int WarmUpFrames = 400;
    private const int Frames = 600;

    /// <summary>Half of what the camera sees. What stands still is spread over a level of several screens.</summary>
    private static readonly Vector2 View = new(21, 12);

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var recorder = new Recorder(window, stepsPerFrame: 1);
        using var game = new Player(new Setup { Scenes = [new(Name, Build)], Stepper = recorder.Step });
        game.World.Open(Name);
        game.Step(WarmUpFrames);
        // Drops the scene change and the warm-up steps. The recorder makes a new record at the
        // next step, so the lookup below must come after more steps.
        recorder.Scenes.Clear();
        game.Step(Frames);
        var record = recorder.Scenes[Name];
        // Each copy replaces the target that is usual for a scene: allocation may be 1,024 bytes a
        // step there, but here a single byte misses.
        yield return record.MeanStep with { Name = "2,000 objects: logic step", AtMost = 0.5 };
        yield return record.Allocation with { Name = "2,000 objects: allocation", AtMost = 0 };
        yield return record.Rate with { Name = "2,000 objects and three scenery layers, uncapped", AtLeast = 100 };
    }

    private static void Build()
    {
        const int Screens = 12;
        new Node("camera").At(0, 0, -10).With(new Camera { OrthographicSize = View.Y });
        var (world, backdrop) = (Backdrops.World(1), Canvas.Create("backdrop", Layers.Backdrop));
        backdrop.Sprite("sky", world.Picture("sky"));
        foreach (var (depth, y, speed) in new[] { ("far", -40, 0.02f), ("mid", -130, 0.05f), ("near", -250, 0.1f) })
            backdrop.Sprite(depth, world.Picture(depth)).At(0, y).With(new Scroller(speed));

        var crowd = new Node(Name);
        for (var i = 0; i < Objects; i++)
        {
            // Movers start within 21 units of the centre and so in view. The others spread to 21 *
            // 12 = 252 units on either side.
            var reach = i < Movers ? View.X : View.X * Screens;
            var node = crowd.Sprite("thing", i < Movers ? "items/coin" : "ui/star", height: 1.2f)
                .At(Chance.Range(-reach, reach), Chance.Range(-View.Y, View.Y));
            if (i < Movers) node.With(new BoxCollider(), new Mover(new(Chance.Range(-6f, 6f), Chance.Range(-6f, 6f), 0)));
            else if (i < Movers + Triggers) node.With(new BoxCollider { IsTrigger = true });
        }
    }

    /// <summary>
    /// Keeps its own velocity, which changes at the edges of the view.
    /// </summary>
    private sealed class Mover(Vector3 velocity) : Component
    {
        protected override void OnUpdate()
        {
            var place = Node.LocalPosition += velocity * Time.Delta;
            // Points the velocity back to the centre instead of flipping it. At x = 21.1 a speed
            // of 4 becomes -4, and stays -4 if the next step is still outside; a plain flip would
            // send it out again.
            if (Math.Abs(place.X) > View.X) velocity.X = -MathF.CopySign(velocity.X, place.X);
            if (Math.Abs(place.Y) > View.Y) velocity.Y = -MathF.CopySign(velocity.Y, place.Y);
        }
    }

    private sealed class Scroller(float speed) : Component
    {
        /// <summary>
        /// Shifts the picture within its material; the node itself stays in place.
        /// </summary>
        protected override void OnUpdate() => Node.Get<Renderer>().Material.Offset += new Vector2(speed * Time.Delta, 0);
    }
}
