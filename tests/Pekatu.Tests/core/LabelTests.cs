/*
 * Proofreads the texts of the game in every language. The main test walks the tours of each scene,
 * and at each state hands the visible texts to the Proofreader, through the Read methods and Note,
 * into one table of faults that is asserted empty at the end. Language is static and shared with
 * the running game, so a method that changes it in the middle of a walk has to put it back. Two
 * further tests check a change of language during play and the Proofreader itself.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using static Pekatu.Game.Core.LocalizationManager;

namespace Pekatu.Tests.Core;

public sealed class LabelTests
{
    /// <summary>Each fault, with the first place that showed it.</summary>
    private readonly Dictionary<string, string> faults = [];

    /// <summary>
    /// One test case for each scene of the catalog, so a scene added there is proofread without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. SceneCatalog.All.Select(scene => scene.Name)];

    /// <summary>
    /// A tour is walked once, in Spanish, and its labels are put into each language where they stand. Only a text that
    /// code fills in needs the walk again in every language, and only as far as that text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryTextHasARowAndFitsItsPlaceInEveryLanguage(string scene)
    {
        foreach (var tour in Tour.Of(scene))
        {
            // Positions in the walk, not texts: the later walks in other languages find the same
            // states again by counting.
            var filledByCode = new List<int>();

            // Past its title, the way through a level shows nothing new.
            Walk(tour, scene, KeyLanguage, states: tour is StageTour ? 1 : int.MaxValue, (game, index, state) =>
            {
                // A text filled in by code would stay Spanish when the labels are localized again,
                // so such a state is put off to the walks below.
                if (game.Seen().Any(IsFilledByCode)) filledByCode.Add(index);
                else ReadInEveryLanguage(game, state);
                ReadInEverySize(game, state);
            });
            // Positions are added in rising order, so the last is the furthest. With 2 and 5 in
            // the list, each language walks six states, 0 to 5, and reads two of them.
            if (filledByCode is not [.., var last]) continue;
            foreach (var language in AllLanguages)
            {
                Walk(tour, scene, language, states: last + 1, (game, index, state) =>
                {
                    if (filledByCode.Contains(index)) Read(game, state);
                });
            }
        }

        // The table is asserted once, after all the tours, so that one run reports each fault of
        // the scene and not just the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Value} {fault.Key}")));
    }

    [Fact]
    public void NoSpanishIsLeftAfterAChangeOfLanguage()
    {
        using var game = new Player(new() { DeviceLanguage = KeyLanguage }).Launch().ReachTitle();
        var seen = new HashSet<string>();
        // The settings pages are visited in Spanish first, so the later visits check pages that
        // have already been shown in the old language. Finding "Ajustes" proves that the game
        // really began in Spanish.
        Assert.Contains("Ajustes", game.Choose("abrirconfig", "idioma", "atrasidioma", "creditos", "atrascreditos").Texts);
        game.Choose("idioma", "language fi");
        string[] buttons = ["idioma", "atrasidioma", "creditos", "atrascreditos", "OVUser"];
        foreach (var button in buttons) seen.UnionWith(game.Choose(button).Texts);
        seen.UnionWith(game.PassGate().Wait(2).Texts);
        seen.UnionWith(game.Choose("login-close").Wait(1).Choose("btn_play").Texts);
        seen.UnionWith(game.EnterAge(6).Texts);

        // Whole texts are compared with the Spanish column of the table, whichever page they were
        // seen on.
        Assert.Empty(seen.Intersect(localizationStrings.Select(row => row.localized[KeyLanguage])));
    }

    /// <summary>
    /// Each case spoils one thing. At x 620 the text leaves the screen, and at 20, 10 it lies on
    /// "Today". A box 800 wide lets the long name keep its size but run past the plate of 300,
    /// while one of 120 forces the German word to shrink.
    /// </summary>
    [Theory]
    [InlineData("Pause", 0, 200, 400, null)]
    [InlineData("Pause", 620, 200, 400, "off the screen")]
    [InlineData("Pause", 20, 10, 400, "overlap")]
    [InlineData("A name much longer than its button", 0, 200, 800, "off its plate")]
    [InlineData("Herausforderungen", 0, 200, 120, "shrunk")]
    [InlineData("たしざんチャレンジ", 0, 200, 230, "broken")]
    [InlineData("\u0E01", 0, 200, 400, "no glyph")]
    public void TheProofreaderFindsAPlantedFault(string text, float x, float y, float width, string? fault)
    {
        using var game = new Player(new() { Scenes = [new("planted", Build)] });
        game.World.Open("planted");
        var found = Proofreader.FaultsOf(game.Step().Seen());

        // Exactly one fault may be found, so a planted fault must not set off a second report.
        if (fault is null) Assert.Empty(found);
        else Assert.StartsWith(fault, Assert.Single(found));

        void Build()
        {
            var canvas = Canvas.Create("canvas", Layers.Hud);
            canvas.PlainText("neighbour", "Today", size: 40, 200, 60);
            canvas.Panel("plate", "panels/cream", 300, 150).At(x, y).PlainText("text", text, size: 40, width, 100, wraps: true);
        }
    }

    /// <summary>
    /// Takes in the whole scene, including nodes that are not in view.
    /// </summary>
    private static IEnumerable<Localizator> Localizators() => Scene.All().Select(node => node.TryGet<Localizator>()).OfType<Localizator>();

    /// <summary>Whether it is a Spanish text of the table that no <see cref="Localizator"/> put there.</summary>
    private static bool IsFilledByCode(DrawItem item) =>
        item.Text is { } text && text != item.Source?.TryGet<Localizator>()?._textoInicial
        && localizationStrings.Select(row => row.localized[KeyLanguage].Split("[[["))
            .Any(key => key.Length == 1 ? text == key[0] : text.StartsWith(key[0], StringComparison.Ordinal));

    /// <summary>
    /// Each walk has a game of its own, so nothing carries over from one language or tour to the
    /// next. The log is read after the walk, so a missing row is noted under the scene and not
    /// under a state.
    /// </summary>
    private void Walk(Tour tour, string scene, string language, int states, Action<Player, int, string> visit)
    {
        using var game = new Player();
        new Profile(Language: language).Enter(game.World);
        foreach (var (index, state) in tour.Walk(game, scene).Take(states).Index()) visit(game, index, state);
        var warnings = game.Machine.Log.Select(line => line.Message);
        Note(scene, warnings.Where(message => message.StartsWith(MissingRowWarning, StringComparison.Ordinal)));
    }

    /// <summary>Ends in Spanish, in which the walk goes on.</summary>
    private void ReadInEveryLanguage(Player game, string state)
    {
        // The labels are collected once, as changing the language alters their texts but not which
        // labels there are.
        var labels = Localizators().ToArray();
        foreach (var language in AllLanguages.Reverse())
        {
            Language = language;
            foreach (var label in labels) label.Localizar();
            Read(game, state);

            // What no tour brings into view must fit its box all the same.
            foreach (var label in labels.Select(each => each.Get<Label>()).Where(label => !label.Node.IsLive))
            {
                // Such a label has no place in the frame, so only its fit is checked. The layout
                // measures the box in letter sizes: 400 wide at size 40 is 10.
                var fault = Proofreader.FaultOf(label.Text, new(label.Style, label.Box / label.Size));
                if (fault is not null) Note(state, [$"{fault}: \"{label.Text}\" ({label.Node})"]);
            }
        }
    }

    /// <summary>Only the immediate-mode GUI is laid out by the screen's size, and its texts are numbers.</summary>
    private void ReadInEverySize(Player game, string state)
    {
        if (!game.Seen().Any(item => item.Text is not null && item.Source?.TryGet<Label>() is null)) return;
        // False sorts before true, so the reference size comes last and the walk goes on at that
        // size.
        foreach (var size in ScreenSize.All.OrderBy(size => size == ScreenSize.Reference))
        {
            game.World.ScreenSize = size;
            Read(game.Step(), $"{state}, {size.Height}");
        }
    }

    private void Read(Player game, string state) => Note(state, Proofreader.FaultsOf(game.Seen()));

    private void Note(string state, IEnumerable<string> found)
    {
        // The fault is the key, so a fault seen again in a later state or language keeps its first
        // place.
        foreach (var fault in found) faults.TryAdd(fault, $"[{Language}, {state}]");
    }
}
