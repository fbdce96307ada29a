using System.Globalization;
using Pekatu.AccountService;
using Pekatu.Game.Account;
using Pekatu.Game.Core;
using Xunit.Sdk;
using static Pekatu.Game.Menus.MenuPlanetasManager;
using Slot = Pekatu.Game.Account.OVUserProgressData.Player;
using Snapshot = Pekatu.Game.Account.OVUserProgressData;

namespace Pekatu.Tests.Account;

/// <summary>
/// A family with two installations, "home" and "away", both linked to one account of the stand-in service at the start, which
/// plays steps through the real games, by presses, and keeps a model of what each child earned. The service's clock runs
/// with the steps of both, so that a later change carries a later stamp. Where a step plays on an installation that has not
/// had the other's last play, and it is not to play at once, both first settle: that is taking turns.
/// </summary>
internal sealed class Family : IDisposable
{
    private const string Sync = "ov-progress.php";
    private const string Title = SceneNames.Title;
    private const float CurtainSeconds = 1.6f;
    private const string Prize = "collectibles/";

    /// <summary>An age for each child made, apart from the others'. The first level's exercise at each is played by the quiz bot.</summary>
    private static readonly int[] Ages = [7, 9, 4, 8, 10, 3, 11, 12, .. Enumerable.Range(13, 32)];

    private static readonly DateTime Morning = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    private static readonly LevelSO FirstLevel = Levels.Get(1, 1);

    private readonly Studio studio = new();
    private readonly List<Child> children = [];
    private readonly List<string> played = [];
    private readonly Installation home;
    private readonly Installation away;

    /// <summary>The child that each slot holds, as long as the installations take turns.</summary>
    private readonly Child?[] slots = new Child?[DataManager.Slots];

    /// <summary>By slot, what was played on in it after a deletion reached it, which counts for no child.</summary>
    private readonly Child?[] vacant = new Child?[DataManager.Slots];

    /// <summary>The family's time: that of the installation whose clock is furthest on. The service's clock shows it.</summary>
    private DateTime now = Morning;

    public Family()
    {
        studio.Now = Morning;
        home = new(this, Side.Home);
        home.Link();
        away = new(this, Side.Away);
        away.Link();
    }

    /// <summary>Whether every step that played came after the other installation's last play had come to it.</summary>
    public bool TookTurns { get; private set; } = true;

    public static void Plays(IEnumerable<Step> steps)
    {
        using var family = new Family();
        foreach (var step in steps) family.Play(step);
        family.Settle();
        family.Check();
    }

    public void Play(Step step)
    {
        played.Add(step.ToString());
        var device = On(step.Side);
        device.CatchUp();
        switch (step.Act)
        {
            case Act.Level or Act.Add or Act.Subtract:
                Exercise(device, step);
                break;
            case Act.Delete or Act.Make:
                ChangeProfile(device, step);
                break;
            case Act.Post:
                device.Game.Wait(2);
                break;
            case Act.Slow:
                device.Wire.Delay(Sync, step.Seconds);
                break;
            case Act.LostReply or Act.FailedPost or Act.Redirect or Act.OddResult:
                device.Wire.Befall(Sync, Enum.Parse<Mishap>(step.Act.ToString()));
                break;
            case Act.Restart:
                device.Restart();
                break;
            case Act.NewDay:
                NewDay();
                break;
            case Act.Link:
                device.Link();
                break;
            case Act.Unlink:
                device.Unlink();
                break;
        }
    }

    /// <summary>Links both, then restarts each in turn, so that each posts and has its answer, until all three agree.</summary>
    public void Settle()
    {
        const int MostRounds = 4;
        home.Link();
        away.Link();
        for (var round = 0; round < MostRounds; round++)
        {
            home.Settle();
            away.Settle();
            if (Agree()) return;
        }
    }

    /// <summary>
    /// Both installations and the service hold the same values; each slot holds one child of the family whole, or none, with
    /// nothing counted twice; and where they took turns, each value is the model's.
    /// </summary>
    public void Check()
    {
        if (!Agree()) Fail($"settled, they still differ: {Disagreement()}");
        var held = home.Stored();
        for (var k = 0; k < DataManager.Slots; k++)
        {
            var slot = held.profiles[k];
            var child = ChildOf(slot, $"slot {k + 1}");
            var breaches = (child ?? vacant[k])?.Breaches(slot) ?? Child.Differences(null, slot);
            if (breaches.ToArray() is { Length: > 0 } found) Fail($"slot {k + 1}{Of(child)} has {string.Join("; ", found)}");
            if (TookTurns && Child.Differences(slots[k], slot).ToArray() is { Length: > 0 } lost)
                Fail($"taking turns, slot {k + 1}{Of(slots[k])} has {string.Join("; ", lost)}");
        }

        if (held.profiles[0].age > 0 && held.profiles[0].age == held.profiles[1].age) Fail("both slots hold the same child");
    }

    public void Dispose()
    {
        home.Game.Dispose();
        away.Game.Dispose();
        studio.Dispose();
    }

    private static string Of(Child? child) => child is null ? " (empty)" : $" (the child of {child.Age})";

    private static DataManager.OperationType OperationOf(Step step, int age) => step.Act switch
    {
        Act.Add => DataManager.OperationType.Add,
        Act.Subtract => DataManager.OperationType.Subtract,
        _ when age < 5 => FirstLevel.OperationForBasic,
        _ when age < 7 => FirstLevel.OperationForMedium,
        _ when age < 9 => FirstLevel.OperationForMedium7,
        _ => FirstLevel.OperationForHard,
    };

    /// <summary>The collectibles that the world menu gives for a maths level far above the age's start, in the order it gives them.</summary>
    private static IEnumerable<int> ForLevels(Slot slot)
    {
        (int Levels, int FirstId)[] awards = [(5, 10), (10, 19)];
        var start = DataManager.GetInitialMathLevels(slot.age);
        foreach (var operation in Operations.All)
            foreach (var (levels, first) in awards)
                if ((slot.mathLevels[(int)operation] - start[(int)operation]) / 2 >= levels) yield return first + (int)operation;
    }

    private Installation On(Side side) => side == Side.Home ? home : away;

    private Installation Other(Installation device) => device == home ? away : home;

    /// <summary>
    /// Before a step of either installation, the service answers what both have sent, with its clock where it was then: the
    /// service takes no time, so the same steps make the same run.
    /// </summary>
    private void Tick(Installation device)
    {
        home?.Wire.Await();
        away?.Wire.Await();
        if (device.Now > now) now = device.Now;
        studio.Now = now;
    }

    /// <summary>
    /// From the title, through the slot's card in the settings, to an exercise and through it with the quiz bot. The child who
    /// sits down is the one in the slot as the card is pressed, but what is played counts for whoever the slot holds as it
    /// is counted: where a reply from the service changes the child in the slot meanwhile, as only playing at once lets it,
    /// each child that the slot held may have had the play, or none, the slot being empty.
    /// </summary>
    private void Exercise(Installation device, Step step)
    {
        TakeTurn(device, step);
        var k = step.Slot - 1;
        var game = device.ToTitle().Choose("abrirconfig").Tap($"jugador{step.Slot}");
        var before = device.Stored().profiles[k];
        game.Wait(0.5f);
        if (game.Sees("age"))
        {
            var made = NewChild();
            game.EnterAge(made.Age);
            before = device.Stored().profiles[k];
            slots[k] = made;
        }
        else if (ChildOf(before, $"{device.Name}'s slot {step.Slot}") is not { } there) return;
        else
        {
            game.WaitForScene(SceneNames.WorldMenu).Wait(CurtainSeconds);
            foreach (var id in ForLevels(before).Where(id => !before.collectibles[id - 1]).Distinct())
            {
                there.Earned(id);
                before.collectibles[id - 1] = true;
            }
        }

        game.WaitUntil(() => Scene.Find("EntregaNivel") is null);
        if (!game.Sees("btn_zonamates")) game.Tap($"Pestana{PlanetsTab}").Wait(1);
        var entered = device.Stored().profiles[k];
        var operation = OperationOf(step, entered.age);
        if (step.Act == Act.Level) game.EnterLevel(FirstLevel.Stage, FirstLevel.Level);
        else
        {
            game.Tap("btn_zonamates").WaitForScene(SceneNames.MathsZone).Wait(CurtainSeconds).Tap("play").Wait(2);
            game.Tap(operation.ToString()).WaitUntil(() => game.SceneName != SceneNames.MathsZone);
        }

        var quiz = new QuizBot(game);
        var (right, wrong) = (0, 0);
        for (var asked = 0; asked < 40 && quiz.AwaitQuestion(); asked++)
        {
            if (step.Won && wrong >= step.Errors)
            {
                quiz.AnswerRight();
                right++;
            }
            else
            {
                quiz.AnswerWrong();
                wrong++;
            }
        }

        game.Wait(2.5f);
        var held = new[] { before, entered, device.Stored().profiles[k] };
        var players = held.Select(slot => (slot, child: ChildOf(slot, $"{device.Name}'s slot {step.Slot}") ?? Vacant(k)))
            .DistinctBy(each => each.child).ToArray();
        if (players.Length > 1 && TookTurns)
            Fail($"taking turns, {device.Name}'s slot {step.Slot} held children of {string.Join(", then ", held.Select(slot => slot.age))} while it was played");

        // The collectibles that the world menu gives for the levels of the child that it shows, the first being counted already.
        foreach (var (slot, child) in players.Skip(1))
            foreach (var id in ForLevels(slot).Distinct()) child.Earned(id);

        var levelIndex = step.Act == Act.Level ? (FirstLevel.Stage - 1) * DataManager.LevelsPerStage + FirstLevel.Level - 1 : (int?)null;
        var pictures = game.Seen().Select(item => item.Picture?.Name).OfType<string>().Where(name => name.StartsWith(Prize, StringComparison.Ordinal)).ToArray();
        foreach (var (slot, child) in players)
        {
            child.Played(operation, right, wrong, quiz.HasWon, levelIndex, slot.mathLevels[(int)operation]);

            // The win panel shows the collectible that a win without errors gives, when it is new.
            foreach (var picture in pictures) child.Earned(int.Parse(picture[Prize.Length..], CultureInfo.InvariantCulture));
        }

        // On the way back, the world menu gives what the levels now reached deserve.
        var won = device.Stored().profiles[k];
        device.ToTitle();
        var back = device.Stored().profiles[k];
        if (ChildOf(back, $"{device.Name}'s slot {step.Slot}") is { } shown)
            foreach (var id in ForLevels(back).Distinct().Where(id => back.collectibles[id - 1] && !won.collectibles[id - 1])) shown.Earned(id);
    }

    /// <summary>Through the settings: deletes the slot's profile, and for a new one gives an age.</summary>
    private void ChangeProfile(Installation device, Step step)
    {
        TakeTurn(device, step);
        var game = device.ToTitle().Choose("abrirconfig");
        if (game.Sees($"borrar{step.Slot}")) game.Choose($"borrar{step.Slot}", $"okborrar{step.Slot}");
        slots[step.Slot - 1] = null;
        if (step.Act == Act.Make && NewChild() is var child)
        {
            game.Choose($"jugador{step.Slot}").EnterAge(child.Age);
            slots[step.Slot - 1] = child;
        }
        else game.Choose("atrasconfig");
    }

    private Child Vacant(int k) => vacant[k] ??= Child.Vacant();

    private Child NewChild()
    {
        if (children.Count == Ages.Length) throw new InvalidOperationException($"A family of {Ages.Length} children has no more to make.");
        children.Add(new(Ages[children.Count]));
        return children[^1];
    }

    private Child? ChildOf(Slot slot, string where) => slot.age == 0 ? null
        : children.SingleOrDefault(child => child.Age == slot.age) ?? Fail($"{where} holds a child of {slot.age}, who was never made");

    /// <summary>
    /// Before a step plays on an installation that has not had the other's last play: unless it is to play at once, both settle
    /// so that it has. Then, as long as they have taken turns, it holds just what the model says.
    /// </summary>
    private void TakeTurn(Installation device, Step step)
    {
        var other = Other(device);
        if (other.Plays > device.Seen && !step.AtOnce && device.Linked && other.Linked)
        {
            for (var round = 0; round < 3 && !Agree(); round++)
            {
                other.Settle();
                device.Settle();
            }

            if (!Agree()) Fail($"taking turns, settled, they still differ: {Disagreement()}");
            device.Seen = other.Plays;
            other.Seen = device.Plays;
        }

        if (other.Plays > device.Seen) TookTurns = false;
        else if (TookTurns)
        {
            var held = device.Stored();
            for (var k = 0; k < DataManager.Slots; k++)
                if (Child.Differences(slots[k], held.profiles[k]).ToArray() is { Length: > 0 } lost)
                    Fail($"taking turns, before it played, {device.Name}'s slot {k + 1}{Of(slots[k])} has {string.Join("; ", lost)}");
        }

        device.Plays++;
    }

    /// <summary>A night passes for everyone: both games are closed, and the clocks of both and of the service move on a day.</summary>
    private void NewDay()
    {
        foreach (var device in new[] { home, away })
        {
            device.CatchUp();
            device.Game.Machine.ClockShift += TimeSpan.FromDays(1);
            device.Restart();
        }

        foreach (var child in children.Concat(vacant.OfType<Child>())) child.NewDay();
    }

    /// <summary>
    /// What the service holds, as an installation reads it today: progress of an earlier day that counts something today
    /// counts it as yesterday's, since a new day alone is not posted.
    /// </summary>
    private Snapshot? Service() =>
        new AccountFile(studio.File).Accounts.GetValueOrDefault(Studio.Mail)?.Progress is { } progress
        && Snapshot.FromJson(progress.Json) is { } held
            ? held.RolledOver(DateTime.UnixEpoch.AddSeconds(progress.Timestamp).Date < now.Date && !held.HasNothingToday())
            : null;

    private bool Agree() => Service()?.ToJson() is { } held && held == home.Stored().ToJson() && held == away.Stored().ToJson();

    /// <summary>Each value on which the two installations and the service do not all agree, as each holds it.</summary>
    private string Disagreement()
    {
        var sides = new[] { ("home", home.Stored()), ("away", away.Stored()), ("the service", Service()) };
        var lines = new List<string>();
        for (var k = 0; k < DataManager.Slots; k++)
        {
            var fields = sides.Select(side => side.Item2 is { } held ? Fields(held.profiles[k]) : null).ToArray();
            foreach (var name in fields.OfType<(string, string)[]>().First().Select(field => field.Item1))
            {
                var values = fields.Select(each => each?.Single(field => field.Item1 == name).Item2 ?? "nothing").ToArray();
                if (values.Distinct().Count() > 1)
                    lines.Add($"slot {k + 1} {name}: {string.Join(", ", sides.Zip(values, (side, value) => $"{side.Item1} {value}"))}");
            }
        }

        return string.Join("; ", lines);
    }

    private static (string Name, string Value)[] Fields(Slot slot) =>
    [
        ("age", $"{slot.age}"),
        ("pencils", string.Join(' ', slot.stars.Select((pencils, i) => (pencils, i)).Where(level => level.pencils != 0)
            .Select(level => $"{level.i / DataManager.LevelsPerStage + 1}_{level.i % DataManager.LevelsPerStage + 1}:{level.pencils}"))),
        ("collectibles", string.Join(' ', Enumerable.Range(1, slot.collectibles.Length).Where(id => slot.collectibles[id - 1]))),
        ("maths levels", string.Join(' ', slot.mathLevels)),
        ("exercises", $"{slot.exercises}"),
        ("right answers", $"{slot.exercisesRight}"),
        ("exercises today", $"{slot.exercisesToday}"),
        ("right answers today", $"{slot.exercisesRightToday}"),
        ("exercises yesterday", $"{slot.exercisesYesterday}"),
        ("right answers yesterday", $"{slot.exercisesRightYesterday}"),
        ("collectibles today", $"{slot.collectiblesToday}"),
        ("ship parts today", $"{slot.shipPartsToday}"),
    ];

    private Child? Fail(string what) => throw new XunitException($"{what}\n  after: {string.Join("; ", played)}");

    /// <summary>One installation: its own save, its own way to the service, and the game as it runs now.</summary>
    private sealed class Installation
    {
        private readonly Family family;

        public Installation(Family family, Side side)
        {
            this.family = family;
            Name = side.ToString().ToLowerInvariant();
            Wire = family.studio.Connect();
            var usual = Wire.Installation(Name);
            usual.Settings["Remote:enable_banners"] = "false";
            usual.Settings["Remote:enable_interstitials"] = "false";
            var setup = usual with
            {
                Date = family.now,
                Stepper = world =>
                {
                    family.Tick(this);
                    usual.Stepper(world);
                },
            };
            Game = new Player(setup).Launch();
        }

        public string Name { get; }

        public Wire Wire { get; }

        public Player Game { get; private set; }

        public bool Linked { get; private set; }

        /// <summary>How many steps have played here, and how many of the other's had come here when it last played.</summary>
        public int Plays { get; set; }

        public int Seen { get; set; }

        private int Posts => Wire.SentTo(Sync).Length;

        public DateTime Now => Game.Machine.UtcNow;

        /// <summary>
        /// The game runs on while the other installation plays, as it would beside it. Headless, it stands still meanwhile, so
        /// it is let run as long as it stood, before it is next played or settled.
        /// </summary>
        public void CatchUp()
        {
            if (family.now - Now is { TotalSeconds: >= 1 } behind) Game.Wait((float)behind.TotalSeconds);
        }

        public Snapshot Stored()
        {
            Game.World.Enter();
            return Snapshot.FromStoredValues();
        }

        public void Restart() => Game = Game.Restart();

        /// <summary>From wherever the game is, back by the way back, to the title with its buttons.</summary>
        public Player ToTitle()
        {
            const int MostSteps = 8;
            for (var back = 0; Game.SceneName != Title && back <= MostSteps; back++)
            {
                if (Game.SceneName is SceneNames.Loader or SceneNames.StartUp) Game.Wait(1);
                else if (Game.Sees("leave")) Game.Tap("leave").Wait(2);
                else Game.Press(Key.Escape).Wait(2);
            }

            return Game.ReachTitle();
        }

        public void Link()
        {
            if (Linked) return;
            CatchUp();
            family.studio.Link(ToTitle()).PressMainButton();
            Linked = true;
        }

        public void Unlink()
        {
            if (!Linked) return;
            ToTitle().OpenLogin().PressMainButton().Press(Key.Escape).Wait(1);
            Linked = false;
        }

        /// <summary>Starts again, so that it posts, and waits until it has had its answer and posts no more.</summary>
        public void Settle()
        {
            const float Glance = 0.5f;
            const float Quiet = 3;
            const float MostSeconds = 150;
            if (!Linked) return;
            CatchUp();
            Restart();
            var (posts, before, still) = (Posts, Posts, 0f);
            for (var waited = 0f; waited < MostSeconds; waited += Glance)
            {
                Game.Wait(Glance);
                if (Posts != posts) (posts, still) = (Posts, 0);
                else still += Glance;
                if (still >= Quiet && posts > before && !Wire.Delays(Game.World)) return;
            }
        }
    }
}
