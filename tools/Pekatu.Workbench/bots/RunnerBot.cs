using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>
/// Plays an action stage with the keys. It reads the good line from the texts of the tracks that are laid, watches where Tod
/// is, and presses as he passes each cue. What is drawn decides no press: it is only judged, when the bot looks.
/// </summary>
public sealed class RunnerBot(Player game)
{
    private const int StepsBetweenLooks = 30;

    private readonly AgeBand band = AgeBand.Of(DataManager.GetAge());
    private readonly Dictionary<string, Course> courses = [];
    private readonly List<Pending> pending = [];
    private HashSet<Node> tracks = [];
    private float? startedAt;
    private float farthest = float.MinValue;
    private float farthestAt;
    private int steps;

    /// <summary>How many seconds late every press comes; negative, early. They are a child's seconds, whatever the game's speed.</summary>
    public float Lateness { get; init; }

    /// <summary>Presses nothing.</summary>
    public bool Idle { get; set; }

    /// <summary>The text that the level was built from in place of its file.</summary>
    public string? Text { get; init; }

    public IaTod Tod { get; } = Scene.Get<IaTod>(TodTrigger.TodName);

    public IaGame Stage { get; } = Scene.Get<IaGame>("IaGame");

    /// <summary>The game time since Tod set off.</summary>
    public float Seconds => Time.Now - (startedAt ?? Time.Now);

    public bool HasWon => Stage.IsOver && Tod.state != IaTod.STATE.MUERTE;

    /// <summary>Tod has got no farther for a while: he is at a wall, or a portal has taken him back.</summary>
    public bool IsStuck => startedAt is not null && Time.Now - farthestAt > 0.5f;

    /// <summary>
    /// Reads the frame at each step, to time how long the thing that each press answers was in sight before it. They are a
    /// child's seconds, whatever the game's speed.
    /// </summary>
    public bool Looks { get; init; }

    /// <summary>How long before each press that was made the thing it answers was in sight, if the bot looks.</summary>
    public List<Forewarning> Forewarnings { get; } = [];

    /// <summary>The last press, and what was wrong when it was made.</summary>
    public string LastPress { get; private set; } = "nothing was pressed";

    /// <summary>The presses still to come, and the x of each.</summary>
    public IEnumerable<(float X, Move Move)> Presses => pending.Select(next => (next.X, next.Cue.Move));

    /// <summary>Opens a level as its map would.</summary>
    public static Player Open(Player game, LevelSO level)
    {
        game.World.Enter();
        GameManager.CurrentLevel = level;
        DataManager.SetCurrentStage(level.Stage);
        return game.Open(SceneNames.OfActionLevel(level));
    }

    /// <summary>Plays until the condition holds, the attempt is over or Tod is stuck.</summary>
    public RunnerBot Play(Func<bool>? until = null)
    {
        game.World.Enter();
        farthestAt = Time.Now;
        using var eyes = Looks ? Eyes.Borrow() : null;
        while (!Stage.IsOver && !IsStuck && until?.Invoke() != true) Step(eyes);
        return this;
    }

    public RunnerBot PlayTo(float x) => Play(() => Tod.Position.X >= x);

    /// <summary>Where Tod is, in the words of the level's text, and what became of him.</summary>
    public string Describe()
    {
        var feet = Tod.Position.XY() - Vector2.UnitY * Strides.Waist;
        var track = tracks.Where(each => each.Position.X <= feet.X).MaxBy(each => each.Position.X) ?? tracks.First();
        var (course, at) = (courses[track.Name], feet - track.Position.XY());
        var before = course.Grounds.LastOrDefault(ground => ground.Start < at.X);
        var after = course.Grounds.FirstOrDefault(ground => ground.Start >= at.X);
        var culprit = course.Things.Where(thing => thing.Kind is >= PieceKind.One and <= PieceKind.Portal && Math.Abs(thing.X - at.X) < 5)
            .MinBy(thing => Math.Abs(thing.X - at.X));
        if (at.X > before?.End || culprit is null) culprit = after?.Piece;
        var fate = Stage.IsOver ? "died" : farthest - feet.X > 20 ? "fell into the portal and came out" : "was stopped";
        return $"Tod {fate} at x {at.X:0.#}, height {at.Y:0.#}" + (culprit is null ? "" : $", by {Name(culprit)}") + $"; {LastPress}";
    }

    public static string Name(Piece piece) => $"the {piece.Name} of {piece.File}.txt line {piece.Line} (x {piece.X:0.#})";

    private void Step(Eyes? eyes)
    {
        if (Time.Scale == 0) throw new TimeoutException($"Time stands still in \"{game.SceneName}\": a pause or an advert is open.");
        if (steps++ % StepsBetweenLooks == 0 && (tracks.Count == 0 || IaGame.IsEndless)) ReadNewTracks();
        var x = Tod.Position.X;
        if (x > farthest) (farthest, farthestAt) = (x, Time.Now);
        if (startedAt is null && Tod.Get<charactermove>().Enabled) startedAt = farthestAt = Time.Now;
        if (eyes is not null) LookAhead(eyes);
        foreach (var reached in pending.TakeWhile(next => next.X <= x)) reached.ReachedAt ??= Time.Real;
        while (pending is [var next, ..] && IsDue(next, x))
        {
            pending.RemoveAt(0);
            if (!Idle) Press(next);
        }

        game.Step();
    }

    /// <summary>A late press waits on the real clock; an early one comes as far ahead as Tod runs in that time.</summary>
    private bool IsDue(Pending next, float x) => Lateness > 0
        ? Time.Real >= next.ReachedAt + Lateness
        : x >= next.X + Lateness * IaTod.RunSpeed * Time.Scale;

    private void ReadNewTracks()
    {
        var laid = Scene.Tagged(band.Tag).ToHashSet();
        foreach (var track in laid.Except(tracks))
        {
            if (!courses.TryGetValue(track.Name, out var course))
                courses[track.Name] = course = Course.Load(track.Name, band, Text);
            pending.AddRange(course.Cues.Select(cue => new Pending(cue, track.Position))
                .Where(next => next.X > Tod.Position.X)
                .Select(next => next with { Sighting = Looks ? Sighting.Of(next.Cue, track, next.X) : null }));
        }

        pending.Sort((first, second) => first.X.CompareTo(second.X));
        tracks = laid;
    }

    /// <summary>Times how long each thing that a press ahead answers has been in sight, from the frame as it is drawn.</summary>
    private void LookAhead(Eyes eyes)
    {
        const float Farthest = 80;
        var projection = Camera.Main.Projection;
        DrawList? drawn = null;
        foreach (var next in pending)
        {
            if (next.X - Tod.Position.X > Farthest) break;
            next.Sighting?.Look(projection, Frame, eyes);
        }

        // Drawn only if something may be on screen.
        DrawList Frame() => drawn ??= game.Look();
    }

    private void Press(Pending next)
    {
        var cue = next.Cue;
        if (next.Sighting is { } sighting) Forewarnings.Add(new(cue.Piece, sighting.Seconds, sighting.GameSeconds, Seconds, sighting.Lapse));
        var trouble = !Tod.Get<Script_ongui>().Enabled && !Tod.Get<Script_onguiFive>().Enabled ? " WHILE THE CONTROLS WERE OFF"
            : cue.Move == Move.Jump && !Tod.Get<CharacterController>().IsGrounded ? " WHILE IN THE AIR"
            : cue.Move == Move.Throw && Stage.municion == 0 ? " WITH NO AMMUNITION"
            : "";
        LastPress = $"last press: {cue.Move} at x {Tod.Position.X - next.Origin.X:0.#}{trouble}, for {Name(cue.Piece)}";
        game.World.Events.KeyDown(cue.Move switch { Move.Jump => Key.Space, Move.Slide => Key.Down, _ => Key.Right });
    }

    private sealed record Pending(Cue Cue, Vector3 Origin)
    {
        public float X => Origin.X + Cue.At.X;

        public Sighting? Sighting { get; init; }

        /// <summary>When Tod came to the place of the press, on the real clock.</summary>
        public float? ReachedAt { get; set; }
    }
}
