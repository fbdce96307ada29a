using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Something to run on: a stretch of ground, with the gap or step that leads to it, or a platform or lift.</summary>
public sealed record Surface(float Start, float End, float Top, Piece Piece)
{
    public bool IsLedge => Piece.Kind is PieceKind.Platform or PieceKind.Lift;

    public bool Spans(float x) => x >= Start - Strides.HalfWidth && x <= End + Strides.HalfWidth;
}

/// <summary>A level, a piece of the episode or an endless block, laid out from left to right for one age band.</summary>
public sealed class Course
{
    private const float Lowest = -4;
    private const float Highest = 20;

    private readonly List<Surface> grounds = [];
    private readonly List<Piece> things = [];

    public Course(string file, string text, AgeBand band)
    {
        (File, Band) = (file, band);
        Piece? opener = null;
        foreach (var piece in LevelText.Read(file, text, band))
        {
            if (piece.Kind == PieceKind.Run) AddGround(piece, ref opener);
            else if (piece.Kind is PieceKind.Gap or PieceKind.Up or PieceKind.Down) BreakGround(piece, ref opener);
            else things.Add(piece with { X = Length + piece.X, Y = EndHeight + piece.Y });
        }

        if (grounds.Count == 0) throw LevelText.Fault(file, 1, $"band {band.Letter} has no \"run\"");
        if (opener is not null) throw opener.Fault("the ground must end with a \"run\"");
        Things = [.. things.OrderBy(thing => thing.X)];
        Ledges = [.. Things.Where(thing => thing.Kind is PieceKind.Platform or PieceKind.Lift).Select(Midway)];
        var route = new Route(this);
        (Cues, Steps) = (route.Cues, route.Steps);
    }

    /// <summary>Its name under content/levels, without the ending.</summary>
    public string File { get; }

    public AgeBand Band { get; }

    public float Length { get; private set; }

    public float EndHeight { get; private set; }

    public IReadOnlyList<Surface> Grounds => grounds;

    public IReadOnlyList<Surface> Ledges { get; }

    /// <summary>Everything but the ground, from left to right.</summary>
    public IReadOnlyList<Piece> Things { get; }

    /// <summary>The presses that make the good line through it, from left to right.</summary>
    public IReadOnlyList<Cue> Cues { get; }

    /// <summary>Where the good line meets a rise that Tod cannot run over, from left to right.</summary>
    public IReadOnlyList<Step> Steps { get; }

    /// <summary>From its file, or from another text in its place.</summary>
    public static Course Load(string file, AgeBand band, string? text = null) =>
        new(file, text ?? Content.ReadText($"levels/{file}.txt"), band);

    /// <summary>A course that others are joined to, which must therefore end at the height where it began.</summary>
    public static Course LoadJoinable(string file, AgeBand band, float shortest = 0)
    {
        var course = Load(file, band);
        var last = course.grounds[^1].Piece;
        if (Math.Abs(course.EndHeight) > 0.01f) throw last.Fault($"band {band.Letter} ends at height {course.EndHeight}, not 0");
        return course.Length >= shortest ? course : throw last.Fault($"band {band.Letter} is {course.Length} long, under {shortest}");
    }

    /// <summary>Where and when a flight comes down. One that ends in a pit is followed down to the height it began at.</summary>
    public (Surface? On, float Seconds) Landing(Flight flight)
    {
        foreach (var surface in Grounds.Concat(Ledges).OrderByDescending(surface => surface.Top))
        {
            var seconds = flight.SecondsDownTo(surface.Top);
            if (surface.Spans(flight.At(seconds).X)) return (surface, seconds);
        }

        return (null, flight.SecondsDownTo(flight.From.Y));
    }

    /// <summary>A lift counts as standing half-way along its travel.</summary>
    private static Surface Midway(Piece ledge) =>
        new(ledge.X + ledge.Shift / 2, ledge.X + ledge.Size + ledge.Shift / 2, ledge.Y + ledge.Rise / 2, ledge);

    private void AddGround(Piece run, ref Piece? opener)
    {
        if (opener is null && grounds.Count > 0) grounds[^1] = grounds[^1] with { End = Length + run.Size };
        else grounds.Add(new(Length, Length + run.Size, EndHeight, opener ?? run));
        Length += run.Size;
        opener = null;
    }

    private void BreakGround(Piece piece, ref Piece? opener)
    {
        if (grounds.Count == 0) throw piece.Fault("the ground must begin with a \"run\"");
        if (opener?.Kind != PieceKind.Gap) opener = piece with { X = Length };
        if (piece.Kind == PieceKind.Gap) Length += piece.Size;
        else EndHeight += piece.Kind == PieceKind.Up ? piece.Size : -piece.Size;
        if (EndHeight is < Lowest or > Highest) throw piece.Fault($"the ground would be at {EndHeight}, outside {Lowest} to {Highest}");
    }
}
