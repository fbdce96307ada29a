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
        if (salt.Length == 0) Preferences.SetString(SaltKey, salt = Digest(Chance.Range(0, SaltRange).ToString()));
        if (!Preferences.Has(MigratedKey)) Migrate();
        return salt;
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
    /// Takes back what the last good copy of the save holds well, for each value that the save holds in a form the game never
    /// writes: the salt; a guarded value together with its digest, when the two agree; any other value of neither kind. A
    /// value that the copy cannot give stays as it is, and then reads as missing.
    /// </summary>
    private static void MendFromTheLastGoodCopy()
    {
        Mended.Value = true;
        var mendable = Preferences.Mendable.ToHashSet();
        if (Preferences.Has(SaltKey) && Preferences.GetString(SaltKey).Length == 0) mendable.Add(SaltKey);
        if (mendable.Count == 0) return;

        var taken = new List<string>();
        void Take(params string[] keys)
        {
            foreach (var key in keys) Preferences.TakeEarlier(key);
            taken.AddRange(keys);
        }

        if (mendable.Remove(SaltKey) && Preferences.TryGetEarlier(SaltKey, out var kept) && kept is string { Length: > 0 }) Take(SaltKey);
        var salt = Preferences.GetString(SaltKey);
        foreach (var key in mendable)
        {
            var isDigest = key.EndsWith(DigestSuffix, StringComparison.Ordinal) && Preferences.TryGetEarlier(key[..^2], out _);
            var (valueKey, digestKey) = isDigest ? (key[..^2], key) : (key, key + DigestSuffix);
            if (!Preferences.TryGetEarlier(digestKey, out var digest))
            {
                // Which kind a plain value should be, only its reader knows, so only one of neither kind is taken.
                if (Current(key) is null) Take(key);
            }
            else if (!taken.Contains(valueKey) && !IsSound(valueKey, Current(valueKey), Current(digestKey), salt)
                && Preferences.TryGetEarlier(valueKey, out var value) && IsSound(valueKey, value, digest, salt))
            {
                Take(valueKey, digestKey);
            }
        }

        if (taken.Count > 0) Log.Warning($"DataManager: Took {string.Join(", ", taken.Take(MostKeysNamed))} from the last good copy of the save");
    }

    private static object? Current(string key) =>
        Preferences.TryGetInt(key, out var number) ? number : Preferences.TryGetString(key, out var text) ? text : null;

    /// <summary>
    /// A guarded value of its own kind whose digest matches it. The digest is made of the text alone, so the kind is what
    /// tells the 7 that the game wrote from a "7" that it never would.
    /// </summary>
    private static bool IsSound(string key, object? value, object? digest, string salt) =>
        (value is string ? TextKeys.Contains(key) : value is int && !TextKeys.Contains(key)) && DigestOf(key, value, salt).Equals(digest);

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
