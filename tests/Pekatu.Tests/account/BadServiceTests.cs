/*
 * Runs the game's login and progress sync against a second, local web server that answers with
 * faults, to check what the player sees and what stays stored. A fault is a plain name that serves
 * as theory argument, URL path and key into the table of reply bodies. Misbehave points requests
 * for one service file at that server, while other requests still reach the studio's service. The
 * server starts before a test runs, since its address is known only then, and the table is built
 * once from a whole, signed update that is spoiled in one place at a time.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Pekatu.Desktop;
using Pekatu.Game.Account;
using Pekatu.Game.Core;
using static Pekatu.Tests.Account.Forms;

namespace Pekatu.Tests.Account;

/// <summary>The game against a service that misbehaves, over real HTTP.</summary>
public sealed class BadServiceTests : IAsyncLifetime
{
    /// <summary>
    /// Messages are compared by exact equality, so the curly apostrophes matter.
    /// </summary>
    private const string NoConnection = "We couldn’t connect to the server";
    private const string NotSent = "We couldn’t send the email";
    private const string ServerError = "Server error";

    /// <summary>
    /// Static fields initialise in textual order, so this and Counts must stay above Bodies, which
    /// reads both while it is built.
    /// </summary>
    private static readonly string Whole = Snapshot(ProfileJson(5), ProfileJson(11));

    private static readonly string[] Counts =
        ["exercises", "exercisesRight", "exercisesToday", "exercisesRightToday", "exercisesYesterday", "exercisesRightYesterday",
        "collectiblesToday", "shipPartsToday"];

    /// <summary>
    /// Starts with one entry per name in Counts, such as "exercises below 0", and the initialiser
    /// adds the rest. A key added here also becomes a case of the first test through Faults.
    /// </summary>
    private static readonly Dictionary<string, string> Bodies = new(Counts.ToDictionary(count => $"{count} below 0", Below0))
    {
        ["500"] = """{"result":"ok","passkey":"p"}""",
        ["html"] = "<html><body>Welcome to the hotel's network</body></html>",
        ["empty"] = "",
        ["null"] = "null",
        ["truncated"] = Update(Whole)[..^20],
        ["enormous"] = $$"""{"result":"ok","passkey":"{{new string('x', HttpWeb.MostReplyBytes)}}"}""",
        ["deep"] = $$"""{"result":"ok","more":{{new string('[', 100_000)}}""",
        ["null members"] = """{"result":null,"passkey":null,"progress":null,"timestamp":null,"cs":null}""",
        ["forged"] = Update(Whole, cs: Sign("something else")),
        ["null progress"] = Update(null),
        ["null profiles"] = Update("""{"profiles":null}"""),
        ["null profile"] = Update(Snapshot(ProfileJson(5), "null")),
        ["null list"] = Update(Snapshot(ProfileJson(5), ProfileJson(11, levels: 0).Replace("[]", "null"))),
        ["missing age"] = Update(Whole.Replace("\"age\":11,", "")),
        ["short stars"] = Update(Snapshot(ProfileJson(5), ProfileJson(11, stars: 47))),
        ["short collectibles"] = Update(Snapshot(ProfileJson(5), ProfileJson(11, collectibles: 26))),
        ["short levels"] = Update(Snapshot(ProfileJson(5), ProfileJson(11, levels: 8))),
        ["one profile"] = Update(Snapshot(ProfileJson(5))),
        ["three profiles"] = Update(Snapshot(ProfileJson(5), ProfileJson(6), ProfileJson(7))),
        ["age -7"] = Out("\"age\":11", "\"age\":-7"),
        ["age 100"] = Out("\"age\":11", "\"age\":100"),
        ["age 250"] = Out("\"age\":11", "\"age\":250"),
        ["pencils 4"] = Out("\"stars\":[0,1,2,3,0", "\"stars\":[0,1,2,3,4"),
        ["pencils 99"] = Out("\"stars\":[0,1,2,3,0", "\"stars\":[0,1,2,3,99"),
        ["pencils -3"] = Out("\"stars\":[0", "\"stars\":[-3"),
        ["pencils 4 on the last level"] = Out("1],\"collectibles\"", "4],\"collectibles\""),
        ["maths level 2147483647"] = Out("\"mathLevels\":[11", "\"mathLevels\":[2147483647"),
        ["maths level 1000001"] = Out("19]", "1000001]"),
        ["maths level -1000001"] = Out("19]", "-1000001]"),
        ["maths level -2147483648"] = Out("19]", "-2147483648]"),
    };

    private readonly Studio studio = new();
    private WebApplication rogue = null!;

    /// <summary>
    /// "down" and "hangs" have no body: the first never reaches the rogue server and the second is
    /// never answered.
    /// </summary>
    public static TheoryData<string> Faults => ["down", "hangs", .. Bodies.Keys];

    public Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so the address can be read from rogue.Urls only
        // after the start.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(System.Net.IPAddress.Loopback, 0));
        rogue = builder.Build();
        rogue.Run(context =>
        {
            // Drops the leading slash. The path arrives unescaped, so a fault with a space, such
            // as "age -7", still matches its key.
            var fault = context.Request.Path.Value![1..];
            context.Response.StatusCode = fault == "500" ? 500 : 200;
            // The endless wait ends when the client gives up, because the abort cancels it. "500"
            // sends a body that reads as a success, so only the status marks it as a failure.
            return fault == "hangs" ? Task.Delay(Timeout.Infinite, context.RequestAborted) : context.Response.WriteAsync(Bodies[fault]);
        });
        return rogue.StartAsync();
    }

    public async Task DisposeAsync()
    {
        studio.Dispose();
        await rogue.DisposeAsync();
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void NoBadReplyToASnapshotIsWrittenOrRemembered(string fault)
    {
        using var game = new Player(studio.Wire.Installation()).LoggedIn();
        new Profile().Enter(game.World);
        // With the login request failing, the stored login survives and the state read below is
        // taken before any progress reply. The later Misbehave replaces this diversion.
        Misbehave("down", "ov-login.php");
        game.Advanced().Open("nave").Wait(0.5f);
        var (stored, status) = (Progress(), OVUserProgressStatus.Load()!);

        // The post may have been kept all the same, so it is remembered, as nothing else is.
        Misbehave(fault, "ov-progress.php");
        // One post is expected in this time, so a quick retry after a bad reply would fail the
        // test too.
        game.Wait(4);
        Assert.Equal(stored, Progress());
        var sent = Assert.Single(studio.Wire.SentTo("ov-progress.php"));
        var unsure = OVUserProgressStatus.Load()!;
        Assert.Equal((status.lastTimeStamp, status.setup, status.GetProgressAsJson()), (unsure.lastTimeStamp, unsure.setup, unsure.GetProgressAsJson()));
        Assert.Equal(sent.Field("progress"), Assert.Single(unsure.unsure!).progress.ToJson());

        // Leaves out the OV_PROGRESS keys, which may change when a post is remembered as unsure;
        // the status is compared member by member instead.
        KeyValuePair<string, object>[] Progress() => [.. game.Setup.Store.Snapshot().Where(entry => !entry.Key.StartsWith("OV_PROGRESS"))];

        // A change of age brings a second post, still under the same fault. It must carry the
        // local progress and still say setup, as no reply has been accepted.
        DataManager.SetAge(7);
        game.Wait(2);
        var next = studio.Wire.SentTo("ov-progress.php")[1];
        Assert.StartsWith("""{"profiles":[{"age":7,"stars":[3,2,1,""", next.Field("progress"));
        Assert.Equal("true", next.Field("setup"));
    }

    [Theory]
    [InlineData("down", NoConnection, NoConnection)]
    [InlineData("hangs", NoConnection, NoConnection)]
    [InlineData("500", NoConnection, NoConnection)]
    [InlineData("enormous", NoConnection, NoConnection)]
    [InlineData("null members", NoConnection, NoConnection)]
    [InlineData("html", NotSent, ServerError)]
    [InlineData("truncated", NotSent, ServerError)]
    public void EachStepShowsItsMessageAndCanBeTriedAgain(string fault, string afterMail, string afterLaterSteps)
    {
        using var game = new Player(studio.Wire.Installation()).Launch().OpenLogin();
        game.Tap("login-mail-field").Type(Studio.Mail);

        // The order matters: each step fails, then succeeds, and that success opens the window the
        // next step needs.
        FailOnce("ov-mail.php", afterMail, game.PressMainButton);
        FailOnce("ov-reg.php", afterLaterSteps, game.Consent);
        FailOnce("ov-otp.php", afterLaterSteps, () => game.SendCode(studio.LatestCode));
        Assert.Equal(["login-congratulations"], game.LoginWindowsSeen());

        void FailOnce(string file, string message, Func<Player> step)
        {
            Misbehave(fault, file);
            Assert.Equal(message, step().LoginMessage());
            Assert.False(OVUserLoginManager.Instance!.UserIsLoggedIn());
            game.ClosePopUp();
            // Passes requests through unchanged, so the same step, repeated after closing the
            // pop-up, reaches the working service.
            studio.Wire.Divert = request => request;
            Assert.Null(step().LoginMessage());
        }
    }

    /// <summary>Here no step waits for the web, so a request that never ends spans every step that follows.</summary>
    [Fact]
    public void AServiceThatNeverAnswersHoldsUpNoFrame()
    {
        // Diverts all requests and, unlike Misbehave, leaves their time-outs alone, so the hang
        // outlasts the steps below.
        studio.Wire.Divert = request => request with { Url = new($"{rogue.Urls.Single()}/hangs") };
        using var game = new Player(studio.Wire.Installation() with { Stepper = world => world.Step() }).Launch().OpenLogin();
        game.Tap("login-mail-field").Type(Studio.Mail).Tap("login-button").Wait(30);

        Assert.True(game.Sees("loading-ring"));
        Assert.Null(game.LoginMessage());
        Assert.True(game.Choose("login-close", "abrirconfig").Sees("OVUser"));
        // Requests are recorded under the address the game asked for, not the diverted one, so the
        // file names still show here.
        Assert.Equal(["filetime.php", "ov-mail.php"], studio.Wire.Sent.Select(request => request.Url.Segments[^1]));
    }

    [Theory]
    [InlineData("down", true)]
    [InlineData("hangs", true)]
    [InlineData("500", true)]
    [InlineData("html", false)]
    [InlineData("null members", false)]
    public void AStoredLoginOutlastsAFailedRequestButNoWrongReply(string fault, bool stays)
    {
        Misbehave(fault, "ov-login.php");
        using var game = new Player(studio.Wire.Installation()).LoggedIn().Open("nave").Step();
        // Login state and stored passkey must agree: both survive a request that failed, and both
        // go after a 200 reply that is no valid login.
        Assert.Equal((stays, stays), (OVUserLoginManager.Instance!.UserIsLoggedIn(), DataManager.OVLoginPasskey.Length > 0));
    }

    /// <summary>A signed update that is whole but for one value of the second profile, which no play could have stored.</summary>
    private static string Out(string inside, string outside)
    {
        var profile = ProfileJson(11);
        // Without this check, a changed profile format would make the replacement do nothing, and
        // a valid update would pass for a faulty one.
        Assert.Contains(inside, profile);
        return Update(Snapshot(ProfileJson(5), profile.Replace(inside, outside)));
    }

    /// <summary>
    /// Takes the count's present digits from the profile, whatever they are, and puts -1 in their
    /// place. The closing quote in the pattern keeps "exercises" from matching "exercisesRight".
    /// </summary>
    private static string Below0(string count) => Out(Regex.Match(ProfileJson(11), $"\"{count}\":\\d+").Value, $"\"{count}\":-1");

    /// <summary>
    /// Matches on the last segment of the address and replaces any earlier diversion, so only one
    /// file misbehaves at a time. "down" goes to a local port where no listener is expected;
    /// "hangs" gets a 50 ms time-out so that the test need not sit out the request's own.
    /// </summary>
    private void Misbehave(string fault, string file) =>
        studio.Wire.Divert = request => request.Url.Segments[^1] != file ? request : request with
        {
            Url = new(fault == "down" ? "http://127.0.0.1:1/" : $"{rogue.Urls.Single()}/{fault}"),
            Timeout = fault == "hangs" ? TimeSpan.FromMilliseconds(50) : request.Timeout,
        };
}
