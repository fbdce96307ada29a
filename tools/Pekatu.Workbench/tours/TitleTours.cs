/*
 * Scripts the walks that picture the scene menu_pal in different states: the intro story, a menu
 * without a user, the gated links and a two-player profile. Each Walk is a lazy iterator, so the
 * game stands at the named state while the caller handles a yielded name, and the next steps run
 * only when the caller asks for another. Steps therefore build on the screen left by the previous
 * one, and reordering them changes what later taps find.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Workbench;

/// <summary>The story, watched to its end.</summary>
public sealed class StoryTour : Tour
{
    /// <summary>
    /// Times are seconds counted from the opening of the scene, not gaps, and must ascend because
    /// Walk waits for the differences.
    /// </summary>
    private static readonly (float Time, string Name)[] Moments =
    [
        (1.5f, "flight"), (2.1f, "hit"), (3.6f, "fall"), (4.4f, "crash"), (5.7f, "wreck"), (8.2f, "run"), (13.4f, "stampede"),
        (17.5f, "home"), (23.8f, "thieves"), (31, "friends"), (38, "quest"), (41, "logo"),
    ];

    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene);
        var now = 0f;
        foreach (var (index, (time, name)) in Moments.Index())
        {
            // Waits only for what is left: "hit" at 2.1 follows "flight" at 1.5, so the wait is
            // 0.6 seconds.
            game.Wait(time - now);
            now = time;
            // The two-digit number keeps the names in story order when sorted, from
            // story-01-flight to story-12-logo.
            yield return $"story-{index + 1:00}-{name}";
        }
    }
}

/// <summary>The main menu before anyone has played.</summary>
public sealed class NewTitleTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        // A run arrives with a profile, so it is deleted before the scene opens and the menu
        // starts without one.
        DataManager.DeleteUser();
        game.Open(scene).ReachTitle().Wait(3);
        yield return "new";
        game.Choose("abrirconfig");
        yield return "new-settings";
        game.Choose("audio");
        yield return "new-settings-muted";
        game.Choose("atrasconfig", "btn_play");
        yield return "new-age";
        game.KeyIn("5");
        yield return "new-age-typed";
        // Erases the 5 typed for the previous picture first, as the walk stays on the same entry.
        game.Choose(btn_numero_introduce.EraseName).KeyIn("12");
        yield return "new-age-two-digits";
    }
}

/// <summary>The parental gate in front of each link of the main menu, with the first digit pressed.</summary>
public sealed class TitleLinksTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).ReachTitle().Wait(3);
        foreach (var (button, state) in new[] { ("valorar", "rate"), ("promocioncruzada", "promotion") })
        {
            Gate(game.Tap(button));
            yield return $"gate-{state}";
            // Leaves the gate and gives the menu a second, since the next pass taps a button
            // there.
            game.Tap("gate-back").Wait(1);
        }

        game.Choose("abrirconfig", "creditos").Tap("more games");
        Gate(game);
        yield return "gate-more-games";
    }

    /// <summary>
    /// Needs an open gate to read; it presses just the first key and lets a second pass before the
    /// picture.
    /// </summary>
    private static void Gate(Player game) => game.PressGateKeys(game.ReadGate()[0]).Wait(1);
}

/// <summary>The main menu of a family with two players.</summary>
public sealed class AdvancedTitleTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Advanced();
        DataManager.InitializeUser(10, player: 2);
        // Profile, second player and story flag are all set before Open, so the scene loads with
        // them in place.
        btn_omitirintro.StorySeen = true;
        game.Open(scene).ReachTitle().Wait(4);
        yield return "";
        game.Choose("abrirconfig");
        yield return "settings";
        game.Choose("idioma");
        yield return "languages";
        game.Choose("atrasidioma", "borrar1");
        yield return "delete";
        game.Choose("atrasborrar", "creditos");
        yield return "credits";
        // Nothing is tapped here: the same credits are pictured again ten seconds later.
        game.Wait(10);
        yield return "credits-fonts";
        game.Choose("atrascreditos", "OVUser");
        yield return "gate";
    }
}
