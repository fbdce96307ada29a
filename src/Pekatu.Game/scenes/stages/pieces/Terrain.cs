using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Ground, pits, platforms, lifts and the props that grow on them.</summary>
internal static class Terrain
{
    /// <summary>From the top of the pictures of ground and ledges down to where they are walked on.</summary>
    private const float Lip = 8 / SpriteRenderer.WorldPixelsPerUnit;

    /// <summary>The rounded end of the ground's picture.</summary>
    private const float Cap = 1;

    private const float Bottom = -34;
    /// <summary>How far below its top a ledge is solid.</summary>
    internal const float LedgeThickness = 0.5f;
    private const float PropClearance = 6;

    public static void Lay(Node track, Course course, WorldArt world)
    {
        var grounds = course.Grounds;

        // The lower of two stretches that meet is drawn first, and tucked in behind the higher.
        foreach (var (i, ground) in grounds.Index().OrderBy(each => each.Item.Top))
        {
            var (before, after) = (grounds.ElementAtOrDefault(i - 1), grounds.ElementAtOrDefault(i + 1));
            var start = ground.Start - (before?.End == ground.Start && before.Top > ground.Top ? 2 * Cap : 0);
            var end = ground.End + (after?.Start == ground.End && after.Top > ground.Top ? 2 * Cap : 0);
            Ground(track, world, start, end, ground.Top, joinsLeft: before is null, joinsRight: after is null);
            if (after?.Start > ground.End) Pit(track, ground, after);
            Scatter(track, world, ground.Start, ground.End, ground.Top, course.Things);
        }
    }

    /// <summary>Plain ground with props, that joins on at both ends.</summary>
    public static void Plain(Node track, WorldArt world, float start, float end, float top)
    {
        Ground(track, world, start, end, top, joinsLeft: true, joinsRight: true);
        Scatter(track, world, start, end, top, []);
    }

    public static Node Platform(Node track, WorldArt world, float start, float top, float length) =>
        Ledge(track, "platform", world.Picture("platform"), length).At(start + length / 2, top);

    public static Node Lift(Node track, Piece lift) =>
        Ledge(track, "lift", "items/lift", lift.Size).At(lift.X + lift.Size / 2, lift.Y)
            .With(new ascensor { subiday = lift.Rise, desplazarx = lift.Shift, duration = lift.Seconds });

    public static Node Prop(Node track, WorldArt world, int number) =>
        track.Standing("prop", world.Picture($"prop-{number}")).Ordered(StageSpace.PropOrder);

    /// <summary>Where it joins other ground its rounded end is cut off, so that the two patterns meet.</summary>
    private static void Ground(Node track, WorldArt world, float start, float end, float top, bool joinsLeft, bool joinsRight)
    {
        const float Overlap = 0.04f;
        const float Overhang = 0.3f;
        var (length, depth) = (end - start, top - Bottom);
        var (left, right) = (joinsLeft ? Cap : Overhang, joinsRight ? Cap : Overhang);
        var (shownLeft, shownRight) = (joinsLeft ? Overlap : Cap, joinsRight ? Overlap : Cap);
        var ground = track.Child("ground").At(start + length / 2, top).Ordered(StageSpace.GroundOrder)
            .With(StageSpace.Solid(length, depth, -depth));
        var window = ground.Child("window").At((shownRight - shownLeft) / 2, 0)
            .With(new ClipRegion(length + shownLeft + shownRight, 2 * depth));
        var soil = window.Panel("soil", world.Picture("ground"), length + left + right, depth);
        soil.At((right - left) / 2 - window.LocalPosition.X, Lip - depth / 2);
    }

    private static void Pit(Node track, Surface before, Surface after)
    {
        const float Fall = 3.5f;
        const float Thickness = 6;
        track.Child("pit").At((before.End + after.Start) / 2, Math.Min(before.Top, after.Top) - Fall)
            .With(StageSpace.Zone(after.Start - before.End, Thickness, -Thickness), new Muerte_Collision_caida());
    }

    private static Node Ledge(Node track, string name, string picture, float length)
    {
        var height = Picture.Load(picture).Size.Y / SpriteRenderer.WorldPixelsPerUnit;
        return track.Panel(name, picture, length + Cap / 2, height).Lowered(height / 2 - Lip).Ordered(StageSpace.GroundOrder + 1)
            .Tagged(IgnorePlatform.Tag).With(StageSpace.Solid(length, LedgeThickness, -LedgeThickness));
    }

    /// <summary>Props at uneven distances, the same each time, kept clear of whatever the player has to notice.</summary>
    private static void Scatter(Node track, WorldArt world, float start, float end, float top, IReadOnlyList<Piece> things)
    {
        const float GoldenRatio = 0.618034f;
        const int SmallProps = 2;
        ReadOnlySpan<int> mixture = [1, 4, 2, 1, 3, 2, 5, 1, 2, 4, 1, 3];
        var turn = (int)Maths.Repeat(start, mixture.Length);
        for (var x = start + PropClearance; x < end - PropClearance; x += 8 + 9 * Maths.Repeat(x * GoldenRatio, 1))
        {
            if (things.Any(thing => StandsNear(thing, x))) continue;
            var number = mixture[turn++ % mixture.Length];
            Prop(track, world, things.Any(thing => HangsOver(thing, x)) ? 1 + number % SmallProps : number).At(x, top);
        }
    }

    private static bool StandsNear(Piece thing, float x)
    {
        var alsoAt = thing.Kind switch { PieceKind.Four => Monsters.ChargeLength, PieceKind.Portal => -Obstacles.PortalBack, _ => 0 };
        return thing.Kind != PieceKind.Coins && Math.Min(Math.Abs(thing.X - x), Math.Abs(thing.X + alsoAt - x)) < PropClearance;
    }

    /// <summary>Whether a tall prop would poke through a ledge, or stand behind a row of coins.</summary>
    private static bool HangsOver(Piece thing, float x)
    {
        var length = thing.Kind switch
        {
            PieceKind.Platform or PieceKind.Lift => thing.Size,
            PieceKind.Coins => thing.Size * Prizes.Spacing,
            _ => 0,
        };
        return length > 0 && x > thing.X - PropClearance && x < thing.X + length + PropClearance;
    }
}
