using System.Globalization;
using Pekatu.AccountService;
using Pekatu.Game.Account;
using Pekatu.Game.Core;
using static Pekatu.Tests.Account.Families;

namespace Pekatu.Tests.Account;

/// <summary>The game and the stand-in service together, over real HTTP.</summary>
public sealed class AccountServiceTests : IDisposable
{
    private readonly Studio studio = new();

    private Wire Wire => studio.Wire;

    private static bool IsLoggedIn => OVUserLoginManager.Instance!.UserIsLoggedIn();

    public void Dispose() => studio.Dispose();

    private const string Sync = "ov-progress.php";

    private Action letGo = () => { };

    private string Held() => new AccountFile(studio.File).Accounts[Studio.Mail].Progress!.Json;

    [Fact]
    public void AParentLinksStaysLinkedOverARestartAndUnlinks()
    {
        var first = new Player(Wire.Installation()).Launch();
        var events = new List<string>();
        OVUserLoginManager.UserHasManuallyLoggedInEvent += () => events.Add("in");
        first.OpenLogin().SendMail(Studio.Mail).Consent().SendCode("wrong1");
        Assert.StartsWith("The code you entered", first.LoginMessage());

        first.ClosePopUp().Tap("login-resend").AwaitAnswer();
        Assert.Equal(["true", "true"], Wire.SentTo("ov-reg.php").Select(request => request.Field("accepts_privacy")));
        first.Tap("login-code-boxes").Paste($" {studio.LatestCode}\n").AwaitAnswer();
        Assert.Equal(["login-congratulations"], first.LoginWindowsSeen());
        Assert.False(first.PressMainButton().Sees("login-panel"));

        var passkey = DataManager.OVLoginPasskey;
        var written = first.Machine.Log.Select(line => line.Message).Concat(first.Setup.Store.Snapshot().Select(entry => $"{entry.Value}"));
        Assert.DoesNotContain(written.Append(File.ReadAllText(studio.File)), text => text.Contains(passkey));
        Assert.DoesNotContain(first.Machine.Log, line => line.Message.Contains(studio.LatestCode));

        using var game = first.Restart().OpenLogin();
        OVUserLoginManager.UserHasManuallyLoggedOutEvent += () => events.Add("out");
        Assert.Contains((LogLevel.Info, "LoginManager: Login success"), game.Machine.Log);
        Assert.Contains(Studio.Mail, game.Texts);
        Assert.Equal(["login-mail"], game.PressMainButton().LoginWindowsSeen());
        Assert.Equal(("", "", false), (DataManager.OVLoginUserMail, DataManager.OVLoginPasskey, IsLoggedIn));
        Assert.Equal(["in", "out"], events);

        // The service has forgotten the passkey too.
        (DataManager.OVLoginUserMail, DataManager.OVLoginPasskey) = (Studio.Mail, passkey);
        using var thief = game.Restart().ReachTitle();
        Assert.False(IsLoggedIn);
    }

    [Fact]
    public void AWonLevelIsPostedOnceAndASecondInstallationGetsBothProfiles()
    {
        using var home = new Player(Wire.Installation("home"));
        DataManager.InitializeUser(9, player: 2);
        DataManager.SetStars(8, 6, 2, player: 2);
        studio.Link(home.Launch()).PressMainButton().StartPlaying(age: 7).EnterLevel(1, 1);
        var postsBefore = Wire.SentTo("ov-progress.php").Length;
        new QuizBot(home).Win();
        home.Wait(10);
        var post = Assert.Single(Wire.SentTo("ov-progress.php")[postsBefore..]);
        Assert.Equal(post.Field("progress"), new AccountFile(studio.File).Accounts[Studio.Mail].Progress!.Json);

        using var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(5);
        Assert.Equal((7, 3), (DataManager.GetAge(1), DataManager.GetStars(1, 1, 1)));
        Assert.Equal((9, 2), (DataManager.GetAge(2), DataManager.GetStars(8, 6, 2)));
        Assert.Equal("true", Assert.Single(Wire.SentTo("ov-progress.php")[(postsBefore + 1)..]).Field("setup"));
        Assert.Equal("menu", away.Choose("btn_play").WaitForScene("menu").SceneName);

        // What is won there later comes home at the next start.
        away.Wait(300);
        DataManager.SetStars(1, 2, 1);
        away.Wait(2);
        using var homeAgain = home.Restart().Wait(4);
        Assert.Equal(1, DataManager.GetStars(1, 2, 1));
    }

    /// <summary>
    /// A slow service answers "update" twice: to a new installation, and to one that comes back with an older snapshot. Each
    /// time the child changes a profile while the reply is on its way, and that profile is newer than the reply.
    /// </summary>
    [Fact]
    public void AChangeMadeWhileAPostIsOnItsWayIsKeptAndPostedAgain()
    {
        using var home = new Player(Wire.Installation("home"));
        DataManager.InitializeUser(7, player: 1);
        DataManager.SetStars(1, 1, 3, player: 1);
        studio.Link(home.Launch()).PressMainButton().Wait(2);

        letGo = Wire.Hold(Sync);
        using var away = studio.Link(new Player(Wire.Installation("away")).Launch()).Wait(2);
        var onItsWay = Wire.SentTo(Sync)[^1];
        away.PressMainButton().Choose("abrirconfig", "jugador2").EnterAge(9);
        Assert.Same(onItsWay, Wire.SentTo(Sync)[^1]);
        letGo();
        away.Wait(3);
        Assert.Equal((7, 3, 9), (DataManager.GetAge(1), DataManager.GetStars(1, 1, 1), DataManager.GetAge(2)));
        Assert.Equal("false", Wire.SentTo(Sync)[^1].Field("setup"));
        Assert.Equal(Held(), Wire.SentTo(Sync)[^1].Field("progress"));

        letGo = Wire.Hold(Sync);
        using var homeAgain = home.Restart().Wait(2);
        onItsWay = Wire.SentTo(Sync)[^1];

        // Headless steps outrun the service's clock: half a minute more puts this change after the other installation's.
        homeAgain.Wait(30);
        DataManager.SetStars(1, 2, 2, player: 1);
        Assert.Same(onItsWay, Wire.SentTo(Sync)[^1]);
        letGo();
        homeAgain.Wait(3);
        Assert.Equal((3, 2, 9), (DataManager.GetStars(1, 1, 1), DataManager.GetStars(1, 2, 1), DataManager.GetAge(2)));
        Assert.Equal(Held(), Wire.SentTo(Sync)[^1].Field("progress"));
        var held = OVUserProgressData.FromJson(Held())!.profiles;
        Assert.Equal((7, 2, 9), (held[0].age, held[0].stars[1], held[1].age));
    }

    /// <summary>
    /// The account holds two children with some weeks behind them. While a post is on its way and the service answers it with
    /// an update, a child on this device wins a level by playing it: a new installation's first post, or an older one's that
    /// another installation has overtaken, today or across midnight. Afterwards the device and the service hold the account's
    /// values with the level's pencils and what the exercise moved put on top, and nothing else of either slot.
    /// </summary>
    [Theory]
    [InlineData("new installation", 1, DataManager.OperationType.AddNumbers, 2, 1)]
    [InlineData("new installation", 1, DataManager.OperationType.AddNumbers, 0, 3)]
    [InlineData("older installation", 4, DataManager.OperationType.Series, 0, 3)]
    [InlineData("older installation after midnight", 4, DataManager.OperationType.Series, 0, 3)]
    public void AWinDuringAPostAnsweredWithAnUpdateCostsNoOtherValue(
        string installation, int level, DataManager.OperationType operation, int wrongAnswers, int pencils)
    {
        using var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        using var away = new Player(Wire.Installation("away"));
        new Profile(Age: 7).Enter(away.World);
        Player game = away;
        if (installation == "new installation")
        {
            letGo = Wire.Hold(Sync);
            studio.Link(away.Launch()).PressMainButton().Wait(2);
        }
        else
        {
            // The other installation posts later, so this one's next post is answered with the account's progress.
            studio.Link(away.Launch()).PressMainButton().Wait(2);
            DataManager.SetStars(2, 6, 3, player: 1);
            DataManager.SetStars(2, 6, 3, player: 2);
            away.Wait(2);
            letGo = Wire.Hold(Sync);
            game = home.Restart().Wait(2);
            if (installation.EndsWith("midnight")) game.Machine.ClockShift = TimeSpan.FromDays(1);
        }

        var sent = OVUserProgressData.FromJson(Wire.SentTo(Sync)[^1].Field("progress"))!;
        var account = OVUserProgressData.FromJson(Held())!;
        try
        {
            var quiz = new QuizBot(game.StartPlaying(age: 7).EnterLevel(1, level));
            for (var i = 0; i < wrongAnswers; i++) quiz.AnswerWrong();
            quiz.Win();
            var played = OVUserProgressData.FromStoredValues();
            letGo();
            game.Wait(4);

            // After midnight the account's counts of today, made the day before, are yesterday's, as this device's are.
            var midnight = installation.EndsWith("midnight");
            var expected = OnTop(midnight ? Rolled(account) : account, played, midnight ? Rolled(sent) : sent);
            Assert.Equal(pencils > 1 ? 2 : 0, expected.profiles[0].mathLevels[(int)operation] - account.profiles[0].mathLevels[(int)operation]);
            Assert.Equal(
                level == 1 ? [pencils, 3, 2, 0] : [3, 3, 2, pencils],
                Enumerable.Range(1, 4).Select(l => DataManager.GetStars(1, l, 1)));
            Assert.Equal(Json(expected), ProgressSyncTests.Stored());
            Assert.Equal(Json(expected), Held());
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// An exercise of the maths zone, which gives no pencils, played through its scene on one installation, survives another
    /// installation's later change: whether its post reached the service before the game was closed, or the service could not
    /// be reached then and the post goes out at the next start, to be answered with an update.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AnExerciseSurvivesAnotherInstallationsLaterChange(bool win, bool offline)
    {
        using var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        home.StartPlaying().Wait(1.6f).Tap("btn_zonamates").WaitForScene("stage_mates").Wait(1.6f).Tap("play").Wait(2);
        if (offline) Wire.Divert = request => request.Url.Segments[^1] == Sync ? request with { Url = new("http://127.0.0.1:1/") } : request;
        var quiz = new QuizBot(home.Tap("Add").WaitUntil(() => home.SceneName != "stage_mates"));
        if (win) quiz.Win();
        else quiz.Lose();
        home.Wait(2);
        var played = OVUserProgressData.FromStoredValues();
        var last = Stamp();
        Assert.True(played.profiles[0].exercises > 401);
        home.Dispose();
        Wire.Divert = request => request;

        var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(2);

        // Headless steps outrun the service's clock: each installation's change must come after the other's last.
        WaitPast(away, last);
        DataManager.SetStars(2, 6, 3, player: 2);
        away.Wait(2);
        last = Stamp();
        away.Dispose();
        played.profiles[1].stars[DataManager.LevelsPerStage + 5] = 3;

        using var homeAgain = home.Restart();
        WaitPast(homeAgain, last).Wait(4);
        Assert.Equal(Json(played), ProgressSyncTests.Stored());
        Assert.Equal(Json(played), Held());
    }

    /// <summary>
    /// The service's clock, or the device's, outside what a post's stamp can say: 32-bit seconds from 1970. A stamp that came
    /// out negative would be older than the account's, and the second child given in that run would be answered away.
    /// </summary>
    [Theory]
    [InlineData("2030-06-01T00:00:00", null, "service")]
    [InlineData("2038-01-19T03:14:07", null, "service")]
    [InlineData("2038-01-19T03:14:08", null, "device")]
    [InlineData("2100-01-01T00:00:00", null, "device")]
    [InlineData("9998-12-31T00:00:00", null, "device")]
    [InlineData("1969-12-31T23:59:59", null, "device")]
    [InlineData("2100-01-01T00:00:00", "2040-01-01T00:00:00", "device")]
    public void AClockPastWhatTheStampCanSayCostsNoChild(string reply, string? device, string trusted)
    {
        static DateTime Utc(string time) => DateTime.Parse(time, null, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        const string Sync = "ov-progress.php";
        studio.Now = Utc(reply);
        var setup = Wire.Installation() is var usual && device is not null ? usual with { Date = Utc(device) } : usual;
        using var game = new Player(setup);
        DataManager.InitializeUser(7, player: 1);
        studio.Link(game.Launch()).PressMainButton().Wait(2);
        game.Choose("abrirconfig", "jugador2").EnterAge(9).Wait(3);

        Assert.Equal((7, 9), (DataManager.GetAge(1), DataManager.GetAge(2)));
        Assert.Equal(9, OVUserProgressData.FromJson(Held())!.profiles[1].age);
        var post = Wire.SentTo(Sync)[^1];
        Assert.Equal(Held(), post.Field("progress"));
        var from = (long)((trusted == "service" ? Utc(reply) : setup.Date) - DateTime.UnixEpoch).TotalSeconds;
        var latest = from + (long)game.Machine.SinceLaunch.TotalSeconds;
        Assert.InRange(long.Parse(post.Field("timestamp")), Math.Min(from, int.MaxValue), Math.Min(latest, int.MaxValue));
    }

    /// <summary>
    /// A parent deletes the first child on one installation while the child wins a level with it on the other, this one, whose
    /// clock is behind, so that its post is answered with the other's progress. The slot is then empty on both and on the
    /// service, with no pencil or collectible left for the next child made in it; the second child is as it was.
    /// </summary>
    [Theory]
    [InlineData("there")]
    [InlineData("here")]
    public void AProfileDeletedOnOneInstallationWhilePlayedOnTheOtherLeavesItsSlotEmpty(string deleted)
    {
        using var home = Weeks(new Player(Wire.Installation("home")));
        studio.Link(home.Launch()).PressMainButton().Wait(2);
        var second = Second(Held());
        using var away = studio.Link(new Player(Wire.Installation("away")).Launch()).PressMainButton().Wait(30);
        if (deleted == "there") away.ReachTitle().Choose("abrirconfig", "borrar1", "okborrar1").Wait(2);
        else new QuizBot(away.StartPlaying().EnterLevel(1, 4)).Win().Game.Wait(2);

        // Here, the child plays while a post is on its way.
        var posts = Wire.SentTo(Sync).Length;
        if (deleted == "here") home.ReachTitle().Choose("abrirconfig", "borrar1", "okborrar1").Wait(4);
        else
        {
            letGo = Wire.Hold(Sync);
            new QuizBot(home.StartPlaying().EnterLevel(1, 4)).Win();
            letGo();
            home.Wait(4);
        }

        Assert.Contains(Wire.SentTo(Sync)[posts..], post => post.Field("setup") == "false");
        foreach (var json in new[] { ProgressSyncTests.Stored(), Held() })
        {
            var first = OVUserProgressData.FromJson(json)!.profiles[0];
            Assert.Equal((0, 0, 0), (first.age, first.stars.Sum(), first.collectibles.Count(won => won)));
            Assert.Equal(second, Second(json));
        }

        static string Second(string snapshot) => snapshot[snapshot.IndexOf("},{", StringComparison.Ordinal)..];
    }

    [Theory]
    [InlineData(4, "ok")]
    [InlineData(5, "no")]
    public void ACodeIsGoodOnceAndForFiveGuesses(int wrongGuesses, string result)
    {
        var code = "";
        var service = new Service(Studio.Salt, new AccountFile(studio.File), (_, mailed) => code = mailed, TimeProvider.System);
        service.Answer("ov-reg.php", Form.Parse($"mail=m&accepts_privacy=true&cs={Forms.Sign("mtrue")}&lang=en"));
        for (var i = 0; i < wrongGuesses; i++) Guess("wrong1");
        Assert.Equal([result, "no"], new[] { Guess(code), Guess(code) });

        string Guess(string otp) =>
            service.Answer("ov-otp.php", Form.Parse($"mail=m&otp={otp}&device=d&model=x&app=1&cs={Forms.Sign($"m{otp}d1")}"))!.Result;
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("passkey")]
    [InlineData("device")]
    [InlineData("order")]
    public void TheServiceKeepsNoProgressFromARequestThatWasTamperedWith(string fault)
    {
        using var game = studio.Link(new Player(Wire.Installation()).Launch());
        var held = File.ReadAllText(studio.File);
        Wire.Divert = request => request with { Form = fault == "order" ? [.. request.Form!.Reverse()] : Tamper(request.Form!) };

        DataManager.SetStars(1, 1, 3);
        game.Wait(2);

        Assert.Equal(held, File.ReadAllText(studio.File));
        Assert.EndsWith(fault is "cs" or "order" ? "result: error" : "result: no", game.Machine.Log.Last().Message);

        KeyValuePair<string, string>[] Tamper(IEnumerable<KeyValuePair<string, string>> form)
        {
            var signed = form.SkipLast(1).Select(field => field.Key == fault ? new(field.Key, "0") : field).ToArray();
            return [.. signed, new("cs", Forms.Sign(fault == "cs" ? "" : string.Concat(signed.Select(field => field.Value))))];
        }
    }
}
