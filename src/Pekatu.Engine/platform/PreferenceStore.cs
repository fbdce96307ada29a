using System.Diagnostics.CodeAnalysis;

namespace Pekatu.Engine;

/// <summary>
/// Integers and strings by key. A value of the other kind reads as absent, as does one of neither kind that the host found on
/// disk and keeps, though its key is there. The host keeps it on disk, and may hand over the last good copy of it too, from
/// which a value found in a form that cannot be read can be taken back.
/// </summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, object>>? saved = null,
    IEnumerable<KeyValuePair<string, object>>? lastGood = null)
{
    private readonly Dictionary<string, object> entries = new(saved ?? []);
    private readonly Dictionary<string, object> goodCopy = new((lastGood ?? []).Where(entry => entry.Value is int or string));

    /// <summary>Goes up with every real change, so that a host can tell when to save.</summary>
    public long Revision { get; private set; }

    /// <summary>The revision of the last value taken back from the last good copy; 0 while none has been.</summary>
    public long MendedAt { get; private set; }

    /// <summary>
    /// The keys that are here, of neither kind or of another kind than the integer or string that the last good copy holds
    /// under them.
    /// </summary>
    public IEnumerable<string> Mendable =>
        goodCopy.Where(good => entries.TryGetValue(good.Key, out var value) && value.GetType() != good.Value.GetType()).Select(good => good.Key);

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>The keys under which the last good copy holds an integer or a string.</summary>
    public IEnumerable<string> EarlierKeys => goodCopy.Keys;

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>False when the key is absent or holds a string.</summary>
    public bool TryGetInt(string key, out int value)
    {
        (var found, value) = entries.GetValueOrDefault(key) is int number ? (true, number) : (false, 0);
        return found;
    }

    /// <summary>False when the key is absent or holds an integer.</summary>
    public bool TryGetString(string key, out string value)
    {
        (var found, value) = entries.GetValueOrDefault(key) is string text ? (true, text) : (false, "");
        return found;
    }

    /// <summary>The integer or string that the last good copy holds under the key.</summary>
    public bool TryGetEarlier(string key, [NotNullWhen(true)] out object? value) => goodCopy.TryGetValue(key, out value);

    /// <summary>Puts back what the last good copy holds under the key, if it holds an integer or a string there.</summary>
    public void TakeEarlier(string key)
    {
        if (!goodCopy.TryGetValue(key, out var value)) return;
        Set(key, value);
        MendedAt = Revision;
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (entries.Remove(key)) Revision++;
    }

    /// <summary>A copy of all entries, safe to hand to another thread.</summary>
    public KeyValuePair<string, object>[] Snapshot() => [.. entries];

    private void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key))) return;
        entries[key] = value;
        Revision++;
    }
}

/// <summary>The current run's <see cref="PreferenceStore"/>.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Platform.Current.Preferences;

    public static IEnumerable<string> Keys => Store.Keys;

    public static IEnumerable<string> EarlierKeys => Store.EarlierKeys;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static bool TryGetInt(string key, out int value) => Store.TryGetInt(key, out value);

    public static bool TryGetString(string key, out string value) => Store.TryGetString(key, out value);

    public static IEnumerable<string> Mendable => Store.Mendable;

    public static bool TryGetEarlier(string key, [NotNullWhen(true)] out object? value) => Store.TryGetEarlier(key, out value);

    public static void TakeEarlier(string key) => Store.TakeEarlier(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.Delete(key);
}
