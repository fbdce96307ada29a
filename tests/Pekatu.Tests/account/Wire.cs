using Pekatu.Desktop;

namespace Pekatu.Tests.Account;

/// <summary>The program's own HTTP client, with a record of what it sent. Each reply is awaited between two steps.</summary>
internal sealed class Wire(string host) : IWeb, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly HttpWeb web = new();
    private readonly List<WebRequest> sent = [];
    private readonly List<Task> pending = [];

    /// <summary>Lets a test lead some requests astray.</summary>
    public Func<WebRequest, WebRequest> Divert { get; set; } = request => request;

    public Setup Installation(string device = "headless") =>
        new() { DeviceId = device, Web = this, Settings = { ["Account:Host"] = host }, Stepper = Step };

    /// <summary>As the game sent them, before any was led astray.</summary>
    public IReadOnlyList<WebRequest> Sent => sent;

    public WebRequest[] SentTo(string file) => [.. sent.Where(request => request.Url.Segments[^1] == file)];

    public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        var reply = web.Send(Divert(request with { Timeout = Patience }), cancel);
        sent.Add(request);
        pending.Add(reply);
        return reply;
    }

    public void Dispose() => web.Dispose();

    private void Step(World world)
    {
        Task.WaitAll(pending);
        pending.Clear();
        world.Step();
    }
}
