using Pekatu.Game.Account;
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using static Pekatu.Tests.Account.Forms;

namespace Pekatu.Tests.Account;

public sealed class ProgressSyncTests
{
    private const string Endpoint = "ov-progress.php";

    /// <summary>A day after a headless game starts: what another device changed then counts as that day's.</summary>
    private const string NextMorning = "1773568800";

    private const string BeforeNextMorning = "1773568799";

    private readonly ScriptedWeb web = new();

    /// <summary>Every value that the account syncs, as the device holds it.</summary>
    internal static string Stored() => OVUserProgressData.FromStoredValues().ToJson();

    private WebRequest[] Posts => [.. web.Requests.Where(request => request.Url.AbsolutePath == $"/ovuser/{Endpoint}")];

    [Theory]
    [InlineData("GTA")]
    [InlineData("GAT")]
    [InlineData("TGA")]
    [InlineData("TAG")]
    [InlineData("AGT")]
    [InlineData("ATG")]
    public void AnOlderSaveIsSentWholeWhateverIsCreatedFirst(string order)
    {
        var builders = new Dictionary<char, Action>
        {
            ['G'] = () => new Node(GameManager.ObjectName).With(new GameManager()),
            ['T'] = () => new Node("TimeManager").With(new TimeManager()),
            ['A'] = LoginPanel.Build,
        };
        var old = new Dictionary<string, object>
        {
            ["one_edad"] = 6,
            ["one_estrellas1_2"] = 3,
            ["two_edad"] = 9,
            ["TwoEstadisticasEjercicios"] = 5,
        };
        var company = new SceneDefinition(SceneNames.StartUp, () => order.ToList().ForEach(letter => builders[letter]()));
        using var game = new Player(new() { Web = web, Store = new(old), Scenes = [company] }).LoggedIn().Open(company.Name).Wait(5);

        var post = Assert.Single(Posts);
        Assert.Matches("""^\{"profiles":\[\{"age":6,"stars":\[3,0,.*\{"age":9,.*"exercises":5,""", post.Field("progress"));
        Assert.Equal(("true", "1773482400"), (post.Field("setup"), post.Field("timestamp")));
        Assert.DoesNotContain(game.Machine.Log, line => line.Message.Contains("is null"));
    }

    [Fact]
    public void AnUpdateReplacesBothSlotsAlsoAcrossMidnightAndGoesBackByteForByte()
    {
        var snapshot = Snapshot(ProfileJson(5), ProfileJson(11));
        var reply = web.Hold(Endpoint);
        var first = new Player(new() { Web = web }).LoggedIn().Open("nave").Wait(2);
        first.Machine.ClockShift = TimeSpan.FromDays(1);
        reply.SetResult(new(200, Update(snapshot, NextMorning)));
        first.Wait(5);

        Assert.Single(Posts);
        Assert.Equal((5, 11, 2, 19), (DataManager.GetAge(1), DataManager.GetAge(2), DataManager.GetStars(2, 4, 2),
            DataManager.GetMathLevel(DataManager.OperationType.Divide, 2)));
        Assert.Equal((true, 10), (DataManager.GetCollectibleUnlocked(1), DataManager.GetStatsExercisesToday()));
        Assert.Equal(
            $$"""{"lastTimeStamp":"{{NextMorning}}","setup":false,"bHasBeenAChange":false,"progress":{{snapshot}},"progressDay":"2026-3-15","linkedBefore":true,"agreedTimeStamp":"{{NextMorning}}"}""",
            DataManager.OVProgressStatusJSON);

        web.Answer(Endpoint, """{"result":"ok"}""");
        using var game = first.Restart().Wait(5);
        DataManager.SetAge(5);
        game.Wait(2);
        Assert.Equal([snapshot, snapshot], Posts[1..].Select(post => post.Field("progress")));

        // Nothing changed since the update, so the post asks for what the service holds, stamped a second before it.
        Assert.Equal(Sign($"{Studio.Mail}stored-passkey{DeviceId}1{snapshot}{BeforeNextMorning}false"), Posts[1].Field("cs"));
    }

    /// <summary>
    /// Each value just inside what the game can store. A day's ship parts have no ceiling: a lost level puts a part back; nor
    /// have its collectibles: another device may win those that came over from here again.
    /// </summary>
    [Fact]
    public void AnUpdateAtTheEdgesOfWhatTheGameStoresIsKept()
    {
        var oldest = ProfileJson(99).Replace("\"mathLevels\":[99,100,", "\"mathLevels\":[1000000,-1000000,")
            .Replace("\"exercises\":40", "\"exercises\":0").Replace("\"collectiblesToday\":1", "\"collectiblesToday\":33")
            .Replace("\"shipPartsToday\":2", "\"shipPartsToday\":40");
        var empty = ProfileJson(0).Replace("\"mathLevels\":[0,", "\"mathLevels\":[-1,");
        var snapshot = Snapshot(oldest, empty);
        web.Answer(Endpoint, Update(snapshot));
        using var game = new Player(new() { Web = web }).LoggedIn().Open("nave").Wait(2);

        Assert.Single(Posts);
        Assert.Equal(snapshot, Stored());
    }

    /// <summary>
    /// A later version of the game may have more levels, collectibles or kinds of exercise: its lists are cut to this save's,
    /// in an update and in the stored status alike, and the collectibles of a day have no ceiling in either.
    /// </summary>
    [Theory]
    [InlineData("update", 60, 30, 12, 1)]
    [InlineData("update", 48, 27, 9, 33)]
    [InlineData("stored", 60, 30, 12, 1)]
    [InlineData("stored", 48, 27, 9, 33)]
    public void LongerListsAndADayOfManyCollectiblesAreKept(string arrives, int stars, int collectibles, int levels, int today)
    {
        var later = Snapshot(ProfileJson(5), WithCollectiblesToday(ProfileJson(11, stars, collectibles, levels)));
        using var game = new Player(new() { Web = web }).LoggedIn();
        if (arrives == "stored")
            DataManager.OVProgressStatusJSON = $$"""{"lastTimeStamp":"1600000000","setup":false,"bHasBeenAChange":false,"progress":{{later}}}""";
        else web.Answer(Endpoint, Update(later));
        game.Open("nave").Wait(2);

        // Stored rather than made anew, the status still says that the service knows this installation.
        var post = Assert.Single(Posts);
        if (arrives == "stored") Assert.Equal(("false", "1600000000"), (post.Field("setup"), post.Field("timestamp")));
        else Assert.Equal(Snapshot(ProfileJson(5), WithCollectiblesToday(ProfileJson(11))), Stored());

        string WithCollectiblesToday(string profile) => profile.Replace("\"collectiblesToday\":1", $"\"collectiblesToday\":{today}");
    }

    /// <summary>A new day stamps the snapshot anew, and a stale one would then pass for later than another device's.</summary>
    [Fact]
    public void DaysLaterTheFirstPostGoesOutBeforeTheNewDayBeginsHoweverSoonTheChildPlays()
    {
        var first = new Player(new() { Web = web }).LoggedIn().Launch().StartPlaying().Wait(2);
        var earlier = Posts;
        first.Machine.ClockShift = TimeSpan.FromDays(3);
        web.Answer(Endpoint, Update(Snapshot(ProfileJson(12), ProfileJson(11))));

        using var game = first.Restart().StartPlaying().Wait(2);
        Assert.Equal(earlier[^1].Field("timestamp"), Assert.Single(Posts[earlier.Length..]).Field("timestamp"));
        Assert.Equal(11, DataManager.GetAge(2));
    }

    [Fact]
    public void ChangesWaitForTheLoginTheCoolDownAndTheRequestInFlight()
    {
        var reply = web.Hold(Endpoint);
        using var game = new Player(new() { Web = web }).Open("nave").Wait(3);
        DataManager.SetStars(1, 1, 3);
        game.LoggedIn().Wait(0.9f);
        DataManager.SetStars(1, 2, 2);
        Assert.Empty(Posts);
        game.Wait(0.2f);
        Assert.Contains("\"stars\":[3,2,0", Assert.Single(Posts).Field("progress"));

        DataManager.SetStars(1, 3, 1);
        game.Wait(5);
        reply.SetResult(new(200, """{"result":"ok"}"""));
        game.Wait(0.9f);
        Assert.Single(Posts);
        game.Wait(5);
        Assert.Equal(["true", "false"], Posts.Select(post => post.Field("setup")));
        Assert.Contains("\"stars\":[3,2,1", Posts[1].Field("progress"));
    }

    /// <summary>A lost exercise tells no one: it goes out with the next change. Until then an update must not undo it.</summary>
    [Fact]
    public void AnExerciseLostWhileAPostIsOnItsWayOutlivesTheUpdate()
    {
        var reply = web.Hold(Endpoint);
        var game = new Player(new() { Web = web }).LoggedIn();
        new Profile(Age: 9) { Level = Levels.Get(1, 2) }.Enter(game.World);
        var quiz = new QuizBot(game.Open("Calcula_sumas").Wait(2));
        var sent = Assert.Single(Posts).Field("progress");
        using var _ = quiz.Lose().Game;
        var lost = (DataManager.GetMathLevel(DataManager.OperationType.Add), DataManager.GetStatsExercises());
        Assert.True(lost is ( < 4, > 0), $"{lost}");

        reply.SetResult(new(200, Update(sent)));
        web.Answer(Endpoint, """{"result":"ok"}""");
        game.Wait(3);
        Assert.Equal(lost, (DataManager.GetMathLevel(DataManager.OperationType.Add), DataManager.GetStatsExercises()));
        var again = OVUserProgressData.FromJson(Posts[^1].Field("progress"))!.profiles[0];
        Assert.Equal(lost, (again.mathLevels[(int)DataManager.OperationType.Add], again.exercises));
    }

    /// <summary>
    /// A service that answers every post with an update: with the very snapshot that it was sent, as one that keeps each post
    /// and hands it back, or with the account's, stamped long after or long before this device's clock. The exercise won here
    /// counts once, and the posts stop.
    /// </summary>
    [Theory]
    [InlineData("what it was sent", "")]
    [InlineData("the account's", "2147483647")]
    [InlineData("the account's", "1000000000")]
    public void AServiceThatAnswersEveryPostWithAnUpdateCountsAnExerciseOnceAndIsNotAskedAgainAndAgain(string answer, string stamp)
    {
        var account = Snapshot(ProfileJson(9), ProfileJson(11));
        var updates = new Updating(post => answer == "the account's" ? (account, stamp) : (post.Field("progress"), post.Field("timestamp")));
        var game = new Player(new() { Web = updates }).LoggedIn();
        new Profile(Age: 9) { Level = Levels.Get(1, 2) }.Enter(game.World);
        var quiz = new QuizBot(game.Open("Calcula_sumas").Wait(2));
        var (before, start) = (updates.Posts.Count, OVUserProgressData.FromStoredValues().profiles[0]);
        using var _ = quiz.Win().Game;
        var played = Stored();
        var won = OVUserProgressData.FromJson(played)!.profiles[0];
        Assert.True(won.exercises > start.exercises && won.stars[1] > 0, played);

        game.Wait(20);
        Assert.Equal(played, Stored());
        Assert.InRange(updates.Posts.Count - before, 1, 2);
        Assert.Equal(played, updates.Posts[^1].Field("progress"));
    }

    /// <summary>Whatever the service makes of a post, a change made while it was on its way goes out after it.</summary>
    [Theory]
    [InlineData("update")]
    [InlineData("ok")]
    [InlineData("500")]
    [InlineData("not JSON")]
    [InlineData("forged")]
    public void ACollectibleWonWhileAPostIsOnItsWayIsPostedAfterTheAnswer(string answer)
    {
        var reply = web.Hold(Endpoint);
        using var game = new Player(new() { Web = web }).LoggedIn().Open("nave").Wait(2);
        var sent = Assert.Single(Posts).Field("progress");
        DataManager.SetCollectibleUnlocked(5, true);

        reply.SetResult(answer switch
        {
            "update" => new(200, Update(sent)),
            "forged" => new(200, Update(sent, cs: Sign("something else"))),
            "ok" => new(200, """{"result":"ok"}"""),
            "500" => new(500, "", "Internal Server Error"),
            _ => new(200, answer),
        });
        web.Answer(Endpoint, """{"result":"ok"}""");
        game.Wait(3);
        Assert.True(DataManager.GetCollectibleUnlocked(5));
        Assert.Equal(2, Posts.Length);
        Assert.True(OVUserProgressData.FromJson(Posts[^1].Field("progress"))!.profiles[0].collectibles[4]);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"lastTimeStamp":"1","setup":false,"bHasBeenAChange":false,"progress":{"profiles":[]}}""")]
    public void ADamagedStatusIsMadeAnew(string status)
    {
        using var game = new Player(new() { Web = web }).LoggedIn();
        DataManager.SetAge(8);
        DataManager.OVProgressStatusJSON = status;
        game.Open("nave").Wait(2);
        Assert.Equal(8, OVUserProgressData.FromJson(Assert.Single(Posts).Field("progress"))!.profiles[0].age);
    }

    /// <summary>A service that answers each post with a signed update of its choosing.</summary>
    private sealed class Updating(Func<WebRequest, (string Progress, string Stamp)> answer) : IWeb
    {
        public List<WebRequest> Posts { get; } = [];

        public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
        {
            if (request.Url.Segments[^1] != Endpoint) return Task.FromResult(new WebReply(0, "", "No network"));
            Posts.Add(request);
            var (progress, stamp) = answer(request);
            return Task.FromResult(new WebReply(200, Update(progress, stamp)));
        }
    }
}
