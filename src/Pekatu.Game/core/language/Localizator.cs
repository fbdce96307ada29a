namespace Pekatu.Game.Core;

/// <summary>How a label follows the language.</summary>
public enum LabelKind
{
    /// <summary>Takes the language's text, font and size.</summary>
    TextMesh,

    /// <summary>Takes the language's text and font.</summary>
    UiText,

    /// <summary>Keeps its font, so it shows English for other scripts than Latin. Only this kind notices a change by itself.</summary>
    RichText,
}

/// <summary>A label's size in one language; 0 leaves it to the size rule.</summary>
public readonly record struct SizeByLanguage(string Language, float Size);

/// <summary>Shows the Spanish text of the label on its object in the current language.</summary>
public sealed class Localizator : Component
{
    private const float ChineseAndKoreanScale = 1.5f;
    private const float RussianAndArabicScale = 1.15f;
    private const float JapaneseScale = 1.1f;

    public LabelKind Kind { get; init; }

    public SizeByLanguage[] SizesByLanguage { get; init; } = [];

    /// <summary>The Spanish text shown. While it is empty, the label's own text is taken.</summary>
    public string _textoInicial { get; set; } = "";

    private (float Size, Font? Font)? authored;
    private bool initialized;
    private GameManager? _gm;

    /// <summary>Shows a Spanish source text in the current language; without one, shows the label's own again.</summary>
    public void Localizar(string cadena = "")
    {
        inicializar();
        if (_gm is null || authored is not { } own) return;
        var label = Get<Label>();
        if (cadena.Length > 0) _textoInicial = cadena;
        else if (_textoInicial.Length == 0) _textoInicial = label.Text;

        var language = _gm.Idioma;
        var needsOwnFont = language is "cs" or "ct" or "ko" or "jp" or "ru" or "ar";
        label.Text = Translate(_textoInicial, Kind == LabelKind.RichText && needsOwnFont ? "en" : language);
        if (Kind == LabelKind.TextMesh) label.Size = SizeFor(language, own.Size, label.Text);
        if (Kind != LabelKind.RichText) label.Font = _gm.ObtenerFuente() ?? own.Font;
    }

    public void LocalizarTMP()
    {
        if (Kind == LabelKind.RichText) Localizar();
    }

    public void inicializar()
    {
        _gm ??= Scene.Find(GameManager.ObjectName)?.TryGet<GameManager>();
        if (Node.TryGet<Label>() is { } label) authored ??= (label.Size, label.Font);
    }

    protected override void OnStart()
    {
        initialized = true;
        Localizar();
    }

    protected override void OnEnable()
    {
        if (initialized) Localizar();
        LocalizationManager.OnLanguageChanged += LocalizarTMP;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageChanged -= LocalizarTMP;

    /// <summary>Quotes round a text are no part of its key.</summary>
    private static string Translate(string source, string language) => source is ['"', .. var quoted, '"']
        ? $"\"{LocalizationManager.Localize(quoted, language)}\""
        : LocalizationManager.Localize(source, language);

    private static int LongestLine(string text) => Math.Max(1, text.Split('\n', '\r').Max(line => line.Length));

    /// <summary>Unless told otherwise, a translation in Latin letters takes about the width of the Spanish text.</summary>
    private float SizeFor(string language, float normal, string translated)
    {
        if (Array.Find(SizesByLanguage, entry => entry.Language == language).Size is var given and not 0) return given;
        return normal * language switch
        {
            "cs" or "ct" or "ko" => ChineseAndKoreanScale,
            "ru" or "ar" => RussianAndArabicScale,
            "jp" => JapaneseScale,
            _ => (float)LongestLine(_textoInicial) / LongestLine(translated),
        };
    }
}
