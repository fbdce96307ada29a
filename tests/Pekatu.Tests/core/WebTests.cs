/*
 * Tests the server clock, web requests, signatures and duration texts through a Player. SlowWeb
 * stands in for the network: it records what is sent and holds back the answer until the test sets
 * Reply, so a test can look at the game before and after the answer arrives. Replies are only
 * noticed as the game is stepped.
 */
using Pekatu.Game.Core;

namespace Pekatu.Tests.Core;

public sealed class WebTests
{
    private const int DeviceTime = 1_773_482_400;

    /// <summary>
    /// The body is a Windows file time, in steps of 100 nanoseconds since 1601: 132223104000000000
    /// / 10,000,000 - 11,644,473,600 = 1,577,836,800. The last row is the file time of
    /// DateTime.MaxValue, which is refused like the other bad replies and leaves the device's time
    /// in use.
    /// </summary>
    [Theory]
    [InlineData(200, "132223104000000000\n", 1_577_836_800)]
    [InlineData(500, "132223104000000000", DeviceTime)]
    [InlineData(200, "<html>", DeviceTime)]
    [InlineData(200, "-5", DeviceTime)]
    [InlineData(200, "2650467743999999999", DeviceTime)]
    public void TheClockTakesAValidServerTimeAndRunsOnWhilePaused(int status, string body, int startsAt)
    {
        var web = new SlowWeb();
        using var game = new Player(new() { Web = web }).Open(SceneNames.StartUp);
        Assert.Equal($"{DeviceTime}", TimeManager.GetCurrentTimeAsUnixEpoch());
        Assert.Equal("/filetime.php", web.Requests[0].Request.Url.AbsolutePath);

        web.Reply.SetResult(new(status, body));
        // Neither the stopped game time nor the device clock moved by a day may show in the
        // result. The wait of 3.5 seconds counts as 3, with room for the extra step.
        Time.Scale = 0;
        game.Step().Machine.ClockShift = TimeSpan.FromDays(1);
        game.Wait(3.5f);

        Assert.Equal($"{startsAt + 3}", TimeManager.GetCurrentTimeAsUnixEpoch());
    }

    /// <summary>
    /// Plain http passes for localhost only. A refused address ends as error 0 without reaching
    /// SlowWeb, hence no recorded timeout for it.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", 200, "body")]
    [InlineData("http://localhost:81/a", 200, "body")]
    [InlineData("https://example.com/a", 500, "error 500")]
    [InlineData("http://example.com/a", 200, "error 0")]
    [InlineData("/a", 200, "error 0")]
    public void ARequestEndsInExactlyOneCallback(string url, int status, string outcome)
    {
        var web = new SlowWeb();
        using var game = new Player(new() { Web = web });
        var outcomes = new List<string>();
        new Node("caller").Add(new Timescale())
            .StartRoutine(OVWebRequests.C_Post(url, [new("app", "1")], outcomes.Add, (code, _) => outcomes.Add($"error {code}")));

        game.Step(5);
        web.Reply.SetResult(new(status, "body"));
        game.Step(5);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(outcome == "error 0" ? [] : [60], web.Requests.Select(sent => sent.Request.Timeout.TotalSeconds));
    }

    [Fact]
    public void DestroyingTheCallerAbandonsItsRequest()
    {
        var web = new SlowWeb();
        using var game = new Player(new() { Web = web });
        var caller = new Node("caller").Add(new Timescale());
        caller.StartRoutine(OVWebRequests.C_Get("https://example.com", null, null));

        // Reply is never set here, so the request is still pending when its caller goes.
        caller.Node.Destroy();
        game.Step(2);

        Assert.True(web.Requests.Single().Cancel.IsCancellationRequested);
    }

    [Fact]
    public void ASignatureIsTheLowerCaseDigestOfTheTextAndTheSalt()
    {
        // The SHA-1 of "abc", reached as the device id alone and as the text "ab" followed by the
        // salt "c".
        const string DigestOfAbc = "a9993e364706816aba3e25717850c26c9cd0d89d";
        using var game = new Player(new() { DeviceId = "abc", Settings = { ["Account:Salt"] = "c" } });
        Assert.Equal(DigestOfAbc, OVUserUtils.GetDeviceIdForLogin());
        Assert.True(OVUserUtils.DoesServerCSMatch("ab", DigestOfAbc));
        Assert.False(OVUserUtils.DoesServerCSMatch("ab", DigestOfAbc.ToUpperInvariant()));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; the seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(3600, "1:00")]
    [InlineData(3725, "1:02")]
    public void DurationsShowTheirTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, TimeManager.CovertSecondsToFormattedString(seconds));

    private sealed class SlowWeb : IWeb
    {
        public TaskCompletionSource<WebReply> Reply { get; } = new();

        public List<(WebRequest Request, CancellationToken Cancel)> Requests { get; } = [];

        /// <summary>
        /// All requests share one reply, and the token is recorded but not obeyed.
        /// </summary>
        public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
        {
            Requests.Add((request, cancel));
            return Reply.Task;
        }
    }
}
