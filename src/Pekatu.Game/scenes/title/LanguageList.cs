/*
 * Lays out the language sheet from one table, whose order sets the places of the keys and whose
 * codes name the pictures. Build makes a key for each language and lets the selector's "Mostrando"
 * flag show or hide the sheet. A tick marks the current language whenever the list is revealed.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The seventeen languages, each with its picture and its own name.</summary>
internal static class LanguageList
{
    private const int Columns = 4;
    private static readonly Vector2 KeySize = new(252, 92);
    private static readonly Vector2 Pitch = new(262, 102);

    /// <summary>
    /// The codes are the game's own, not all ISO ones: "cs" is simplified Chinese here. Each must
    /// be unique, or the dictionary in Build throws, and needs a picture under languages/.
    /// </summary>
    private static readonly (string Code, string Name, string Font)[] Languages =
    [
        ("es", "Español", "latin"), ("en", "English", "latin"), ("ca", "Català", "latin"), ("da", "Dansk", "latin"),
        ("de", "Deutsch", "latin"), ("fr", "Français", "latin"), ("it", "Italiano", "latin"), ("no", "Norsk", "latin"),
        ("pt", "Português", "latin"), ("fi", "Suomi", "latin"), ("sv", "Svenska", "latin"), ("ru", "Русский", "latin"),
        ("cs", "简体中文", "chinese-simplified"), ("ct", "繁體中文", "chinese-traditional"), ("jp", "日本語", "japanese"),
        ("ko", "한국어", "korean"), ("ar", "العربية", "arabic"),
    ];

    public static Bandera[] Flags() => [.. Languages.Select(language => new Bandera(language.Code, Picture.Load(FlagOf(language.Code))))];

    /// <param name="selector">Shows the list while its "Mostrando" is set.</param>
    public static void Build(Node menu, Animator selector)
    {
        var sheet = MenuSheets.Sheet(menu, "languages", level: 1);
        var body = sheet.Child("body").At(0, -30);
        MenuSheets.Board(body, "panels/violet", 1110, 620, "Idioma");
        MenuSheets.Back(sheet, "atrasidioma");

        var keys = Enumerable.Range(0, Languages.Length).ToDictionary(i => Languages[i].Code, i => AddKey(body, i));
        var tick = body.Sprite("current", "ui/tick", height: 50);
        // The tick is placed at each reveal, not once at building, so it follows a change of
        // language. The current language must be in the table, or the lookup throws.
        selector.Reveals(sheet, body).At(0, () => tick.At(keys[LocalizationManager.Language].LocalPosition + new Vector3(106, 30, 0)));
        selector.When(() => selector.GetBool("Mostrando"), "shown").When(() => !selector.GetBool("Mostrando"), "hidden");
    }

    private static Node AddKey(Node body, int index)
    {
        var (code, name, font) = Languages[index];
        var (row, column) = Math.DivRem(index, Columns);
        // The last row may be short, and its keys are centred by their own number. With 17
        // languages the last key is alone in its row, so its x is 0 and its y is -214; a full row
        // starts at -393.
        var inRow = Math.Min(Columns, Languages.Length - row * Columns);
        var key = Buttons.Key(body, $"language {code}", "sun", KeySize.X, KeySize.Y).With(new BotonIdioma { Idioma = code });
        var face = key.At((column - (inRow - 1) / 2f) * Pitch.X, 194 - row * Pitch.Y).Face();
        face.Sprite("flag", FlagOf(code), height: 66).At(-80, 5);
        face.PlainText("name", name, size: 30, width: 152, height: 56).At(36, 5).Get<Label>().Font = new(font);
        return key;
    }

    private static string FlagOf(string code) => $"languages/{code}";
}
