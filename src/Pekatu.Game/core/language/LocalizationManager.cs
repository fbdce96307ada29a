using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Pekatu.Game.Core;

/// <summary>Told after the current language has changed.</summary>
public delegate void LanguageChangedAction();

/// <summary>One row of the string table: a text by language code.</summary>
public sealed record LocalizationString(IReadOnlyDictionary<string, string> localized);

/// <summary>The string table, whose rows are keyed by their Spanish text, and the current language.</summary>
public static class LocalizationManager
{
    public const string KeyLanguage = "es";
    public const string TablePath = "XML/cadenas";

    /// <summary>How the log's warning about a text without a row begins.</summary>
    public const string MissingRowWarning = "Cadena sin traducir: ";

    private const string RowElement = "Cadena";

    private static readonly RunLocal<State> Run = new(() => new());

    public static event LanguageChangedAction OnLanguageChanged
    {
        add => Run.Value.Changed += value;
        remove => Run.Value.Changed -= value;
    }

    /// <summary>The translations. "cs" and "ct" are simplified and traditional Chinese, and "jp" is Japanese.</summary>
    public static IReadOnlyList<string> AvailableLanguages { get; } =
        ["en", "it", "fr", "ru", "de", "sv", "pt", "no", "fi", "da", "cs", "ct", "ko", "jp", "ca", "ar"];

    /// <summary>Spanish and its translations.</summary>
    public static IReadOnlyList<string> AllLanguages { get; } = [KeyLanguage, .. AvailableLanguages];

    /// <summary>The current language; an unknown code is ignored.</summary>
    public static string Language
    {
        get => Run.Value.Language;
        set
        {
            if (value == Language || !AllLanguages.Contains(value)) return;
            Run.Value.Language = value;
            Run.Value.Changed?.Invoke();
        }
    }

    /// <summary>The rows in the order of the file, which is loaded when first needed.</summary>
    public static IReadOnlyList<LocalizationString> localizationStrings => Table.Rows;

    private static StringTable Table => Run.Value.Table ??= Read(TablePath);

    /// <summary>Replaces the table by a content file's, named without its ending.</summary>
    public static void Load(string path) => Run.Value.Table = Read(path);

    /// <summary>A Spanish text in another language, by default the current one; itself if the table lacks it.</summary>
    public static string Localize(string sourceString, string targetLanguage = "")
    {
        if (targetLanguage.Length == 0) targetLanguage = Language;
        if (targetLanguage == KeyLanguage) return sourceString;
        if (Table.ByKey.TryGetValue(sourceString, out var row)) return row.localized.GetValueOrDefault(targetLanguage, sourceString);
        if (sourceString.Any(char.IsLetter) && Run.Value.Missed.Add(sourceString)) Log.Warning(MissingRowWarning + sourceString);
        return sourceString;
    }

    /// <summary>Fills a rich-text label, which shows English in place of Russian, Chinese, Japanese and Korean.</summary>
    public static string LocalizedStringAndFontToText(string stringToLocalize, Label textComponent) =>
        textComponent.Text = Localize(stringToLocalize, Language is "ru" or "ct" or "cs" or "jp" or "ko" ? "en" : Language);

    /// <summary>For translators: writes the table as XML.</summary>
    public static void Save(string path)
    {
        var rows = localizationStrings
            .Select(row => new XElement(RowElement, row.localized.Select(text => new XAttribute(text.Key, text.Value))));
        new XDocument(new XElement("Cadenas", rows)).Save(path);
    }

    /// <summary>For translators: writes the table as comma-separated values.</summary>
    public static void Export(string path)
    {
        var rows = localizationStrings.Select(row => AllLanguages.Select(language => Cell(row.localized.GetValueOrDefault(language, ""))));
        File.WriteAllLines(path, rows.Prepend(AllLanguages).Select(cells => string.Join(',', cells)));

        static string Cell(string text) => text.AsSpan().ContainsAny(",\"\r\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }

    /// <summary>
    /// The text with its accents and other non-spacing marks taken away, each character decomposed and composed again.
    /// It reads its own table, since the program runs without the system's Unicode library.
    /// </summary>
    public static string RemoveDiacritics(string text)
    {
        var unmarked = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var pair = char.IsSurrogatePair(text, i);
            var code = pair ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            if (Unmarked.Value.TryGetValue(code, out var becomes)) unmarked.Append(becomes);
            else if (pair) unmarked.Append(text, i, 2);
            else if (char.GetUnicodeCategory(text[i]) != UnicodeCategory.NonSpacingMark) unmarked.Append(text[i]);
            if (pair) i++;
        }

        return unmarked.ToString();
    }

    private static readonly Lazy<FrozenDictionary<int, string>> Unmarked = new(ReadUnmarked);

    private static FrozenDictionary<int, string> ReadUnmarked()
    {
        using var table = new StreamReader(typeof(LocalizationManager).Assembly.GetManifestResourceStream("Unmarked.txt")!);
        var characters = new Dictionary<int, string>();
        while (table.ReadLine() is { } line)
        {
            if (line.StartsWith('#')) continue;
            int[] codes = [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(code => int.Parse(code, NumberStyles.HexNumber))];
            characters[codes[0]] = string.Concat(codes[1..].Select(char.ConvertFromUtf32));
        }

        return characters.ToFrozenDictionary();
    }

    private static StringTable Read(string path)
    {
        try
        {
            return new([.. XDocument.Parse(Content.ReadText(path + ".xml")).Descendants(RowElement).Select(ReadRow)]);
        }
        catch (XmlException fault)
        {
            throw new ContentException($"content/{path}.xml: {fault.Message}");
        }
    }

    private static LocalizationString ReadRow(XElement row) => new(row.Attributes()
        .Where(text => AllLanguages.Contains(text.Name.LocalName))
        .ToDictionary(text => text.Name.LocalName, text => text.Value));

    private sealed class StringTable(LocalizationString[] rows)
    {
        public LocalizationString[] Rows => rows;

        /// <summary>Of rows with the same key, the first holds.</summary>
        public Dictionary<string, LocalizationString> ByKey { get; } = rows
            .Where(row => row.localized.ContainsKey(KeyLanguage))
            .DistinctBy(row => row.localized[KeyLanguage])
            .ToDictionary(row => row.localized[KeyLanguage]);
    }

    private sealed class State
    {
        public string Language { get; set; } = KeyLanguage;

        public LanguageChangedAction? Changed { get; set; }

        public StringTable? Table { get; set; }

        public HashSet<string> Missed { get; } = [];
    }
}
