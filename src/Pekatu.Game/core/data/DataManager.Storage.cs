using System.Security.Cryptography;
using System.Text;

namespace Pekatu.Game.Core;

// Guarded values: beside each key K, "KCK" holds a salted digest, and a value that does not match it reads as its fallback.
public static partial class DataManager
{
    /// <summary>The installation's salt, with which every digest is made: a save that cannot give it has nothing to read.</summary>
    public const string SaltKey = "Juego";

    private const string DigestSuffix = "CK";
    private const int SaltRange = 100_000_000;
    private const int MostKeysNamed = 10;

    /// <summary>The guarded values that are texts; every other one is an integer.</summary>
    private static readonly HashSet<string> TextKeys = [LanguageKey, StatsDateKey, ProgressStatusKey];

    private static readonly RunLocal<Dictionary<string, Guard>> Guards = new(() => []);
    private static readonly RunLocal<bool> Mended = new();

    /// <summary>Creates the installation's salt and carries an older save over, each only once. Returns the salt.</summary>
    public static string Inicializar()
    {
        if (!Mended.Value) MendFromTheLastGoodCopy();
        var salt = Preferences.GetString(SaltKey);
        if (salt.Length == 0) salt = MakeSalt();
        if (!Preferences.Has(MigratedKey)) Migrate();
        return salt;
    }

    /// <summary>Whether a save with these keys holds guarded values, a value beside its digest, which need the salt they were made with.</summary>
    public static bool HoldsGuardedValues(IEnumerable<string> keys)
    {
        var all = keys.ToHashSet();
        return all.Any(key => IsDigestKey(key) && all.Contains(key[..^DigestSuffix.Length]));
    }

    public static void Guardar(string nombrePP, int valor)
    {
        var (salt, guard) = (Inicializar(), GuardOf(nombrePP));
        Preferences.SetInt(nombrePP, valor);
        Preferences.SetString(guard.Key, guard.DigestOf(valor, salt));
    }

    public static void Guardar(string nombrePP, bool valor) => Guardar(nombrePP, valor ? 1 : 0);

    public static void Guardar(string nombrePP, string valor)
    {
        var (salt, guard) = (Inicializar(), GuardOf(nombrePP));
        Preferences.SetString(nombrePP, valor);
        Preferences.SetString(guard.Key, guard.DigestOf(valor, salt));
    }

    public static int Leer(string nombrePP, int fallbackValue)
    {
        var (salt, guard) = (Inicializar(), GuardOf(nombrePP));
        // An absent value, or one of the other kind, is written back as the fallback even if a digest survived it.
        if (Preferences.TryGetInt(nombrePP, out var value) && guard.DigestOf(value, salt) == Preferences.GetString(guard.Key)) return value;
        Guardar(nombrePP, fallbackValue);
        return fallbackValue;
    }

    public static bool Leer(string nombrePP, bool fallbackValue) => Leer(nombrePP, fallbackValue ? 1 : 0) != 0;

    public static string Leer(string nombrePP, string fallbackValue)
    {
        var (salt, guard) = (Inicializar(), GuardOf(nombrePP));
        if (Preferences.TryGetString(nombrePP, out var value) && guard.DigestOf(value, salt) == Preferences.GetString(guard.Key))
            return value;
        Guardar(nombrePP, fallbackValue);
        return fallbackValue;
    }

    /// <summary>Writes the default if the value or its digest is absent; checks nothing.</summary>
    public static void Existe(string nombrePP, int valorPorDefecto)
    {
        if (!IsStored(nombrePP)) Guardar(nombrePP, valorPorDefecto);
    }

    public static void Existe(string nombrePP, string valorPorDefecto)
    {
        if (!IsStored(nombrePP)) Guardar(nombrePP, valorPorDefecto);
    }

    private static bool IsStored(string key)
    {
        Inicializar();
        return Preferences.Has(key) && Preferences.Has(GuardOf(key).Key);
    }

    /// <summary>
    /// Takes back from the last good copy of the save what the save holds badly, where the copy holds it well: the salt, when
    /// it is gone or not a text; a guarded value with its digest, when the save's two disagree or either is gone,
    /// unless only the value has changed, which is the mark of a value edited outside the game; and any other value that
    /// is neither a number nor a text. A guarded value that the copy cannot give reads as missing. Both are named in the log.
    /// </summary>
    private static void MendFromTheLastGoodCopy()
    {
        Mended.Value = true;
        var (taken, lost) = (new List<string>(), new List<string>());
        if (!IsSalt(Current(SaltKey)) && Preferences.TryGetEarlier(SaltKey, out var kept) && IsSalt(kept))
        {
            Preferences.TakeEarlier(SaltKey);
            taken.Add(SaltKey);
        }

        var salt = Preferences.GetString(SaltKey);
        var guarded = Preferences.Keys.Concat(Preferences.EarlierKeys).Where(IsDigestKey).Select(key => key[..^DigestSuffix.Length]).ToHashSet();
        foreach (var key in guarded.Order(StringComparer.Ordinal))
        {
            var (value, digest) = (Current(key), Current(key + DigestSuffix));
            if (IsSound(key, value, digest, salt)) continue;
            if (Preferences.TryGetEarlier(key, out var good) && Preferences.TryGetEarlier(key + DigestSuffix, out var goodDigest)
                && IsSound(key, good, goodDigest, salt) && !(IsOfItsKind(key, value) && goodDigest.Equals(digest)))
            {
                Preferences.TakeEarlier(key);
                Preferences.TakeEarlier(key + DigestSuffix);
                taken.Add(key);
            }
            else
            {
                lost.Add(key);
            }
        }

        // Which kind a plain value should be, only its reader knows, so only one of neither kind is taken.
        var plain = Preferences.Mendable.Where(key => key != SaltKey && !guarded.Contains(key) && !IsDigestKey(key) && Current(key) is null);
        foreach (var key in plain.ToList())
        {
            Preferences.TakeEarlier(key);
            taken.Add(key);
        }

        if (taken.Count > 0) Log.Warning($"DataManager: Took {Named(taken)} from the last good copy of the save");
        if (lost.Count > 0) Log.Warning($"DataManager: {Named(lost)} did not agree with their digests, and no good copy gives them: they read as missing");
    }

    /// <summary>The first keys, and how many more there are.</summary>
    private static string Named(List<string> keys) =>
        string.Join(", ", keys.Take(MostKeysNamed)) + (keys.Count > MostKeysNamed ? $" and {keys.Count - MostKeysNamed} more" : "");

    private static string MakeSalt()
    {
        // The program sets such a save aside before the game reads it, unless the last good copy gives its salt.
        if (HoldsGuardedValues(Preferences.Keys)) Log.Error("DataManager: The save holds values but not the salt they were made with: they read as missing");
        var salt = Digest(Chance.Range(0, SaltRange).ToString());
        Preferences.SetString(SaltKey, salt);
        return salt;
    }

    private static bool IsSalt(object? value) => value is string { Length: > 0 };

    private static bool IsDigestKey(string key) => key.EndsWith(DigestSuffix, StringComparison.Ordinal);

    private static object? Current(string key) =>
        Preferences.TryGetInt(key, out var number) ? number : Preferences.TryGetString(key, out var text) ? text : null;

    /// <summary>
    /// A guarded value of its own kind whose digest matches it. The digest is made of the text alone, so the kind is what
    /// tells the 7 that the game wrote from a "7" that it never would.
    /// </summary>
    private static bool IsSound(string key, object? value, object? digest, string salt) =>
        IsOfItsKind(key, value) && DigestOf(key, value!, salt).Equals(digest);

    private static bool IsOfItsKind(string key, object? value) => value is string ? TextKeys.Contains(key) : value is int && !TextKeys.Contains(key);

    private static string DigestOf(string key, object value, string salt) =>
        value is int number ? GuardOf(key).DigestOf(number, salt) : GuardOf(key).DigestOf((string)value, salt);

    private static Guard GuardOf(string key) =>
        Guards.Value.TryGetValue(key, out var guard) ? guard : Guards.Value[key] = new Guard(key + DigestSuffix);

    private static string Digest(string text) => Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A value's companion key. It remembers the last digest it worked out, so that reading every step hashes nothing.</summary>
    private sealed class Guard(string key)
    {
        private (int Value, string Text) lastNumber = (0, "0");
        private (string Text, string Salt)? lastInput;
        private string lastDigest = "";

        public string Key => key;

        public string DigestOf(int value, string salt)
        {
            if (lastNumber.Value != value) lastNumber = (value, value.ToString());
            return DigestOf(lastNumber.Text, salt);
        }

        public string DigestOf(string text, string salt)
        {
            if (lastInput != (text, salt)) (lastInput, lastDigest) = ((text, salt), Digest(text + salt));
            return lastDigest;
        }
    }
}
