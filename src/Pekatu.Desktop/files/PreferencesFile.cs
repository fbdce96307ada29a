using System.Buffers;
using System.Text.Json;

namespace Pekatu.Desktop;

/// <summary>Keeps the preferences on disk, written by a worker soon after a change, with the last good copy beside them.</summary>
public sealed class PreferencesFile
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan DelayAfterFailure = TimeSpan.FromSeconds(5);

    private readonly string file;
    private readonly string lastGood;
    private readonly ILog log;
    private Task writing = Task.CompletedTask;
    private TimeSpan? changedAt;
    private long savedRevision;
    private bool lastWriteFailed;
    private bool mustNotWrite;

    public PreferencesFile(DataFolder folder, ILog log)
    {
        (file, lastGood, this.log) = (folder["preferences.json"], folder["preferences.last-good.json"], log);
        var entries = Read(file);
        if (entries is null && (entries = Read(lastGood)) is not null)
        {
            log.Write(LogLevel.Warning, "Going on from the last good copy of the preferences.");
            savedRevision = -1;
        }

        Store = new PreferenceStore(entries);
    }

    public PreferenceStore Store { get; }

    /// <summary>How many times the file has been written.</summary>
    public int Writes { get; private set; }

    /// <summary>Called between steps, so that what one step changes is saved together.</summary>
    public void SaveIfDue(TimeSpan now)
    {
        if (!writing.IsCompleted || Store.Revision == savedRevision) return;
        changedAt ??= now;
        if (now - changedAt < (lastWriteFailed ? DelayAfterFailure : Delay)) return;
        changedAt = null;
        WriteOnWorker(Store.Snapshot(), Store.Revision);
    }

    /// <summary>Returns when every change is on disk, or has failed to get there.</summary>
    public void SaveNow()
    {
        writing.Wait();
        if (Store.Revision != savedRevision) Write(Store.Snapshot(), Store.Revision);
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var entries = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
            entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        return entries;
    }

    private static ReadOnlySpan<byte> Format(KeyValuePair<string, object>[] entries)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan;
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException || Disk.Failed(fault))
        {
            log.Write(LogLevel.Error, $"{path} cannot be read and is set aside: {fault.Message}");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"));
            File.Move(path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            mustNotWrite = true;
            log.Write(LogLevel.Error, $"It cannot be moved, so nothing will be saved over it: {fault.Message}");
        }
    }

    private void WriteOnWorker(KeyValuePair<string, object>[] entries, long revision) => writing = Task.Run(() => Write(entries, revision));

    private void Write(KeyValuePair<string, object>[] entries, long revision)
    {
        if (mustNotWrite) return;
        try
        {
            Disk.Replace(file, Format(entries), keepAs: lastGood);
            (savedRevision, lastWriteFailed) = (revision, false);
            Writes++;
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            if (!lastWriteFailed) log.Write(LogLevel.Error, $"Progress cannot be saved: {fault.Message}");
            lastWriteFailed = true;
        }
    }
}
