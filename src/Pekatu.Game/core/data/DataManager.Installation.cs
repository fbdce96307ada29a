/*
 * Reads and writes the settings that take no player number. The mail and passkey go to the
 * platform's credential store, while language, sound and the progress JSON pass through Leer and
 * Guardar. The language and sound getters call Existe with a default before they read.
 */
namespace Pekatu.Game.Core;

// What both players share: language, the logo's sound and the linked account.
public static partial class DataManager
{
    private const string LanguageKey = "Idioma";
    private const string SoundKey = "Sonido";
    private const string ProgressStatusKey = "OV_PROGRESS_GAME_DATA_JSON";
    private const string FallbackLanguage = "en";

    public static string OVLoginUserMail
    {
        get => Platform.Current.Credentials.Read("OV_LOGIN_USERMAIL");
        set => Platform.Current.Credentials.Write("OV_LOGIN_USERMAIL", value);
    }

    public static string OVLoginPasskey
    {
        get => Platform.Current.Credentials.Read("OV_LOGIN_PASSKEY");
        set => Platform.Current.Credentials.Write("OV_LOGIN_PASSKEY", value);
    }

    public static string OVProgressStatusJSON
    {
        get => Leer(ProgressStatusKey, "");
        set => Guardar(ProgressStatusKey, value);
    }

    /// <summary>The chosen language; on the first start, the device's.</summary>
    public static string GetIdioma()
    {
        // The device's language counts only while no language is stored; after that the fallback
        // is "en". A tag is lowercased and split at "-" or "_": "zh-Hant-TW" gives "ct", "zh-CN"
        // gives "cs" and "es-MX" gives "es".
        var fallback = Preferences.Has(LanguageKey) ? FallbackLanguage : LanguageFor(Device.Current.Language);
        Existe(LanguageKey, fallback);
        return Leer(LanguageKey, fallback);
    }

    public static void SetIdioma(string idioma) => Guardar(LanguageKey, idioma);

    /// <summary>
    /// Has its own key, apart from AudioSwitch's "audio"; LogoScript asks this one before each
    /// sound. The default is on, and only a stored 1 reads as on.
    /// </summary>
    public static bool GetSonido()
    {
        Existe(SoundKey, 1);
        return Leer(SoundKey, 1) == 1;
    }

    public static void SetSonido(bool sonido) => Guardar(SoundKey, sonido);

    /// <summary>The game's codes are its own: "cs" is simplified Chinese, so a Czech device gets English.</summary>
    private static string LanguageFor(string deviceTag) => deviceTag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "ct",
        ["zh", ..] => "cs",
        ["ja", ..] => "jp",
        ["no" or "nb" or "nn", ..] => "no",
        [("ar" or "ca" or "da" or "de" or "es" or "fi" or "fr" or "it" or "ko" or "pt" or "ru" or "sv") and var same, ..] => same,
        _ => FallbackLanguage,
    };
}
