using System.Text.RegularExpressions;
using Pekatu.Desktop;
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using static Pekatu.Game.Core.LocalizationManager;

namespace Pekatu.Tests.Core;

public sealed class StringTableTests
{
    public static TheoryData<string> Scenes => [.. SceneCatalog.All.Select(scene => scene.Name)];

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
        foreach (var prize in Collectibles.All) LookUp([prize.collectibleTitulo, prize.howtoGet, prize.ExerciseName]);
        Assert.Empty(TextsWithoutRow(game));
    }

    /// <summary>Labels count whether they are active or not, and texts that code looks up count once a tour reaches them.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryTextOfASceneHasARow(string scene)
    {
        var missing = new SortedSet<string>();
        foreach (var tour in Tour.All.Where(tour => tour.Scenes.Contains(scene)).Prepend(new Opening()))
        {
            using var game = new Player();
            new Profile().Enter(game.World);
            foreach (var _ in tour.Walk(game, scene))
            {
                LookUp(Scene.All().Select(node => node.TryGet<Localizator>()).OfType<Localizator>().Select(SourceText));
                missing.UnionWith(TextsWithoutRow(game));
            }
        }

        Assert.Empty(missing);
    }

    private static string? FaultOf(IReadOnlyDictionary<string, string> row, string language)
    {
        var (source, text) = (row[KeyLanguage], row.GetValueOrDefault(language));
        var fault = string.IsNullOrWhiteSpace(text) ? "no text"
            : !Placeholders(source).SequenceEqual(Placeholders(text)) ? "other placeholders"
            : new TextBlock(text, new(default, new(1000))).Missing is [var glyph, ..] ? $"no glyph for {glyph}"
            : null;
        return fault is null ? null : $"{language}, {fault}: {source}";
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\w*\}|\[+\w+\]+|</?\w+[^>]*>").Select(match => match.Value).Order();

    private static string SourceText(Localizator label) =>
        (label._textoInicial.Length > 0 ? label._textoInicial : label.Get<Label>().Text) switch
        {
            ['"', .. var quoted, '"'] => quoted,
            var text => text,
        };

    private static void LookUp(IEnumerable<string> texts)
    {
        foreach (var text in texts) Localize(text, "en");
    }

    private static IEnumerable<string> TextsWithoutRow(Player game) =>
        game.Machine.Log.Select(line => line.Message).Where(message => message.StartsWith(MissingRowWarning, StringComparison.Ordinal));

    private sealed class Opening : Tour
    {
        public override IEnumerable<string> Scenes => [];

        public override IEnumerable<string> Walk(Player game, string scene)
        {
            game.Open(scene);
            yield return "";
        }
    }
}
