/*
 * Tests the level files and the tools that judge them. One theory runs LevelCheck over the listed
 * levels in the age bands and wants no faults; the rest give Course, StageRun, RunnerBot and
 * LevelCheck small course texts, or a level with its signs removed, to show that slips, steps,
 * missing signs and hidden pictures are reported. A StageRun opens a playable scene from text, and
 * the tests then read positions through Scene and results through the bot. Anything planted in the
 * scene or set on the bot has to be in place before Play.
 */
using System.Text.RegularExpressions;
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

public sealed class LevelTests
{
    /// <summary>
    /// Shared start of the lapse for seven of the rows below. It is compared with StartsWith, so
    /// the figures after "only" may vary.
    /// </summary>
    private const string Unclear = "its picture showed clearly on only";

    public static TheoryData<string> AllLevels => [.. LevelCheck.AllLevels];

    /// <summary>
    /// The checks run on several threads, so one must not rely on state that another changes.
    /// Faults can arrive in any order, which is why each carries the letter of its band.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLevels))]
    public void TheBotPassesEveryCheckInEveryBand(string level) =>
        Assert.Empty(AgeBand.All.SelectMany(band => LevelCheck.Of(level, band)).AsParallel()
            .SelectMany(check => check.Run().Faults.Select(fault => $"{check.Band.Letter}: {fault}")).ToArray());

    [Theory]
    [InlineData("run 9\nrun 5, dragon", "line 2: there is no piece \"dragon\"")]
    [InlineData("run 9\n\nD: gap 4/6, run 5", "line 3: \"gap\" needs a number")]
    [InlineData("run 9, nine stomp", "line 1: \"nine\" does not take \"stomp\"")]
    [InlineData("run 9\nX: run 5", "line 2: \"X:\" names no age bands")]
    [InlineData("run 9\ngap 5 # and then?", "line 2: the ground must end with a \"run\"")]
    public void ASlipNamesItsFileAndLine(string text, string message) =>
        Assert.StartsWith(
            $"content/levels/1_2.txt, {message}",
            Assert.Throws<ContentException>(() => new Course("1_2", text, AgeBand.Youngest)).Message);

    [Theory]
    [InlineData(6, 10)]
    [InlineData(7, 21)]
    [InlineData(8, 21)]
    [InlineData(9, 33)]
    [InlineData(150, 10)]
    public void EachAgePlaysItsOwnBand(int age, float length)
    {
        // Slashed numbers are picked by band and a prefixed line is added only for the bands it
        // names. Age 9 gets 30 + 1 + 2 = 33, age 7 gets 20 + 1 = 21, and age 150 gets the same 10
        // as age 6.
        using var run = new StageRun("run 10/20/30\nMD: run 1\nD: run 2", age);
        Assert.Equal(length, Scene.Get("finish").Position.X);
    }

    /// <summary>What the good line calls a step is what stops an idle Tod, at its front: not a pit, a ledge overhead or a throw.</summary>
    [Theory]
    [InlineData("up 1, run 40", true)]
    [InlineData("down 3, run 30, up 3, run 40", true)]
    [InlineData("platform 20 high 3, run 40", true)]
    [InlineData("platform 20 high 5.5, run 40", false)]
    [InlineData("gap 6, up 3, run 40", false)]
    [InlineData("three 16, run 7, up 8, run 40", false)]
    public void AStepIsWhereAnIdleTodRunsOnTheSpot(string text, bool isStep)
    {
        using var run = new StageRun($"run 40\n{text}");
        var steps = new Course("1_2", run.Text, AgeBand.Youngest).Steps;
        var bot = run.Bot;
        bot.Idle = true;
        bot.Play();

        Assert.Equal(isStep, bot.IsStuck);
        Assert.Equal(isStep ? 1 : 0, steps.Count);
        // Position.X is Tod's middle, so half his width is added to reach his front. The list is
        // empty in the other rows and must not be indexed there.
        if (isStep) Assert.Equal(steps[0].Face, run.Tod.Position.X + Strides.HalfWidth, 0.05f);
    }

    /// <summary>It is its own sign, near enough to be seen with the step, and Tod reaches it before he has to jump.</summary>
    [Theory]
    [InlineData("sign jump at -16,", true)]
    [InlineData("", false)]
    [InlineData("sign jump at -40,", false)]
    [InlineData("sign jump at -4,", false)]
    [InlineData("sign slide at -16,", false)]
    public void AStepIsAnnouncedByAJumpSignBeforeItsTakeOff(string sign, bool announced) =>
        Assert.Equal(!announced, LevelCheck.UnsignedSteps(new Course("1_2", $"run 50\n{sign} up 3, run 40", AgeBand.Youngest)).Any());

    /// <summary>A level of the first stage, and the first level of a later world, where each band meets a step.</summary>
    [Theory]
    [InlineData("1_2")]
    [InlineData("3_1")]
    public void TheLevelCheckFailsAStepWhereTheMovesAreNewWhoseSignIsTakenAway(string level)
    {
        // Takes out the sign together with its comma, so that the rest of the line still parses:
        // "sign jump at -16, up 3" becomes "up 3". Other signs stay.
        var unsigned = Regex.Replace(Content.ReadText($"levels/{level}.txt"), @"sign jump( at \S+)?,\s*", "");
        var checks = AgeBand.All.Select(band => new LevelCheck(level, band) { Text = unsigned }).AsParallel().Select(check => check.Run());
        foreach (var check in checks.ToArray())
        {
            // Steps are read from the level as stored, for the band of this very check, so the
            // order in which the parallel checks finish does not matter.
            var steps = Course.Load(level, check.Band).Steps;
            Assert.NotEmpty(steps);
            // Zip stops at the shorter list, so without this comparison a step that went
            // unreported would pass unnoticed.
            Assert.Equal(steps.Count, check.Faults.Count);
            foreach (var (step, fault) in steps.Zip(check.Faults)) Assert.StartsWith($"{RunnerBot.Name(step.Piece)} is a step that stops Tod", fault);
        }
    }

    /// <summary>
    /// Each fault is planted alone on One, or on a lift that a jump lands on: hidden, drawn away from where he stands, met as
    /// Tod comes down from high, or drawn where no child could see it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("hidden", "its picture was not drawn")]
    [InlineData("moved", "its picture was away from its collider")]
    [InlineData("after a throw", "it was off screen")]
    [InlineData("faint", Unclear)]
    [InlineData("tiny", Unclear)]
    [InlineData("empty cell", Unclear)]
    [InlineData("behind the sky", Unclear)]
    [InlineData("covered", Unclear)]
    [InlineData("2 above", Unclear)]
    [InlineData("2 below", Unclear)]
    [InlineData("lift", "")]
    [InlineData("lift 1 below", "its picture stood clearly on")]
    public void AThingIsInSightOnlyWhileItsPictureShowsOverItsCollider(string fault, string lapse)
    {
        var isLift = fault.StartsWith("lift", StringComparison.Ordinal);
        using var run = new StageRun(
            fault == "after a throw" ? "run 40\nthree 16, run 36\none, run 40"
            : isLift ? "run 40\nlift 16 high 3 rise 2, run 16\nrun 40"
            : "run 40\none, run 40");
        // Planted once the scene exists and before the bot starts to look.
        Plant(fault, isLift ? Scene.Get("lift") : Scene.Get("One"));

        var bot = new RunnerBot(run.Game) { Text = run.Text, Looks = true }.Play();
        var warning = Assert.Single(bot.Forewarnings, warning => warning.Piece.Kind == (isLift ? PieceKind.Lift : PieceKind.One));
        // A sighting counts from 1.5 seconds up. An empty lapse in the row means that the thing
        // must reach that time.
        Assert.Equal(lapse == "", warning.Seconds >= 1.5f);
        if (lapse != "") Assert.StartsWith(lapse, warning.Lapse);
    }

    /// <summary>
    /// Applies one fault by name. Names without a case, such as "", "lift" and "after a throw",
    /// change nothing; the throw is made by the course text instead.
    /// </summary>
    private static void Plant(string fault, Node thing)
    {
        var picture = thing.Get<FlatRenderer>();
        // Height of the picture in the world, needed because Pivot is a fraction of the picture:
        // at a height of 4, a shift of 2 units is a pivot change of 0.5.
        var height = thing.LocalScale.X * picture.Extent.Y;
        switch (fault)
        {
            case "hidden": picture.Enabled = false; break;
            case "moved": picture.Pivot += Vector2.UnitX * 2; break;
            case "faint": picture.Color = picture.Color.Faded(0.05f); break;
            case "tiny": thing.Get<PlaneRenderer>().Size /= 10; break;
            case "empty cell":
                // The last cell of One's sheet is left empty.
                thing.Get<SpriteAnimation>().Enabled = false;
                // The animation is switched off first so that it does not move on from this cell.
                thing.Get<SpriteAnimation>().ShowCell(15);
                break;
            case "behind the sky": thing.Order = Layers.Backdrop - 1; break;
            case "covered":
                // The shade hangs under the same parent, at the thing's own place, and its order
                // is one higher, so it is drawn over it.
                thing.Parent.Shade("cover", Color.Hex(0x336699), 6, 8).At(thing.LocalPosition + Vector3.UnitY).Ordered(thing.Order + 1);
                break;
            // Matches a digit, a space, then "a" or "b", and turns the digit into a number.
            // Lowering the pivot raises the picture, hence the minus for "above".
            case [var units, ' ', 'a' or 'b', ..]: picture.Pivot += Vector2.UnitY * (units - '0') * (fault[2] == 'a' ? -1 : 1) / height; break;
            // Here the collider moves and the picture stays, the reverse of the shifts above.
            case "lift 1 below": thing.Get<Collider>().Centre -= Vector3.UnitY; break;
        }
    }

    [Fact]
    public void TheBotSaysWhereAndWhyItFailed()
    {
        using var run = new StageRun("run 30\nice, run 20");
        // The ice stands at x 30, so Tod dies at an x that starts with 2, and it is on the second
        // line of the text.
        Assert.Matches("died at x 2.*ice of 1_2.txt line 2.*NO AMMUNITION", run.Bot.Play().Describe());
    }
}
