/*
 * Turns a parsed course into nodes. Build makes the origin, lays the ground, places each thing by
 * its kind, and then goes through the cues to add coins and lessons along the good line. Start and
 * Finish add the plain ground before and after the course, with the lines that Tod crosses there.
 * Positions are relative to the origin node, so the builders can use a piece's X and Y as they
 * are.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Builds what a course describes.</summary>
public static class Track
{
    /// <summary>The object is named after the course's file and carries its band's tag; its origin is on the ground at the start.</summary>
    internal static Node Build(Node? parent, Course course, StageKit kit)
    {
        var track = Origin(parent, course.File).Tagged(course.Band.Tag);
        Terrain.Lay(track, course, kit.World);
        foreach (var thing in course.Things) Place(track, thing, course, kit);
        foreach (var cue in course.Cues)
        {
            // This covers coins along a press. Flights with Two, Three or Eight lay their own
            // coins when the monster is placed.
            if (cue.Piece.Has(Word.Coins)) Prizes.Trace(track, cue, course);
            if (cue.Piece.Has(Word.Teach | Word.Reteach | Word.Remind)) kit.Lessons.Add(track, cue);
        }

        return track;
    }

    /// <summary>The ground before x 0, on which Tod and the horde set off.</summary>
    internal static void Start(WorldArt world)
    {
        const float BehindTod = 30;
        // This ground ends at x 0 with its top at 0, where a course's first stretch begins, and
        // both are drawn to join there.
        var start = Origin(null, "start");
        Terrain.Plain(start, world, TodRig.StartX - BehindTod, 0, top: 0);
        start.Line("go", TodRig.StartX + 3).With(new Script_detector_go());

        // Fast enough to be far out of sight when it tires and vanishes.
        Cast.Horde(start, height: 12, onFeet: true).At(TodRig.StartX + 22, 0)
            .With(new animation_oneinicio { velocidadBomba = 28, Enabled = false });
    }

    /// <summary>The finish at the end of a course, and ground beyond it on which Tod runs out of sight and stops.</summary>
    internal static void Finish(Node track, Course course, WorldArt world)
    {
        const float RunOut = 90;
        // The arch, line and buffer are placed relative to this node, but the ground is laid on
        // the track and so needs the full course length and height.
        var finish = track.Child("finish").At(course.Length, course.EndHeight);
        Terrain.Plain(track, world, course.Length, course.Length + RunOut, course.EndHeight);
        finish.Standing("arch", "items/finish");
        finish.Line("finish line", 0).With(new Final_collision());
        // The wall stands 10 before the ground runs out, so Tod is stopped at about 79 past the
        // finish and cannot run off the end.
        finish.Child("buffer").At(RunOut - 10, 0).With(StageSpace.Solid(2, StageSpace.SkyHigh));
    }

    /// <summary>
    /// With no parent, height 0 on the track is 10 in the world. A course may sink to -4, which is
    /// still 6 and so above the 0 that the camera needs.
    /// </summary>
    private static Node Origin(Node? parent, string name) => parent.Child(name).At(0, StageSpace.Floor, StageSpace.Depth);

    private static void Place(Node track, Piece piece, Course course, StageKit kit)
    {
        // A kind without a case here is left out silently, so a new one needs its own. Run, Gap,
        // Up and Down never arrive, because Course turns them into ground. For platforms and lifts
        // X is the left end, for coins the first coin, and for the monsters and walls the middle.
        switch (piece.Kind)
        {
            case PieceKind.Platform: Terrain.Platform(track, kit.World, piece.X, piece.Y, piece.Size); break;
            case PieceKind.Lift: Terrain.Lift(track, piece); break;
            case PieceKind.One: Monsters.One(track, piece); break;
            case PieceKind.Two: Monsters.Two(track, piece); break;
            case PieceKind.Three or PieceKind.Eight: Monsters.Launcher(track, piece, course); break;
            case PieceKind.Four: Monsters.Four(track, piece); break;
            case PieceKind.Five: Monsters.Five(track, piece, kit); break;
            case PieceKind.Nine: Monsters.Nine(track, piece); break;
            case PieceKind.Spikes: Obstacles.Spikes(track, piece); break;
            case PieceKind.Bounce: Obstacles.Bounce(track, piece); break;
            case PieceKind.LowWall: Obstacles.LowWall(track, piece); break;
            case PieceKind.Ice: Obstacles.Ice(track, piece); break;
            case PieceKind.Portal: Obstacles.Portal(track, piece, course, kit.World); break;
            case PieceKind.Coins: Prizes.Row(track, piece); break;
            case PieceKind.BigCoin: Prizes.BigCoin(track, piece); break;
            case PieceKind.Ammo: Prizes.Ammo(track, piece); break;
            case PieceKind.Part: Prizes.ShipPart(track, piece); break;
            case PieceKind.Flag: Flag(track, piece); break;
            case PieceKind.Sign: Sign(track, piece); break;
            case PieceKind.Prop: Terrain.Prop(track, kit.World, (int)piece.Size).At(piece); break;
        }
    }

    /// <summary>
    /// The node that carries the revive tag is at waist height, while its picture is lowered to
    /// stand on the ground. It is drawn one step in front of the props.
    /// </summary>
    private static void Flag(Node track, Piece piece) =>
        track.Standing("flag", "items/checkpoint").Lowered(Strides.Waist).At(piece, Strides.Waist).Ordered(StageSpace.PropOrder + 1)
            .Tagged(IaGame.RevivePointTag);

    private static void Sign(Node track, Piece piece)
    {
        // Jump wins if a sign has both words, and a sign with neither shows a throw.
        var move = piece.Has(Word.Jump) ? "jump" : piece.Has(Word.Slide) ? "slide" : "throw";
        track.Standing("sign", $"items/sign-{move}").At(piece).Ordered(StageSpace.PropOrder + 1);
    }
}
