using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>How long before a press the thing it answers was in sight, and why it was out of sight before that.</summary>
/// <param name="At">The game's seconds since Tod set off, when the press was made.</param>
public sealed record Forewarning(Piece Piece, float Seconds, float GameSeconds, float At, string Lapse);

/// <summary>
/// How long the thing that a press answers has been in sight, judged from the finished frame. The thing is the object that
/// the stage built for the piece: a monster, the spikes, a wall, the portal's whirl, or the ground or ledge that a jump lands
/// on, of which only its near end counts. It is in sight in a frame when enough of its collider is inside the screen, and the
/// frame drawn without the object's pictures differs clearly from the frame itself over most of that part.
/// </summary>
internal sealed class Sighting
{
    /// <summary>How much of a stretch of ground or a ledge counts, from its near end and from its top.</summary>
    private const float NearEnd = 1;

    /// <summary>How far from the place the text gives an object may stand, or a lift may have travelled.</summary>
    private const float Leeway = 8;

    /// <summary>The share of the collider's part on screen, and of each half of a monster's, that its pictures must change clearly.</summary>
    private const float MostOfIt = 0.5f;

    private readonly Node? drawn;
    private readonly Collider? body;
    private readonly Shape shape;
    private int frames;

    private Sighting(Node? drawn, Collider? body, Shape shape) => (this.drawn, this.body, this.shape) = (drawn, body, shape);

    /// <summary>How a thing's pictures must lie over its collider, beyond showing over most of it.</summary>
    private enum Shape
    {
        Any,

        /// <summary>Over most of each half of its collider's height as well, so that it is drawn neither higher nor lower.</summary>
        Monster,

        /// <summary>Not over most of the unit above the top either, so that Tod lands where it is drawn.</summary>
        Surface,
    }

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
        var shape = name is "ground" or "platform" or "lift" ? Shape.Surface : name is "One" or "Four" or "Nine" ? Shape.Monster : Shape.Any;
        return name == "portal"
            ? new(Part(thing, "whirl"), Part(thing, "PortalEntrada")?.TryGet<Collider>(), shape)
            : new(thing, thing?.TryGet<Collider>(), shape);

        static float Left(Node ground) => ground.Get<Collider>().Bounds.Min.X;
    }

    /// <summary>Looks at the main camera's view, and at the frame if its collider is on screen.</summary>
    public void Look(Projection projection, Func<DrawList> frame, Eyes eyes)
    {
        var lapse = Judge(projection, frame, eyes);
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

    /// <summary>A world point in reference-screen pixels, y downwards, as in a draw list.</summary>
    private static Vector2 Project(Projection projection, Vector3 point)
    {
        var viewport = projection.WorldToViewport(point);
        return new Vector2(viewport.X, 1 - viewport.Y) * ScreenSize.Reference.Vector;
    }

    /// <summary>Null if it is in sight, else why not.</summary>
    private string? Judge(Projection projection, Func<DrawList> frame, Eyes eyes)
    {
        if (drawn is null || body is null) return "nothing was built for it";
        var (least, most) = (body.Bounds.Min, body.Bounds.Max);
        if (shape == Shape.Surface) (least.Y, most.X) = (Math.Max(least.Y, most.Y - NearEnd), Math.Min(most.X, least.X + NearEnd));

        var middle = (least.Z + most.Z) / 2;
        var face = Rect.Between(Project(projection, new(least.X, most.Y, middle)), Project(projection, new(most.X, least.Y, middle)));
        var unit = face.Width / (most.X - least.X);
        if (Eyes.Overlap(face, DrawList.Frame) is not { } shown || shown.Width < face.Width / 2 || shown.Height < Math.Min(face.Height, unit))
            return "it was off screen";

        var list = frame();
        var (pictured, over) = (false, false);
        foreach (ref readonly var item in list.Items)
        {
            if (!IsOf(item.Source, drawn)) continue;
            pictured = true;
            over |= Eyes.Overlap(item.Corners.Bounds, item.Clip) is { } seen && seen.Overlaps(shown);
        }

        if (!pictured) return "its picture was not drawn";
        if (!over) return "its picture was away from its collider";
        var above = shape == Shape.Surface ? Eyes.Overlap(shown with { Y = shown.Y - unit, Height = unit }, DrawList.Frame) : null;
        var area = above is { } band ? Rect.Between(new(shown.X, band.Y), new(shown.Right, shown.Bottom)) : shown;
        eyes.Compare(list, source => IsOf(source, drawn), area);
        var (part, changed) = ("", eyes.Changed(shown));
        if (shape == Shape.Monster)
        {
            var half = shown.Height / 2;
            var (top, bottom) = (eyes.Changed(shown with { Height = half }), eyes.Changed(shown with { Y = shown.Y + half, Height = half }));
            if (Math.Min(top, bottom) < changed) (part, changed) = top < bottom ? ("the top half of ", top) : ("the bottom half of ", bottom);
        }

        if (changed < MostOfIt) return $"its picture showed clearly on only {changed:P0} of {part}its collider";
        return above is { } rim && eyes.Changed(rim) is var risen && risen > MostOfIt
            ? $"its picture stood clearly on {risen:P0} of the unit above its top"
            : null;
    }
}
