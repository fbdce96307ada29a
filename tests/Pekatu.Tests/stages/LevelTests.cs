using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

public sealed class LevelTests
{
    public static TheoryData<string> AllLevels => [.. LevelCheck.AllLevels];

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
        using var run = new StageRun("run 10/20/30\nMD: run 1\nD: run 2", age);
        Assert.Equal(length, Scene.Get("finish").Position.X);
    }

    /// <summary>Each fault is planted alone: One is hidden, drawn away from where he stands, or met as Tod comes down from high.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("hidden", "its picture was not drawn")]
    [InlineData("moved", "its picture was away from its collider")]
    [InlineData("after a throw", "it was off screen")]
    public void AThingIsInSightOnlyWhileItsPictureIsOnScreenWhereItIs(string fault, string lapse)
    {
        using var run = new StageRun(fault == "after a throw" ? "run 40\nthree 16, run 36\none, run 40" : "run 40\none, run 40");
        var one = Scene.Get<FlatRenderer>("One");
        if (fault == "hidden") one.Enabled = false;
        if (fault == "moved") one.Pivot += Vector2.UnitX * 2;

        var bot = new RunnerBot(run.Game) { Text = run.Text, Looks = true }.Play();
        var warning = Assert.Single(bot.Forewarnings, warning => warning.Piece.Kind == PieceKind.One);
        Assert.Equal(fault == "", warning.Seconds >= 1.5f);
        if (fault != "") Assert.Equal(lapse, warning.Lapse);
    }

    [Fact]
    public void TheBotSaysWhereAndWhyItFailed()
    {
        using var run = new StageRun("run 30\nice, run 20");
        Assert.Matches("died at x 2.*ice of 1_2.txt line 2.*NO AMMUNITION", run.Bot.Play().Describe());
    }
}
