using System.Collections.Concurrent;
using Pekatu.AccountService;
using Pekatu.Desktop;

namespace Pekatu.Tests.Account;

/// <summary>The stand-in service on a free port, with a parent's mailbox.</summary>
internal sealed class Studio : IDisposable
{
    public const string Mail = "añil+kids@example.com";

    public static readonly string Salt = new Settings(_ => { })["Account:Salt"]!;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pekatu-accounts");
    private readonly ConcurrentQueue<string> codes = new();
    private readonly SetClock clock = new();
    private readonly Server server;
    private readonly List<Wire> wires = [];

    public Studio()
    {
        var service = new Service(Salt, new AccountFile(File), (_, code) => codes.Enqueue(code), clock);
        server = Task.Run(() => Server.Start(new("http://127.0.0.1:0"), service)).Result;
        Wire = new(server.Address);
    }

    public string File => Path.Combine(folder.FullName, "accounts.json");

    /// <summary>What the service's clock says, and so what it answers for the time; unset, a clock that runs from a headless morning.</summary>
    public DateTimeOffset? Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public Wire Wire { get; }

    public string LatestCode => codes.Last();

    /// <summary>Another way to the same service, for an installation whose requests meet mishaps of their own.</summary>
    public Wire Connect()
    {
        var wire = new Wire(server.Address);
        wires.Add(wire);
        return wire;
    }

    /// <summary>From a launch to the congratulations.</summary>
    public Player Link(Player game)
    {
        game.OpenLogin().SendMail(Mail);
        if (game.Sees("login-register")) game.Consent();
        return game.SendCode(LatestCode);
    }

    public void Dispose()
    {
        Wire.Dispose();
        wires.ForEach(wire => wire.Dispose());
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Runs from the morning on which a headless game's device clock starts, so that the two agree on the day, unless set
    /// between two steps; the service's threads read it meanwhile.
    /// </summary>
    private sealed class SetClock : TimeProvider
    {
        private readonly TimeSpan behind = System.GetUtcNow() - new Setup().Date;
        private readonly Lock turn = new();
        private DateTimeOffset? now;

        public DateTimeOffset? Now
        {
            get
            {
                lock (turn) return now;
            }

            set
            {
                lock (turn) now = value;
            }
        }

        public override DateTimeOffset GetUtcNow() => Now ?? base.GetUtcNow() - behind;
    }
}
