using Pekatu.Desktop;

namespace Pekatu.Tests.Account;

/// <summary>What can befall a request on its way, besides a slow reply.</summary>
internal enum Mishap
{
    /// <summary>The service gets the request and acts on it, but no reply comes back.</summary>
    LostReply,

    /// <summary>The request never reaches the service.</summary>
    FailedPost,

    /// <summary>The service acts on the request, and the game is answered with a redirect elsewhere.</summary>
    Redirect,

    /// <summary>The service acts on the request, and the game is answered with a result that it does not know.</summary>
    OddResult,
}

/// <summary>The program's own HTTP client, with a record of what it sent. Each reply is awaited between two steps.</summary>
internal sealed class Wire(string host) : IWeb, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly HttpWeb web = new();
    private readonly List<WebRequest> sent = [];
    private readonly List<Task> pending = [];
    private readonly Dictionary<string, Holding> holds = [];
    private readonly Dictionary<string, Armed> mishaps = [];
    private readonly List<Delayed> waiting = [];

    /// <summary>Lets a test lead some requests astray.</summary>
    public Func<WebRequest, WebRequest> Divert { get; set; } = request => request;

    public Setup Installation(string device = "headless") =>
        new() { DeviceId = device, Web = this, Settings = { ["Account:Host"] = host }, Stepper = Step };

    /// <summary>As the game sent them, before any was led astray.</summary>
    public IReadOnlyList<WebRequest> Sent => sent;

    public WebRequest[] SentTo(string file) => [.. sent.Where(request => request.Url.Segments[^1] == file)];

    /// <summary>
    /// A slow service: requests for the file are answered as usual, but the game gets no reply, and no step waits for one,
    /// until the returned action lets them go. With <paramref name="once"/> only the next request is held. With
    /// <paramref name="timed"/> the game's own time-out runs meanwhile, in the game's time: once it has passed, the game gets
    /// a time-out, as from the real web, and the reply that is let go later is lost.
    /// </summary>
    public Action Hold(string file, bool once = false, bool timed = false)
    {
        var hold = holds[file] = new(once, timed, seconds: null);
        return () =>
        {
            if (holds.GetValueOrDefault(file) == hold) holds.Remove(file);
            foreach (var delayed in hold.Replies)
            {
                waiting.Remove(delayed);
                pending.Add(delayed.Service.ContinueWith(reply => delayed.Game.TrySetResult(reply.Result), TaskScheduler.Default));
            }
        };
    }

    /// <summary>
    /// A slow service that lets itself go: the reply to the next request for the file reaches the game that many seconds of
    /// its time after it was sent, unless the game's own time-out comes first.
    /// </summary>
    public void Delay(string file, float seconds) => holds[file] = new(once: true, timed: true, seconds);

    /// <summary>Whether a reply to that run of the game is still on its way.</summary>
    public bool Delays(World world) => waiting.Exists(held => held.World == world && !held.Game.Task.IsCompleted);

    /// <summary>
    /// Lets the mishap befall the next request for the file only, or with <paramref name="once"/> false every one until the
    /// returned action undoes it.
    /// </summary>
    public Action Befall(string file, Mishap mishap, bool once = true)
    {
        var armed = mishaps[file] = new(mishap, once);
        return () =>
        {
            if (mishaps.GetValueOrDefault(file) == armed) mishaps.Remove(file);
        };
    }

    public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        var file = request.Url.Segments[^1];
        sent.Add(request);
        var mishap = Take(mishaps, file, armed => armed.Once)?.Mishap;
        if (mishap == Mishap.FailedPost) return Task.FromResult(new WebReply(0, "", "Connection refused"));

        var reply = web.Send(Divert(request with { Timeout = Patience }), cancel);
        pending.Add(reply);
        if (mishap is { } spoiled)
        {
            reply = reply.ContinueWith(_ => Spoiled(spoiled), TaskScheduler.Default);
            pending.Add(reply);
        }

        if (Take(holds, file, hold => hold.Once) is not { } holding) return reply;
        var world = World.Current;
        var timesOut = request.Timeout > TimeSpan.Zero && holding.Timed ? world.Steps + StepsOf(request.Timeout.TotalSeconds) : long.MaxValue;
        var arrives = holding.Seconds is { } seconds ? world.Steps + StepsOf(seconds) : long.MaxValue;
        var held = new Delayed(reply, new(TaskCreationOptions.RunContinuationsAsynchronously), world, timesOut, arrives);
        holding.Replies.Add(held);
        waiting.Add(held);
        return held.Game.Task;
    }

    /// <summary>Waits until the service has answered every request sent so far, whether the game has its reply yet or not.</summary>
    public void Await()
    {
        Task.WaitAll(pending);
        pending.Clear();
    }

    public void Dispose() => web.Dispose();

    private static long StepsOf(double seconds) => (long)Math.Ceiling(seconds * World.StepsPerSecond);

    private static WebReply Spoiled(Mishap mishap) => mishap switch
    {
        Mishap.LostReply => new(0, "", "Connection reset by peer"),
        Mishap.Redirect => new(302, "", "HTTP 302 Found"),
        _ => new(200, """{"result":"later"}"""),
    };

    /// <summary>What is set for the file, taken away if it is good for one request only.</summary>
    private static T? Take<T>(Dictionary<string, T> set, string file, Func<T, bool> once)
        where T : class
    {
        if (set.GetValueOrDefault(file) is not { } found) return null;
        if (once(found)) set.Remove(file);
        return found;
    }

    private void Step(World world)
    {
        Await();
        foreach (var held in waiting.Where(held => held.World == world))
        {
            if (world.Steps >= held.TimesOut) held.Game.TrySetResult(new(0, "", "Request timeout"));
            else if (world.Steps >= held.Arrives) held.Game.TrySetResult(held.Service.Result);
        }

        waiting.RemoveAll(held => held.Game.Task.IsCompleted);
        world.Step();
    }

    private sealed class Armed(Mishap mishap, bool once)
    {
        public Mishap Mishap => mishap;

        public bool Once => once;
    }

    /// <summary>A reply that the service has given, what the game gets of it, and the steps at which the game gets it.</summary>
    private sealed record Delayed(Task<WebReply> Service, TaskCompletionSource<WebReply> Game, World World, long TimesOut, long Arrives);

    /// <summary>Replies held back, until let go or for some seconds.</summary>
    private sealed class Holding(bool once, bool timed, float? seconds)
    {
        public bool Once => once;

        public bool Timed => timed;

        public float? Seconds => seconds;

        public List<Delayed> Replies { get; } = [];
    }
}
