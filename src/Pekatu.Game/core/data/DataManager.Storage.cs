using System.Security.Cryptography;
using System.Text;

namespace Pekatu.Game.Core;

// Guarded values: beside each key K, "KCK" holds a salted digest, and a value that does not match it reads as its fallback.
public static partial class DataManager
{
    private const string SaltKey = "Juego";
    private const string DigestSuffix = "CK";
    private const int SaltRange = 100_000_000;

    private static readonly RunLocal<Dictionary<string, Guard>> Guards = new(() => []);

    /// <summary>Creates the installation's salt and carries an older save over, each only once. Returns the salt.</summary>
    public static string Inicializar()
    {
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
