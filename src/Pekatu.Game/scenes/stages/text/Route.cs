using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>What a player can make Tod do.</summary>
public enum Move
{
    Jump,
    Slide,
    Throw,
}

/// <summary>A press of the good line: where Tod is at the best moment for it, what it answers, and the danger's nearest point.</summary>
public sealed record Cue(Move Move, Vector2 At, Piece Piece, Vector2? Danger = null);

/// <summary>
/// Where the good line runs into ground or a ledge that rises higher than Tod steps up, and lower than his head: it only stops
/// him, and he runs on the spot against it until he jumps.
/// </summary>
/// <param name="Piece">What begins the higher surface.</param>
/// <param name="Face">The x of its front.</param>
/// <param name="TakeOff">Where the good line jumps up onto it.</param>
public sealed record Step(Piece Piece, float Face, float TakeOff);

/// <summary>Works out the good line through a course: over which surfaces it leads, and where to press.</summary>
internal sealed class Route
{
    private const float HighestJump = 7.8f;
    private const float SlideAhead = 10;
    private const float ThrowAhead = 13;
    private const float StompAhead = 12.6f;

    /// <summary>From the middle of a monster or wall to the side that Tod sees first.</summary>
    private const float Front = 1.5f;

    private readonly Course course;
    private readonly List<Cue> cues = [];
    private readonly List<Step> steps = [];
    private readonly List<(float From, float To, float Top)> legs = [];

    public Route(Course course)
    {
        this.course = course;
        for ((Surface? On, float X) place = (course.Grounds[0], -1); place.On is { } on;) place = Leave(on, place.X);
        foreach (var thing in course.Things.Where(thing => !thing.Has(Word.Skip) && !IsPrize(thing))) Answer(thing);
        foreach (var prize in course.Things.Where(thing => !thing.Has(Word.Skip) && IsPrize(thing))) Fetch(prize);
        Cues = [.. cues.OrderBy(cue => cue.At.X)];
    }

    public IReadOnlyList<Cue> Cues { get; }

    public IReadOnlyList<Step> Steps => steps;

    private static float HalfJump => Strides.JumpLength() / 2;

    private static bool IsPrize(Piece thing) => thing.Kind is PieceKind.Part or PieceKind.BigCoin or PieceKind.Ammo;

    /// <summary>Whether Tod, running along one surface, meets the front of the next, with no pit before it, and cannot pass it.</summary>
    private static bool Blocks(Surface from, Surface to) =>
        to.Start <= from.End && to.Top - from.Top > CharacterController.StepHeight
        && (!to.IsLedge || to.Top - Terrain.LedgeThickness < from.Top + Strides.Height);

    private static bool CanReach(Surface from, Surface ledge) =>
        ledge.Top - from.Top <= HighestJump && (ledge.Top > from.Top || ledge.End > from.End)
        && ledge.Start <= from.End + Strides.JumpLength(ledge.Top - from.Top);

    /// <summary>Runs along a surface from an x, and gives the next surface and where on it Tod lands.</summary>
    private (Surface? On, float X) Leave(Surface on, float x)
    {
        const float RoomToLand = 8;
        var ledge = course.Ledges.FirstOrDefault(next =>
            !next.Piece.Has(Word.Skip) && next.Start > Math.Max(x, on.Start) && CanReach(on, next));
        var launcher = course.Things.FirstOrDefault(thing =>
            thing.Kind is PieceKind.Two or PieceKind.Three or PieceKind.Eight
            && thing.X > x && on.Spans(thing.X) && Math.Abs(thing.Y - on.Top) < 1);
        if (launcher is not null && !(ledge?.Start < launcher.X))
        {
            legs.Add((x, launcher.X, on.Top));
            return Fly(launcher);
        }

        if ((ledge ?? course.Grounds.FirstOrDefault(ground => ground.End > on.End + (on.IsLedge ? RoomToLand : 0))) is not { } next)
        {
            legs.Add((x, on.End, on.Top));
            return default;
        }

        var (leaves, lands) = Cross(on, next);
        legs.Add((x, leaves, on.Top));
        return (next, Math.Max(lands, x));
    }

    private (Surface? On, float X) Fly(Piece launcher)
    {
        var flight = launcher.Kind == PieceKind.Two
            ? new Flight(new(launcher.X + launcher.Size, launcher.Y + 1), IaTod.RunSpeed, 0)
            : Strides.Launch(launcher);
        var (on, seconds) = course.Landing(flight);
        var x = flight.At(seconds).X;
        return (on ?? course.Grounds.FirstOrDefault(ground => ground.End > x), x);
    }

    private (float Leaves, float Lands) Cross(Surface from, Surface to)
    {
        const float Step = 0.5f;
        const float AmpleMargin = 4.5f;
        var rise = Math.Min(to.Top - from.Top, HighestJump);
        var drop = Strides.DropLength(-rise);
        if (rise <= Step && to.Start <= from.End + Math.Max(drop - 1, 0)) return (from.End, from.End + drop);

        var length = Strides.JumpLength(rise);
        var earliest = to.Start - Strides.HalfWidth - length;
        var latest = Math.Min(from.End, to.End - length) + Strides.HalfWidth;
        if (rise > Step) latest = Math.Min(latest, to.Start - Strides.HalfWidth - Strides.Jump(0, 0).SecondsUpTo(rise) * IaTod.RunSpeed);
        var takeOff = Math.Min((earliest + latest) / 2, earliest + AmpleMargin);
        Vector2? edge = to.Start >= from.End ? new(from.End, from.Top) : null;
        if (!to.Piece.Has(Word.Skip)) cues.Add(new(Move.Jump, new(takeOff, from.Top), to.Piece, edge));
        if (Blocks(from, to)) steps.Add(new(to.Piece, to.Start, takeOff));
        return (takeOff, takeOff + length);
    }

    private void Answer(Piece thing)
    {
        (Move Move, float Ahead)? answer = thing.Kind switch
        {
            PieceKind.One when thing.Has(Word.Stomp) => (Move.Jump, StompAhead),
            PieceKind.One when thing.Has(Word.Bomb) => (Move.Throw, ThrowAhead),
            PieceKind.One or PieceKind.Four or PieceKind.Spikes or PieceKind.Bounce or PieceKind.Portal => (Move.Jump, HalfJump),
            PieceKind.Nine or PieceKind.LowWall => (Move.Slide, SlideAhead),
            PieceKind.Ice => (Move.Throw, ThrowAhead),
            _ => null,
        };
        if (answer is var (move, ahead) && legs.Any(leg => thing.X >= leg.From && thing.X <= leg.To && Math.Abs(thing.Y - leg.Top) < 1))
        {
            var nearest = thing.X - Front * Math.Max(thing.Size, 1) + (thing.Kind == PieceKind.Four ? Monsters.ChargeLength : 0);
            cues.Add(new(move, new(thing.X - ahead, thing.Y), thing, new(nearest, thing.Y)));
        }

        Move? marked = thing.Kind switch
        {
            PieceKind.Jump => Move.Jump,
            PieceKind.Slide => Move.Slide,
            PieceKind.Throw => Move.Throw,
            _ => null,
        };
        if (marked is { } press) cues.Add(new(press, new(thing.X, thing.Y), thing));
    }

    /// <summary>Jumps for a prize that hangs within reach, unless a jump is made about there anyway.</summary>
    private void Fetch(Piece prize)
    {
        const float WithinArmsReach = 3;
        const float OutOfReach = 11;
        var takeOff = prize.X - HalfJump;
        if (cues.Any(cue => cue.Move == Move.Jump && Math.Abs(cue.At.X - takeOff) < Strides.JumpLength())) return;
        foreach (var leg in legs.Where(leg => takeOff >= leg.From && prize.X <= leg.To))
            if (prize.Y - leg.Top is > WithinArmsReach and < OutOfReach) cues.Add(new(Move.Jump, new(takeOff, leg.Top), prize));
    }
}
