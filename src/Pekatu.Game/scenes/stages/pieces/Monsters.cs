/*
 * Sets each numbered monster on the track at its piece's position, as a picture from Cast with a
 * trigger zone and the script that reacts to it. Track picks the method by the piece's kind. Where
 * a monster carries or launches Tod, one flight time goes to both its script and the coin trail,
 * so the two stay in step. Terrain reads ChargeLength to keep props clear of Four's run.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The numbered monsters, as they stand in a stage.</summary>
internal static class Monsters
{
    /// <summary>How far Four runs before it meets Tod.</summary>
    public const float ChargeLength = ChargeSpeed * ChargeSeconds;

    private const float ChargeSpeed = 9;
    private const float ChargeSeconds = 0.85f;
    private const float SmallCell = 6.4f;
    private const float Cell = 7.2f;

    /// <summary>
    /// The node sits at waist height, so the picture is lowered and the zone begins by that same
    /// amount beneath it, and both still start at the ground.
    /// </summary>
    public static void One(Node track, Piece piece) =>
        Cast.One(track, SmallCell, onFeet: true).Lowered(Strides.Waist).At(piece, Strides.Waist)
            .With(StageSpace.Zone(2, 4, -Strides.Waist), new comenzarAnimeinicio(), new bomba_malo());

    public static void Two(Node track, Piece piece)
    {
        const float Hover = Strides.Waist + 3.7f;
        const float Reach = 15;
        var seconds = Strides.CarrySeconds(piece);
        var two = Cast.Two(track, SmallCell, "fly", name: "two").At(piece, Hover).Ordered(StageSpace.TodOrder + 1);

        // Two trails behind the point that it aims for, so its claws are drawn ahead, where Tod's paws are.
        two.Get<FlatRenderer>().Pivot = new(0.28f, 0.26f);
        // Half this width is Grasp less HalfWidth, so Tod's front edge enters when his centre is
        // Grasp short of the piece, just where the coin trail begins.
        two.Add(StageSpace.Zone(2 * (Strides.Grasp - Strides.HalfWidth), Reach, -Hover));
        var carrier = two.Add(new mov_two { timeagarre = seconds });
        var length = piece.Size + Reach;
        // It reaches 7.5 beyond each end of the carry: a Size of 20 gives a length of 35, from 7.5
        // before the piece to 27.5 after it.
        track.Child("flight path").At(piece).With(StageSpace.Solid(length, 1, -1, ahead: piece.Size / 2), new FlightPath { Two = carrier });
        if (piece.Has(Word.Coins))
            Prizes.Trail(track, seconds, every: 0.2f, time =>
                new(piece.X - Strides.Grasp + time * mov_two.CarrySpeed, piece.Y + FlightPath.HeightAt(time, seconds, from: 0)));
    }

    public static void Launcher(Node track, Piece piece, Course course)
    {
        const float PadHeight = 0.02f;
        const float AboveAnyJump = 9;
        var flight = Strides.Launch(piece);
        var seconds = course.Landing(flight).Seconds;
        var monster = piece.Kind == PieceKind.Three
            ? Cast.Three(track, Cell, "idle", onFeet: true)
                .With(new rebote_three { velocidad = flight.Speed, salto = flight.Lift, tiempo = seconds }, new AudioSource("bounce"))
            : Cast.Eight(track, Cell, "idle", onFeet: true)
                .With(new rebote_eight { velocidad = flight.Speed, salto = flight.Lift, tiempo = seconds }, new AudioSource("whoosh"));
        // The pad's top is only 0.02 above the piece, so it takes feet at ground level. The body
        // is tall but half as wide, so a running Tod meets the pad first.
        var pad = 2 * (Strides.Grasp - Strides.HalfWidth);
        monster.At(piece).With(StageSpace.Zone(pad, 1, PadHeight - 1));
        track.Child("launcher body").At(piece).With(StageSpace.Zone(pad / 2, AboveAnyJump), new LauncherBody());
        if (piece.Has(Word.Coins)) Prizes.Trail(track, seconds, every: 0.17f, flight.At);
    }

    public static void Four(Node track, Piece piece)
    {
        var four = Cast.Four(track, SmallCell, "idle", onFeet: true).At(piece.X + ChargeLength, piece.Y)
            .With(StageSpace.Zone(2.4f, 3.8f), new animation_four { velocidadBomba = ChargeSpeed }, new Muerte_Collision());
        // While Four waits out its delay and charges 7.65 units, Tod runs for the same time, so
        // they meet at the piece. HalfWidth is added because his front edge reaches the line
        // before his centre.
        var alarm = piece.X - (ChargeSeconds + InicioFour.Delay) * IaTod.RunSpeed + Strides.HalfWidth;
        track.Line("alarm", alarm).With(new InicioFour { Four_gameobject = four });
    }

    public static void Five(Node track, Piece piece, StageKit kit) =>
        Cast.Five(track, Cell, "idle", onFeet: true).Lowered(Strides.Waist).At(piece, Strides.Waist)
            .With(StageSpace.Zone(3, 5, -Strides.Waist), new Collision_five { ExplosionFive = kit.FiveBurst });

    public static void Nine(Node track, Piece piece)
    {
        const float Clearance = 3;
        const float RopeStart = Clearance + Cell * 0.9f;
        const float RopeLength = 40;
        var rope = track.Sprite("rope", "cast/nine-rope", height: Cell * 48 / 224).At(piece, RopeStart).Get<SpriteRenderer>();
        (rope.Material.Scale, rope.Pivot) = (new(1, RopeLength / rope.Extent.Y), new(0.5f, 0));
        // The zone spans 3 to 9.2 above the piece and leaves the space beneath free.
        Cast.Nine(track, Cell, "idle", onFeet: true).At(piece, Clearance)
            .With(StageSpace.Zone(2.4f, Cell - 1), new Muerte_Collision_nine());
    }
}
