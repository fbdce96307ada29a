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

    [Fact]
    public void TheBotSaysWhereAndWhyItFailed()
    {
        using var run = new StageRun("run 30\nice, run 20");
        Assert.Matches("died at x 2.*ice of 1_2.txt line 2.*NO AMMUNITION", run.Bot.Play().Describe());
    }
}
