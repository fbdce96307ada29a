/*
 * Covers the choice of language, the localizing of labels, the string table's files and the
 * removal of accents. Most tests run inside a Player, which sets up the game's static managers, so
 * it has to exist before they are called. The last test compares two implementations: this process
 * strips marks with the Unicode library, and the workbench does it in a child process that reads
 * lines and writes lines back.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Pekatu.Game.Core;

namespace Pekatu.Tests.Core;

public sealed class LanguageTests
{
    /// <summary>
    /// The game has codes of its own, such as "jp" and "ct". Its "cs" is simplified Chinese,
    /// whereas a device's "cs" is Czech, so the region-bearing code cannot simply be cut short:
    /// "cs-CZ" has to end as "en".
    /// </summary>
    [Theory]
    [InlineData("sv-SE", "sv")]
    [InlineData("nb", "no")]
    [InlineData("ja-JP", "jp")]
    [InlineData("zh-CN", "cs")]
    [InlineData("zh-TW", "ct")]
    [InlineData("cs-CZ", "en")]
    public void TheFirstStartTakesTheDevicesLanguage(string device, string language)
    {
        using var game = new Player(new() { DeviceLanguage = device }).Open(SceneNames.StartUp);
        // "xx" is no language of the game, so the choice must leave both the running and the
        // stored language as they were.
        GameManager.Instance!.SeleccionarIdioma("xx");
        Assert.Equal((language, language), (GameManager.Instance.Idioma, DataManager.GetIdioma()));
    }

    [Fact]
    public void AStoredLanguageWithoutItsDigestGivesEnglishNotTheDevicesLanguage()
    {
        using var game = new Player(new() { DeviceLanguage = "sv-SE" });
        // Written past DataManager, so no digest goes with it. The answer must be neither the
        // stored "de" nor the device's "sv".
        Preferences.SetString("Idioma", "de");
        Assert.Equal("en", DataManager.GetIdioma());
    }

    /// <summary>
    /// Sizes start from 10. German mesh text shrinks to 10 * 5 / 8 = 6.25, Italian takes the 7
    /// listed for it, and Russian gets 11.5 because a listed 0 does not count. Quotes around a key
    /// are kept around its translation, and a lone quote stays as it is.
    /// </summary>
    [Theory]
    [InlineData(LabelKind.TextMesh, "Sumar", "de", "Addieren", 10 * 5 / 8f, null)]
    [InlineData(LabelKind.TextMesh, "Sumar", "it", "Sommare", 7, null)]
    [InlineData(LabelKind.TextMesh, "Sumar", "ru", "Сложение", 11.5f, null)]
    [InlineData(LabelKind.TextMesh, "Sumar", "cs", "加法", 15, "chinese-simplified")]
    [InlineData(LabelKind.UiText, "\"Sumar\"", "jp", "\"たしざん\"", 10, "japanese")]
    [InlineData(LabelKind.UiText, "\"", "en", "\"", 10, null)]
    [InlineData(LabelKind.RichText, "Sumar", "ar", "Add", 10, null)]
    public void ALabelFollowsTheLanguageByItsKind(LabelKind kind, string source, string language, string text, float size, string? font)
    {
        // No case expects Korean, so the expected text can only come from the change of language
        // below.
        using var game = new Player(new() { DeviceLanguage = "ko" }).Open(SceneNames.StartUp);
        var node = new Node("label").With(new Label { Text = source, Size = 10, Box = new(100) });
        var localizator = node.Add(new Localizator { Kind = kind, SizesByLanguage = [new("it", 7), new("ru", 0)] });
        game.Step();

        GameManager.Instance!.SeleccionarIdioma(language);
        // Rich text is left out here because it has to follow the choice of language without being
        // told.
        if (kind != LabelKind.RichText) localizator.Localizar();

        var label = node.Get<Label>();
        Assert.Equal((text, size, font), (label.Text, label.Size, label.Font?.Name));
    }

    [Fact]
    public void ATextWithoutARowIsShownAsItIsAndLogged()
    {
        using var game = new Player();
        // Case matters in the lookup: "Sumar" has a row, "sumar" has none.
        Assert.Equal("sumar", LocalizationManager.Localize("sumar", "en"));
        Assert.Contains((LogLevel.Warning, LocalizationManager.MissingRowWarning + "sumar"), game.Machine.Log);
    }

    [Fact]
    public void TranslatorsFilesKeepQuotesAndCommas()
    {
        using var game = new Player();
        var folder = Directory.CreateTempSubdirectory();
        var table = Path.Combine(folder.FullName, "table");
        // The row lies deeper than usual, and "note" is not a language. Loading must find the row,
        // and saving must drop the note.
        File.WriteAllText(table + ".xml", """<a><b><Cadena es='Di "sí"' en="Yes, do" note="x" /></b></a>""");

        LocalizationManager.Load(table);
        LocalizationManager.Export(table + ".csv");
        LocalizationManager.Save(table + ".xml");

        // Quotes inside a field are doubled. Two filled fields and 15 further commas make 17
        // columns, with the languages that have no text left empty.
        Assert.Equal("\"Di \"\"sí\"\"\",\"Yes, do\"" + new string(',', 15), File.ReadAllLines(table + ".csv")[1]);
        var saved = XDocument.Load(table + ".xml").Elements("Cadenas").Elements("Cadena");
        Assert.Equal(["Di \"sí\"", "Yes, do"], saved.Attributes().Select(text => text.Value));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Every character, and every line of the string table, loses its marks in the workbench as this process's Unicode
    /// library takes them away. The workbench runs without that library, as the published program does.
    /// </summary>
    [Fact]
    public void MarksComeOffWithoutTheSystemsUnicodeLibrary()
    {
        static bool RunsWithoutIt(string program) =>
            JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, program + ".runtimeconfig.json")))!
                ["runtimeOptions"]!["configProperties"]!["System.Globalization.Invariant"]!.GetValue<bool>();
        // Without this check the comparison could pass merely because both sides used the same
        // library.
        Assert.True(RunsWithoutIt("Pekatu.Desktop") && RunsWithoutIt("Pekatu.Workbench"));

        var table = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "content", LocalizationManager.TablePath + ".xml"));
        // Line breaks would split an entry in two on its way through the child, and a surrogate on
        // its own is not a character that can be converted.
        var characters = Enumerable.Range(0, 0x110000).Where(code => code is not ('\n' or '\r' or (>= 0xD800 and < 0xE000) or 0xFFFE));
        string[] lines =
        [
            .. characters.Select(char.ConvertFromUtf32),
            .. table.Descendants("Cadena").Attributes().SelectMany(text => text.Value.ReplaceLineEndings("\n").Split('\n')),
        ];
        // Proves the yardstick before it is used, down to the voicing mark of a Japanese syllable.
        Assert.Equal("Aeiouncaao か", WithTheLibrary("Áéíóúñçãâö が"));
        var expected = Array.ConvertAll(lines, WithTheLibrary);

        var unmarked = Unmarked(lines);
        // Lines are matched by position, so the counts must agree before any are compared.
        Assert.Equal(lines.Length, unmarked.Length);
        var wrong = Enumerable.Range(0, lines.Length).Where(i => unmarked[i] != expected[i]).Take(5).Select(i => $"{lines[i]} → {unmarked[i]}");
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Decomposing turns "é" into "e" and a separate accent, which the filter drops. Composing
    /// again joins what was split but not dropped, such as Korean syllables.
    /// </summary>
    private static string WithTheLibrary(string text) => string.Concat(text.Normalize(NormalizationForm.FormD)
        .Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark)).Normalize(NormalizationForm.FormC);

    private static string[] Unmarked(string[] lines)
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "Pekatu.Workbench.dll");
        // The encodings write no byte order mark, which would otherwise arrive as part of the
        // first line.
        var start = new ProcessStartInfo("dotnet", [workbench, "unmark"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = new UTF8Encoding(false),
        };
        using var child = Process.Start(start)!;
        // Writing runs beside reading. If all were written first, the child could block on a full
        // output pipe while this process blocked on a full input pipe.
        var writing = Task.Run(() =>
        {
            foreach (var line in lines) child.StandardInput.WriteLine(line);
            // The end of input tells the child that no more lines follow, so that its output can
            // end too.
            child.StandardInput.Close();
        });
        var said = child.StandardOutput.ReadToEnd();
        writing.Wait();
        child.WaitForExit();
        // The output ends in a line break, so the split leaves an empty last piece: "a\nb\n" gives
        // three pieces, of which two are lines.
        return said.Split('\n')[..^1];
    }
}
