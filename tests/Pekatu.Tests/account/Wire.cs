using Pekatu.Desktop;

namespace Pekatu.Tests.Account;

/// <summary>The program's own HTTP client, with a record of what it sent. Each reply is awaited between two steps.</summary>
internal sealed class Wire(string host) : IWeb, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly HttpWeb web = new();
    private readonly List<WebRequest> sent = [];
    private readonly List<Task> pending = [];
    private readonly Dictionary<string, (TaskCompletionSource Gate, List<Task> Replies)> holds = [];

    /// <summary>Lets a test lead some requests astray.</summary>
    public Func<WebRequest, WebRequest> Divert { get; set; } = request => request;

    public Setup Installation(string device = "headless") =>
        new() { DeviceId = device, Web = this, Settings = { ["Account:Host"] = host }, Stepper = Step };

    /// <summary>As the game sent them, before any was led astray.</summary>
    public IReadOnlyList<WebRequest> Sent => sent;

    public WebRequest[] SentTo(string file) => [.. sent.Where(request => request.Url.Segments[^1] == file)];

    /// <summary>
    /// A slow service: requests for the file are answered as usual, but the game gets no reply, and no step waits for one,
    /// until the returned action lets them go.
    /// </summary>
    public Action Hold(string file)
    {
        var (gate, replies) = holds[file] = (new(), []);
        return () =>
        {
            holds.Remove(file);
            gate.SetResult();
            pending.AddRange(replies);
        };
    }

    public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        var reply = web.Send(Divert(request with { Timeout = Patience }), cancel);
        sent.Add(request);
        pending.Add(reply);
        if (!holds.TryGetValue(request.Url.Segments[^1], out var hold)) return reply;
        var held = Later(reply, hold.Gate.Task);
        hold.Replies.Add(held);
        return held;
    }

    public void Dispose() => web.Dispose();

    private void Step(World world)
    {
        Task.WaitAll(pending);
        pending.Clear();
        world.Step();
    }

    private static async Task<WebReply> Later(Task<WebReply> reply, Task gate)
    {
        await gate.ConfigureAwait(false);
        return await reply.ConfigureAwait(false);
    }
}
