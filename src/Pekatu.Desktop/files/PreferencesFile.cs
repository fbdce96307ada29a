using System.Buffers;
using System.Text.Json;

namespace Pekatu.Desktop;

/// <summary>Keeps the preferences on disk, written by a worker soon after a change, with the last good copy beside them.</summary>
/// <remarks>
/// A file that is not one JSON object is set aside whole. Inside one, a value that is neither a 32-bit integer nor a string
/// costs nothing else: the store holds it and reads it as neither kind, and hands the game the last good copy, from which
/// the game takes back what that copy holds well. What it cannot take back reads as missing, so a guarded value falls back
/// and writes its fallback in its place, while a mark that counts by being there stays there; until the game sets its key
/// it goes back to disk as it came. A key that is there twice takes its last value, whatever its kind. The keystone is the
/// text without which nothing else can be read: a file that holds it as anything else, or lacks it beside values that need
/// it, when the last good copy cannot give it, is set aside as a damaged one is. The file that values were taken back into
/// does not become the last good copy until it has been written mended. An entry longer than the file writes back is left
/// out of it, and so is missing at the next start. Nothing is written once the folder's lock is no longer this copy's.
/// </remarks>
public sealed class PreferencesFile
{
    private const int MostKeysNamed = 10;
    private const int LongestKeyNamed = 40;

    /// <summary>The most characters of an entry that are written back: far more than the game writes under a key.</summary>
    public const int LongestEntry = 1 << 20;

    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan DelayAfterFailure = TimeSpan.FromSeconds(5);

    private readonly DataFolder folder;
    private readonly string file;
    private readonly string lastGood;
    private readonly ILog log;
    private readonly Keystone? keystone;
    private readonly HashSet<string> leftOut = [];
    private Task writing = Task.CompletedTask;
    private TimeSpan? changedAt;
    private long savedRevision;
    private bool lastWriteFailed;
    private bool mustNotWrite;

    public PreferencesFile(DataFolder folder, ILog log, Keystone? keystone = null)
    {
        (this.folder, file, lastGood, this.log, this.keystone) =
            (folder, folder["preferences.json"], folder["preferences.last-good.json"], log, keystone);
        var entries = Read(file);
        var goodCopy = entries is null ? null : ReadQuietly(lastGood);
        if (entries is not null && HoldsKeystoneBadly(entries) && !HoldsKeystone(goodCopy))
        {
            SetAsideForItsKeystone(file);
            (entries, goodCopy) = (null, null);
        }

        if (entries is null && (entries = Read(lastGood)) is not null)
        {
            if (HoldsKeystoneBadly(entries))
            {
                SetAsideForItsKeystone(lastGood);
                entries = null;
            }
            else
            {
                log.Write(LogLevel.Warning, "Going on from the last good copy of the preferences.");
                savedRevision = -1;
            }
        }

        Store = new PreferenceStore(entries, goodCopy);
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
        if (Store.Revision != savedRevision) Write(Store.Snapshot(), Store.Revision, KeepsItsCopy);
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var entries = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // No key of the game is a name that cannot be spelled, so such an entry is only left out.
            if (!TryRead(() => entry.Name, out var key)) continue;
            entries[key] = Readable(entry.Value) ?? new UnreadableValue(entry.Value.GetRawText());
        }

        return entries;
    }

    private static object? Readable(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String when TryRead(value.GetString, out var text) => text,
        _ => null,
    };

    /// <summary>Text that escapes half of a character pair cannot become a string.</summary>
    private static bool TryRead(Func<string?> read, out string text)
    {
        try
        {
            text = read()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    private static ReadOnlySpan<byte> Format(KeyValuePair<string, object>[] entries)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number) json.WriteNumber(key, number);
            else if (value is UnreadableValue odd) WriteAsItCame(json, key, odd);
            else json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan;
    }

    private static void WriteAsItCame(Utf8JsonWriter json, string key, UnreadableValue odd)
    {
        json.WritePropertyName(key);
        json.WriteRawValue(odd.Json);
    }

    /// <summary>The last good copy, when the file itself can be read: only what it holds is wanted, so nothing is said of it.</summary>
    private static Dictionary<string, object>? ReadQuietly(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || Disk.Failed(fault))
        {
            return null;
        }
    }

    /// <summary>The first keys, each cut short if it is long.</summary>
    private static string Named(IEnumerable<string> keys) =>
        string.Join(", ", keys.Take(MostKeysNamed).Select(key => key.Length > LongestKeyNamed ? key[..LongestKeyNamed] + "…" : key));

    private static bool FitsInTheFile(KeyValuePair<string, object> entry) => entry.Key.Length + entry.Value switch
    {
        string text => text.Length,
        UnreadableValue odd => odd.Json.Length,
        _ => 0,
    } <= LongestEntry;

    private bool HoldsKeystone(Dictionary<string, object>? entries) =>
        keystone is not null && entries?.GetValueOrDefault(keystone.Key) is string { Length: > 0 };

    private bool HoldsKeystoneBadly(Dictionary<string, object> entries) =>
        keystone is not null && !HoldsKeystone(entries) && (entries.ContainsKey(keystone.Key) || keystone.IsNeededBy(entries.Keys));

    private void SetAsideForItsKeystone(string path)
    {
        log.Write(LogLevel.Error,
            $"{path} is set aside: it holds {keystone!.Key} as other than a text, or not at all beside values that need it, and no good copy holds it.");
        SetAside(path);
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var entries = Parse(File.ReadAllText(path));
            var unreadable = entries.Where(entry => entry.Value is UnreadableValue).Select(entry => entry.Key).ToList();
            if (unreadable.Count > 0)
            {
                log.Write(LogLevel.Warning,
                    $"In {path}, {Named(unreadable)} held neither an integer nor a string, and read as missing unless the last good copy holds them.");
            }

            return entries;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || Disk.Failed(fault))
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

    private void WriteOnWorker(KeyValuePair<string, object>[] entries, long revision)
    {
        var keepsItsCopy = KeepsItsCopy;
        writing = Task.Run(() => Write(entries, revision, keepsItsCopy));
    }

    /// <summary>The file on disk becomes the last good copy, unless it is still the one that values were taken back from.</summary>
    private bool KeepsItsCopy => savedRevision >= Store.MendedAt;

    /// <summary>Whatever stops a write is said in the log and stops nothing else; the next change tries again.</summary>
    private void Write(KeyValuePair<string, object>[] entries, long revision, bool keepsItsCopy)
    {
        if (mustNotWrite || !IsFolderStillHeld()) return;
        try
        {
            var fits = entries.ToLookup(FitsInTheFile);
            var unsaid = fits[false].Select(entry => entry.Key).Where(leftOut.Add).ToList();
            if (unsaid.Count > 0)
            {
                log.Write(LogLevel.Error,
                    $"{Named(unsaid)} cannot be written back, being longer than {LongestEntry} characters, and are left out of {file}.");
            }

            Disk.Replace(file, Format([.. fits[true]]), keepAs: keepsItsCopy ? lastGood : null);
            (savedRevision, lastWriteFailed) = (revision, false);
            Writes++;
        }
        catch (Exception fault)
        {
            if (!lastWriteFailed) log.Write(LogLevel.Error, $"Progress cannot be saved: {fault.Message}");
            lastWriteFailed = true;
        }
    }

    private bool IsFolderStillHeld()
    {
        if (folder.IsStillHeld) return true;
        mustNotWrite = true;
        log.Write(LogLevel.Error,
            $"Nothing more is saved: {folder.Location} was replaced while the game ran, and its lock is no longer this copy's, so another copy may be saving there.");
        return false;
    }

    /// <summary>The text without which nothing else in a file can be read, and what tells that a file holds entries that need it.</summary>
    public sealed record Keystone(string Key, Func<IEnumerable<string>, bool> IsNeededBy);

    /// <summary>A value of a kind the store does not hold, kept as the JSON it was.</summary>
    private sealed record UnreadableValue(string Json);
}
