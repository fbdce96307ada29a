using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Whether one level, or one seed of the endless run, can be played in one age band: a row of the table of levels.</summary>
public sealed record LevelCheck(string Level, AgeBand Band)
{
    public const string Endless = "endless";
    public const string Heading = "level      band  seconds  score   of  pencils  part  early  late  idle  warning  revives";

    private const float ShortestRun = 40;
    private const float LongestRun = 75;
    private const float LeastWarning = 1.5f;
    private const float LongestLesson = 4;
    private const float EndlessSeconds = 600;

    /// <summary>The stage where every move is new.</summary>
    private const int FirstStage = 1;

    /// <summary>How far before a step its sign may stand: near enough for both to be in sight together.</summary>
    private const float SignReach = 30;

    private readonly List<string> faults = [];

    /// <summary>The levels that have a scene, then the endless run.</summary>
    public static IEnumerable<string> AllLevels =>
        Levels.All.Where(level => level.Arcade && SceneCatalog.All.Any(scene => scene.Name == SceneNames.OfActionLevel(level)))
            .Select(level => level.LevelName).Append(Endless);

    public int Seed { get; init; } = 1;

    /// <summary>The text that the level is built from in place of its file.</summary>
    public string? Text { get; init; }

    public string Row { get; private set; } = "";

    public IReadOnlyList<string> Faults => faults;

    private int Age => Band.Letter switch { "F" => 5, "M" => 7, _ => 10 };

    /// <summary>How many seconds early or late a child of the band may press.</summary>
    private float Slack => Band.Letter switch { "F" => 0.15f, "M" => 0.1f, _ => 0.06f };

    public static IEnumerable<LevelCheck> Of(string level, AgeBand band) =>
        Enumerable.Range(1, level == Endless ? 3 : 1).Select(seed => new LevelCheck(level, band) { Seed = seed });

    public LevelCheck Run()
    {
        var results = "";
        try
        {
            results = Level == Endless ? RunEndless() : RunLevel(Levels.All.First(level => level.LevelName == Level));
        }
        catch (ContentException fault)
        {
            faults.Add(fault.Message);
        }

        Row = $"{(Level == Endless ? $"{Level} {Seed}" : Level),-10} {Band.Letter,-4} {results}";
        return this;
    }

    private static string Mark(bool passed) => passed ? "ok" : "FAIL";

    private static bool IsInView(float start, float length)
    {
        return Across(start) < 1 && Across(start + length) > 0;

        static float Across(float x) => Camera.Main.Projection.WorldToViewport(new(x, 0, StageSpace.Depth)).X;
    }

    /// <summary>The steps of a course that no jump sign announces: one must stand before the place where Tod jumps up.</summary>
    public static IEnumerable<Step> UnsignedSteps(Course course) => course.Steps.Where(step => !course.Things.Any(thing =>
        thing.Kind == PieceKind.Sign && thing.Has(Word.Jump) && thing.X >= step.Face - SignReach && thing.X <= step.TakeOff));

    /// <summary>
    /// Where the moves are new, a step that only stops Tod is announced, as every danger there is: in every level of the first
    /// stage, and in the first level of each world.
    /// </summary>
    private static bool SignsSteps(LevelSO level) => level.Stage == FirstStage || level.Level == 1;

    private Player NewGame()
    {
        var game = new Player(new Setup { Seed = Seed, Scenes = Text is null ? SceneCatalog.All : [OfText(Text), .. SceneCatalog.All] });
        new Profile(Age).Enter(game.World);
        return game;
    }

    private SceneDefinition OfText(string text)
    {
        var level = Levels.All.First(each => each.LevelName == Level);
        return new(SceneNames.OfActionLevel(level), () => StageScenes.BuildLevel(level, text));
    }

    /// <summary>What a level is laid out from: its own text, or the pieces of the episode that it joins.</summary>
    private IEnumerable<Course> CoursesOf(LevelSO level) => level.Stage == Levels.Episode
        ? MontajeEpisodio.PiecesOf(level.Level).Select(piece => Course.Load(LevelFiles.EpisodePiece(piece), Band))
        : [Course.Load(level.LevelName, Band, Text)];

    private string RunLevel(LevelSO level)
    {
        if (SignsSteps(level))
        {
            foreach (var step in CoursesOf(level).SelectMany(UnsignedSteps))
            {
                faults.Add($"{RunnerBot.Name(step.Piece)} is a step that stops Tod, and no jump sign stands from {SignReach} before it"
                    + $" to x {step.TakeOff:0.#}, where he jumps");
            }
        }

        var timely = RunOnTime(level);
        if (timely is null) return "";
        var (early, late) = (Finishes(level, -Slack), Finishes(level, Slack));
        var revives = new ReviveCheck(() => RunnerBot.Open(NewGame(), level)) { Text = Text }.Run();
        faults.AddRange(revives.Faults);
        using var game = RunnerBot.Open(NewGame(), level);

        // A wall only holds an idle Tod up, and he may yet drop off it or be carried past it.
        var bot = new RunnerBot(game) { Idle = true, Text = Text }.Play();
        game.Wait(bot.IsStuck ? 2 : 0);
        bot.Play();
        var idle = DataManager.GetStars(level.Stage, level.Level);
        Expect(idle < 3, "pressing nothing earns three pencils");
        return $"{timely.Value.Figures}  {Mark(early),5}  {Mark(late),4}  {idle,4}  {timely.Value.Warning,7:0.00}  {revives.Tried,7}";
    }

    private (string Figures, float Warning)? RunOnTime(LevelSO level)
    {
        using var game = RunnerBot.Open(NewGame(), level);
        var onOffer = PointsOnOffer();
        var part = DataManager.LevelsWithShipParts.Contains(level.LevelName);
        Expect(Scene.Tagged(IaGame.RevivePointTag).Length > 0, "there is no flag to revive at");
        var (slowSteps, longestSlow) = (0, 0);
        var bot = new RunnerBot(game) { Looks = true, Text = Text }.Play(() =>
        {
            slowSteps = Time.Scale < 1 ? slowSteps + 1 : 0;
            longestSlow = Math.Max(longestSlow, slowSteps);
            return false;
        });
        Expect(longestSlow <= LongestLesson * World.StepsPerSecond, $"a lesson slows the game for over {LongestLesson} s");
        if (!Expect(bot.HasWon, $"on time: {bot.Describe()}")) return null;

        var pencils = DataManager.GetStars(level.Stage, level.Level);
        var found = !part || Expect(DataManager.GetShipPartsToday() == 1, "the ship part was not picked up");
        Expect(pencils == 3, $"a score of {bot.Stage.puntuacion} earns {pencils} pencils");
        Expect(bot.Seconds is >= ShortestRun and <= LongestRun, $"it runs {bot.Seconds:0.0} s, not {ShortestRun} to {LongestRun}");
        return ($"{bot.Seconds,8:0.0}  {bot.Stage.puntuacion,5} {onOffer,4}  {pencils,7}  {(part ? Mark(found) : "-"),4}", Warning(bot));
    }

    private static int PointsOnOffer() => Scene.All().Where(node => node.IsLive).Sum(node =>
        node.TryGet<CoinPickup>()?.Points ?? (node.TryGet<BombTarget>() is null ? 0 : BombTarget.Points));

    private bool Finishes(LevelSO level, float lateness)
    {
        using var game = RunnerBot.Open(NewGame(), level);
        var bot = new RunnerBot(game) { Lateness = lateness, Text = Text }.Play();
        return Expect(bot.HasWon, $"{Math.Abs(lateness) * 1000:0} ms {(lateness < 0 ? "early" : "late")}: {bot.Describe()}");
    }

    /// <summary>
    /// Each seed is played on time for ten minutes. The first is also played early and late, for as long as that lasts: the
    /// run speeds up until a child's slack no longer does.
    /// </summary>
    private string RunEndless()
    {
        var onTime = PlayEndless(0, looks: true);
        Expect(onTime.Seconds >= EndlessSeconds, $"on time: {onTime.End}");
        var figures = $"{onTime.Seconds,8:0.0}  {onTime.Metres,5} metres";
        var (early, late) = Seed == 1 ? ($"{PlayEndless(-Slack).Seconds,9:0}s", $"{PlayEndless(Slack).Seconds,4:0}s") : ("", "");
        return $"{figures}{early,10} {late,5}{EndlessWarning(onTime.Bot)}";
    }

    /// <summary>
    /// As the endless run speeds up, a thing is in sight for less of a child's time. So each must be in sight for as much of
    /// the game's time as a level asks, and a child's shortest time is only shown, with how far into the run it first falls short.
    /// </summary>
    private string EndlessWarning(RunnerBot bot)
    {
        if (bot.Forewarnings.MinBy(warning => warning.GameSeconds) is not { } shortest) return "";
        if (shortest.GameSeconds < LeastWarning) faults.Add(Fault(shortest, shortest.GameSeconds, " of the game's time"));
        var real = bot.Forewarnings.Min(warning => warning.Seconds);
        var after = bot.Forewarnings.FirstOrDefault(warning => warning.Seconds < LeastWarning)?.At;
        return $"{shortest.GameSeconds,15:0.00}  a child's {real:0.00} s" + (after is null ? "" : $", under {LeastWarning} s from {after:0} s on");
    }

    private (float Seconds, int? Metres, string End, RunnerBot Bot) PlayEndless(float lateness, bool looks = false)
    {
        using var game = NewGame().Open(SceneNames.Endless);
        var bot = new RunnerBot(game) { Lateness = lateness, Looks = looks };
        var blocks = Scene.Find<EndlessSelecciona>()!.BloquesEndless;
        var places = new Dictionary<EndlessColoca, float>();
        bot.Play(() =>
        {
            foreach (var block in blocks.Where(block => block.Position.X != places.GetValueOrDefault(block)))
            {
                var seen = IsInView(block.Position.X, block.Ancho)
                    || places.TryGetValue(block, out var from) && IsInView(from, block.Ancho);
                Expect(!seen || bot.Seconds == 0, $"a block is seen to move to x {block.Position.X}");
                places[block] = block.Position.X;
            }
            return bot.Seconds >= EndlessSeconds;
        });
        return (bot.Seconds, Scene.Find<hud_survive>()?.contadormetros, bot.Describe(), bot);
    }

    /// <summary>The shortest time, as a child counts it, that a thing was in sight before its press.</summary>
    private float Warning(RunnerBot bot)
    {
        if (bot.Forewarnings.MinBy(warning => warning.Seconds) is not { } shortest) return float.PositiveInfinity;
        if (shortest.Seconds < LeastWarning) faults.Add(Fault(shortest, shortest.Seconds, ""));
        return shortest.Seconds;
    }

    private static string Fault(Forewarning warning, float seconds, string clock) =>
        $"{RunnerBot.Name(warning.Piece)} is in sight only {seconds:0.00} s{clock} before its press: before that, {warning.Lapse}";

    private bool Expect(bool holds, string fault)
    {
        if (!holds) faults.Add(fault);
        return holds;
    }
}
