using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>How long before a press the thing it answers was in sight, and why it was out of sight before that.</summary>
/// <param name="At">The game's seconds since Tod set off, when the press was made.</param>
public sealed record Forewarning(Piece Piece, float Seconds, float GameSeconds, float At, string Lapse);

/// <summary>
/// How long the thing that a press answers has been in sight, judged from the frame's draw list. The thing is the object that
/// the stage built for the piece: a monster, the spikes, a wall, the portal's whirl, or the ground or ledge that a jump lands
/// on, of which only its near end counts. It is in sight in a frame when enough of its collider is inside the screen, and a
/// picture drawn from the object covers the middle of that part.
/// </summary>
internal sealed class Sighting
{
    /// <summary>How much of a stretch of ground or a ledge counts, from its near end and from its top.</summary>
    private const float NearEnd = 1;

    /// <summary>How far from the place the text gives an object may stand, or a lift may have travelled.</summary>
    private const float Leeway = 8;

    private readonly Node? drawn;
    private readonly Collider? body;
    private readonly bool isSurface;
    private int frames;

    private Sighting(Node? drawn, Collider? body, bool isSurface) => (this.drawn, this.body, this.isSurface) = (drawn, body, isSurface);

    /// <summary>The real seconds, counted in steps, since it came into sight and stayed there up to the last look.</summary>
    public float Seconds => (float)frames / World.StepsPerSecond;

    /// <summary>The same time as the game's clock counts it: less of it where the game was slowed, more where it was sped up.</summary>
    public float GameSeconds { get; private set; }

    /// <summary>Why it was out of sight in the frame before it came into sight for good.</summary>
    public string Lapse { get; private set; } = "it was never looked at";

    /// <summary>What the press answers, found by its name near where the text puts it; none for a prize or a marked press.</summary>
    /// <param name="track">The object that the stage built for the course.</param>
    /// <param name="takeOff">The x at which the press is made.</param>
    public static Sighting? Of(Cue cue, Node track, float takeOff)
    {
        var name = cue.Piece.Kind switch
        {
            PieceKind.One or PieceKind.Four or PieceKind.Nine => cue.Piece.Kind.ToString(),
            PieceKind.Spikes => "spikes",
            PieceKind.Bounce => "bounce wall",
            PieceKind.LowWall => "low wall",
            PieceKind.Ice => "ice wall",
            PieceKind.Portal => "portal",
            PieceKind.Platform or PieceKind.Lift => cue.Piece.Name,
            PieceKind.Run or PieceKind.Gap or PieceKind.Up or PieceKind.Down => "ground",
            _ => null,
        };
        if (name is null) return null;

        // A jump lands on the first stretch of ground that begins ahead of it.
        var built = track.Children.Where(child => child.Name == name && child.IsLive);
        var place = Place(cue);
        var thing = name == "ground"
            ? built.Where(ground => Left(ground) > takeOff).MinBy(Left)
            : built.Where(child => Math.Abs(child.LocalPosition.X - place) < Leeway + cue.Piece.Shift)
                .MinBy(child => Math.Abs(child.LocalPosition.X - place));
        var isSurface = name is "ground" or "platform" or "lift";
        return name == "portal"
            ? new(Part(thing, "whirl"), Part(thing, "PortalEntrada")?.TryGet<Collider>(), isSurface)
            : new(thing, thing?.TryGet<Collider>(), isSurface);

        static float Left(Node ground) => ground.Get<Collider>().Bounds.Min.X;
    }

    /// <summary>Looks at the main camera's view, and at the frame if its collider is on screen.</summary>
    public void Look(Projection projection, Func<DrawList> frame)
    {
        var lapse = Judge(projection, frame);
        if (lapse is null)
        {
            (frames, GameSeconds) = (frames + 1, GameSeconds + Time.Scale / World.StepsPerSecond);
            return;
        }

        (frames, GameSeconds, Lapse) = (0, 0, lapse);
    }

    private static float Place(Cue cue) => cue.Piece.Kind is PieceKind.Platform or PieceKind.Lift
        ? cue.Piece.X + cue.Piece.Size / 2
        : cue.Danger?.X ?? cue.Piece.X;

    private static Node? Part(Node? thing, string name) => thing?.Children.FirstOrDefault(child => child.Name == name);

    private static bool IsOf(Node? source, Node thing) => source is not null && (source == thing || IsOf(source.Parent, thing));

    private static Rect? Overlap(Rect a, Rect? b)
    {
        if (b is not { } other) return a;
        var least = Vector2.Max(new(a.X, a.Y), new(other.X, other.Y));
        var most = Vector2.Min(new(a.Right, a.Bottom), new(other.Right, other.Bottom));
        return most.X > least.X && most.Y > least.Y ? Rect.Between(least, most) : null;
    }

    /// <summary>A world point in reference-screen pixels, y downwards, as in a draw list.</summary>
    private static Vector2 Project(Projection projection, Vector3 point)
    {
        var viewport = projection.WorldToViewport(point);
        return new Vector2(viewport.X, 1 - viewport.Y) * ScreenSize.Reference.Vector;
    }

    /// <summary>Null if it is in sight, else why not.</summary>
    private string? Judge(Projection projection, Func<DrawList> frame)
    {
        if (drawn is null || body is null) return "nothing was built for it";
        var (least, most) = (body.Bounds.Min, body.Bounds.Max);
        if (isSurface) (least.Y, most.X) = (Math.Max(least.Y, most.Y - NearEnd), Math.Min(most.X, least.X + NearEnd));

        var middle = (least.Z + most.Z) / 2;
        var face = Rect.Between(Project(projection, new(least.X, most.Y, middle)), Project(projection, new(most.X, least.Y, middle)));
        var unit = face.Width / (most.X - least.X);
        if (Overlap(face, DrawList.Frame) is not { } shown || shown.Width < face.Width / 2 || shown.Height < Math.Min(face.Height, unit))
            return "it was off screen";

        var pictured = false;
        foreach (ref readonly var item in frame().Items)
        {
            if (!IsOf(item.Source, drawn)) continue;
            if (Overlap(item.Corners.Bounds, item.Clip) is { } seen && seen.Contains(shown.Centre)) return null;
            pictured = true;
        }

        return pictured ? "its picture was away from its collider" : "its picture was not drawn";
    }
}
