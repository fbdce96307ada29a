namespace Pekatu.Workbench;

/// <summary>A keychain that lives in memory.</summary>
public sealed class MemoryCredentials : ICredentialStore
{
    private readonly Dictionary<string, string> items = [];

    public string Read(string name) => items.GetValueOrDefault(name, "");

    public void Write(string name, string value) => items[name] = value;
}

/// <summary>A web on which a request fails at once, unless a reply has been laid ready for the file it asks for.</summary>
public sealed class ScriptedWeb : IWeb
{
    private readonly Dictionary<string, Task<WebReply>> replies = [];

    public List<WebRequest> Requests { get; } = [];

    public void Answer(string file, string body, int status = 200) => replies[file] = Task.FromResult(new WebReply(status, body));

    /// <summary>Keeps requests for the file waiting until the result is set.</summary>
    public TaskCompletionSource<WebReply> Hold(string file)
    {
        var reply = new TaskCompletionSource<WebReply>();
        replies[file] = reply.Task;
        return reply;
    }

    public Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        Requests.Add(request);
        return replies.GetValueOrDefault(request.Url.Segments[^1]) ?? Task.FromResult(new WebReply(0, "", "No network"));
    }
}

/// <summary>A machine that does nothing outside the process and remembers what it was asked. Its clock follows the steps.</summary>
public sealed class HeadlessMachine(Setup setup, Func<long> steps) : IClock, IDevice, IMixer, IAnalytics, ILog
{
    private const int LogLinesKept = 4000;

    private readonly Dictionary<int, string> loops = [];

    /// <summary>The name of every sound started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The looping sounds that play now.</summary>
    public IReadOnlyCollection<string> Music => loops.Values;

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = [];

    /// <summary>The latest lines of the log.</summary>
    public Queue<(LogLevel Level, string Message)> Log { get; } = new();

    public bool HasQuit { get; private set; }

    public bool TakesText { get; private set; }

    /// <summary>How far the device's clock has been put forward, as when a night passes.</summary>
    public TimeSpan ClockShift { get; set; }

    public float Volume { get; set; } = 1;

    public TimeSpan SinceLaunch => TimeSpan.FromSeconds((double)steps() / World.StepsPerSecond);

    public DateTime UtcNow => setup.Date + ClockShift + SinceLaunch;

    public DateTime LocalNow => UtcNow;

    string IDevice.UniqueId => setup.DeviceId;

    string IDevice.Model => "Headless";

    string IDevice.Language => setup.DeviceLanguage;

    void IDevice.KeepScreenAwake() { }

    void IDevice.SetTextEntry(bool on) => TakesText = on;

    void IDevice.Open(Uri page) => OpenedLinks.Add(page);

    void IDevice.Quit() => HasQuit = true;

    int IMixer.Play(Sound sound, float volume, bool loop)
    {
        Sounds.Add(sound.Name);
        if (loop) loops[Sounds.Count] = sound.Name;
        return Sounds.Count;
    }

    void IMixer.Stop(int voice) => loops.Remove(voice);

    bool IMixer.IsPlaying(int voice) => loops.ContainsKey(voice);

    void IAnalytics.Record(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add((name, parameters));

    void ILog.Write(LogLevel level, string message)
    {
        Log.Enqueue((level, message));
        if (Log.Count > LogLinesKept) Log.Dequeue();
    }
}
