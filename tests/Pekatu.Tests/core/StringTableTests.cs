/*
 * Checks the game's string table and its collectibles for gaps in the data. The first test hands
 * each row and language to FaultOf, which describes one fault or gives null, and expects no
 * descriptions; the second looks up the collectibles' texts in the key column. Both make a Player
 * before they read the data and keep it until they end.
 */
using System.Text.RegularExpressions;
using Pekatu.Desktop;
using Pekatu.Game.Core;
using static Pekatu.Game.Core.LocalizationManager;

namespace Pekatu.Tests.Core;

public sealed class StringTableTests
{
    [Fact]
    public void EveryRowIsWholeInEveryLanguage()
    {
        using var game = new Player();
        var rows = localizationStrings.Select(row => row.localized).ToArray();

        Assert.Distinct(rows.Select(row => row[KeyLanguage]));
        Assert.Empty(rows.SelectMany(row => AllLanguages.Select(language => FaultOf(row, language))).OfType<string>());
    }

    [Fact]
    public void OperationsAndCollectiblesHaveTheirPicturesAndRows()
    {
        using var game = new Player();
        Assert.Equal(Enumerable.Range(1, Collectibles.Count), Collectibles.All.Select(prize => prize.Number));
        Assert.All(Collectibles.All, prize => Assert.NotEqual(prize.collectibleSprite, prize.exerciseIcon));
        var texts = Collectibles.All.SelectMany(prize => new[] { prize.collectibleTitulo, prize.howtoGet, prize.ExerciseName });
        Assert.Empty(texts.Except(localizationStrings.Select(row => row.localized[KeyLanguage])));
    }

    private static string? FaultOf(IReadOnlyDictionary<string, string> row, string language)
    {
        var (source, text) = (row[KeyLanguage], row.GetValueOrDefault(language));
        // A language with no entry gives null and counts as no text, so the later checks have a
        // text to work on.
        var fault = string.IsNullOrWhiteSpace(text) ? "no text"
            : !Placeholders(source).SequenceEqual(Placeholders(text)) ? "other placeholders"
            : new TextBlock(text, new(default, new(1000))).Missing is [var glyph, ..] ? $"no glyph for {glyph}"
            : null;
        return fault is null ? null : $"{language}, {fault}: {source}";
    }

    /// <summary>
    /// Sorted, so a translation may move its placeholders but not lose or repeat one: "{0}
    /// &lt;b&gt;" agrees with "&lt;b&gt; {0}", not with "{0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\w*\}|\[+\w+\]+|</?\w+[^>]*>").Select(match => match.Value).Order();
}
