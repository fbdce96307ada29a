using System.Globalization;
using CsCheck;

namespace Pekatu.Tests.Account;

/// <summary>The two installations of a family.</summary>
internal enum Side
{
    Home,
    Away,
}

/// <summary>What one step of a family's play does.</summary>
internal enum Act
{
    /// <summary>The first level of the first map, an exercise.</summary>
    Level,

    /// <summary>Additions in the maths zone, which give no pencils.</summary>
    Add,

    /// <summary>Subtractions in the maths zone.</summary>
    Subtract,

    /// <summary>A second passes, and with it the post of whatever changed.</summary>
    Post,

    /// <summary>The reply to the next post comes some seconds after it, or the game gives up first.</summary>
    Slow,

    LostReply,
    FailedPost,
    Redirect,
    OddResult,
    Restart,

    /// <summary>A night passes for the whole family, with both games closed.</summary>
    NewDay,

    /// <summary>A parent deletes the profile of a slot.</summary>
    Delete,

    /// <summary>A parent makes a new profile in a slot, deleting the one there first.</summary>
    Make,

    Link,
    Unlink,
}

/// <summary>
/// One step of a family's play, written as the fixed cases list it. A slot plays the map's first level or an exercise of the
/// maths zone, and wins it with so many wrong answers or loses it: "home 1 level won 0", "away 2 subtract lost"; "at once"
/// after it plays on without first having the other installation's last play. The others: "away slow 20" (seconds),
/// "home lost reply", "away failed post", "home redirect", "home odd result", "home post", "away restart", "new day",
/// "home delete 2", "away new 1" (either "at once" too), "home link", "away unlink".
/// </summary>
internal sealed record Step(Act Act, Side Side = Side.Home, int Slot = 1, bool Won = true, int Errors = 0, bool AtOnce = false, int Seconds = 0)
{
    private static readonly Dictionary<Act, string> Words = new()
    {
        [Act.LostReply] = "lost reply",
        [Act.FailedPost] = "failed post",
        [Act.OddResult] = "odd result",
        [Act.NewDay] = "new day",
        [Act.Make] = "new",
    };

    public bool IsExercise => Act is Act.Level or Act.Add or Act.Subtract;

    /// <summary>Steps that the random test makes: mostly play, and where <paramref name="turns"/> the devices take turns.</summary>
    public static Gen<Step> Any(bool turns)
    {
        var side = Gen.Enum<Side>();
        var play = Gen.Select(
            Gen.OneOf(Act.Level, Act.Add, Act.Subtract), side, Gen.Int[1, 2], Gen.Frequency((3, true), (1, false)), Gen.Int[0, 2],
            turns ? Gen.Const(false) : Gen.Bool,
            (act, side, slot, won, errors, atOnce) => new Step(act, side, slot, won, won ? errors : 0, atOnce));
        return Gen.Frequency(
            (12, play),
            (3, side.Select(on => new Step(Act.Post, on))),
            (2, Gen.Select(side, Gen.OneOf(4, 20, 45, 75), (on, seconds) => new Step(Act.Slow, on, Seconds: seconds))),
            (4, Gen.Select(side, Gen.OneOf(Act.LostReply, Act.FailedPost, Act.Redirect, Act.OddResult), (on, act) => new Step(act, on))),
            (2, side.Select(on => new Step(Act.Restart, on))),
            (1, Gen.Const(new Step(Act.NewDay))),
            (2, Gen.Select(
                side, Gen.OneOf(Act.Delete, Act.Make), Gen.Int[1, 2], turns ? Gen.Const(false) : Gen.Bool,
                (on, act, slot, atOnce) => new Step(act, on, slot, AtOnce: atOnce))),
            (2, Gen.Select(side, Gen.OneOf(Act.Link, Act.Unlink), (on, act) => new Step(act, on))));
    }

    /// <summary>Sequences of up to sixteen steps, half of them taking turns throughout.</summary>
    public static Gen<Step[]> Sequences { get; } = Gen.Bool.SelectMany(turns => Any(turns).Array[1, 16]);

    /// <summary>
    /// Sequences of some of these steps, in their order, each as it is or a little simpler: those among which a smaller
    /// sequence that fails as these do is looked for. Dropping a step is the smallest choice, keeping it the largest.
    /// </summary>
    public static Gen<Step[]> Within(Step[] steps) => Gen.Int[0, 3].Array[steps.Length].Select(choices =>
        steps.Zip(choices, (step, choice) => choice switch { 0 => null, 1 => step.Simpler(), _ => step }).OfType<Step>().ToArray());

    public static Step[] ParseAll(string steps) => [.. steps.Split(';', StringSplitOptions.TrimEntries).Select(Parse)];

    public static string Print(IEnumerable<Step> steps) => string.Join("; ", steps);

    public static Step Parse(string text)
    {
        var words = text.Split(' ');
        if (text == Words[Act.NewDay]) return new(Act.NewDay);
        var side = Enum.Parse<Side>(words[0], ignoreCase: true);
        var rest = string.Join(' ', words[1..]);
        if (int.TryParse(words[1], out var slot))
            return new(ActOf(words[2]), side, slot, Won: words[3] == "won", words[3] == "won" ? Number(words[4]) : 0, rest.EndsWith(" at once"));
        return words[1] switch
        {
            "slow" => new(Act.Slow, side, Seconds: Number(words[2])),
            "delete" or "new" => new(ActOf(words[1]), side, Number(words[2]), AtOnce: rest.EndsWith(" at once")),
            _ => new(ActOf(rest), side),
        };

        static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
    }

    /// <summary>The same step a little closer to the plainest: played in turn, without errors, by the first slot, and so on.</summary>
    public Step Simpler() => this switch
    {
        { AtOnce: true } => this with { AtOnce = false },
        { Errors: > 0 } => this with { Errors = 0 },
        { Won: false } => this with { Won = true },
        { Act: Act.Level or Act.Subtract } => this with { Act = Act.Add },
        { Act: Act.Slow, Seconds: > 4 } => this with { Seconds = 4 },
        { Slot: 2 } => this with { Slot = 1 },
        _ => this,
    };

    public override string ToString()
    {
        var side = Side.ToString().ToLowerInvariant();
        return Act switch
        {
            Act.NewDay => Word(Act),
            _ when IsExercise => $"{side} {Slot} {Word(Act)} {(Won ? $"won {Errors}" : "lost")}{(AtOnce ? " at once" : "")}",
            Act.Slow => $"{side} slow {Seconds}",
            Act.Delete or Act.Make => $"{side} {Word(Act)} {Slot}{(AtOnce ? " at once" : "")}",
            _ => $"{side} {Word(Act)}",
        };
    }

    private static string Word(Act act) => Words.GetValueOrDefault(act) ?? act.ToString().ToLowerInvariant();

    private static Act ActOf(string word) => Words.FirstOrDefault(pair => pair.Value == word) is { Value: not null } found
        ? found.Key : Enum.Parse<Act>(word, ignoreCase: true);
}
