/*
 * Pictures the scene "menu" twice over, once with the profile a run starts with and once with an
 * advanced one. Both walks are single continuous sessions: each tap acts on the screen the last
 * one left, and the waits decide which moment of an animation is caught. The "advanced" prefix
 * keeps the second walk's names apart from the first's.
 */
namespace Pekatu.Workbench;

/// <summary>The world menu as a child finds it on the first day.</summary>
public sealed class NewWorldMenuTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(2);
        yield return "";
        game.Tap("Episodio1").Wait(1);
        yield return "episode-locked";
        game.Wait(3).Tap("globe 0").Wait(1);
        yield return "ship";
        game.Tap("Pestana0").Wait(1.5f);
        yield return "statistics";
        game.Tap("Pestana2").Wait(1.5f);
        yield return "maths";
        game.Tap("collectible 2").Wait(1);
        yield return "zoom-missing";
    }
}

/// <summary>The world menu some weeks later, on a day that brings a new general level and a new sticker.</summary>
public sealed class AdvancedWorldMenuTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        // The profile and its levels are prepared before Open; both lists have nine entries.
        game.Advanced().WithMathLevels([11, 10, 7, 5, 6, 5, 5, 2, 1], changesToday: [1, 0, 2, 0, -1, 0, 1, 0, 0]).Open(scene).Wait(2);
        yield return "advanced";
        game.Tap("globe 7").Wait(1.5f);
        yield return "advanced-endless";
        game.Tap("Pestana0").Wait(1.5f);
        yield return "advanced-statistics";
        game.Tap("Pestana2").Wait(3.6f);
        yield return "advanced-level-up";
        // With no input in between, this lands 9 seconds after the tap on Pestana2 (3.6 + 5.4).
        game.Wait(5.4f);
        yield return "advanced-found";
        // A wait of only 0.2 seconds catches the page while turning; the two seconds after it let
        // the turn finish.
        game.Wait(2).Tap("previous page").Wait(0.2f);
        yield return "advanced-page-turn";
        game.Wait(2);
        yield return "advanced-album";
        game.Tap("collectible 11").Wait(1);
        yield return "advanced-zoom";
    }
}
