/*
 * Shows the maths zone twice, first as a new player finds it and then with progress that opens the
 * endless entry. The waits follow the help and the wheel as they run, so a change to those timings
 * moves the pictures.
 */
using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The maths zone: its help, its entries locked and open, and the wheel of chance.</summary>
public sealed class MathsZoneTour : Tour
{
    public override IEnumerable<string> Scenes => ["stage_mates"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(1.6f);
        yield return "opening";

        game.Wait(6.4f);
        yield return "help";

        game.Wait(4);
        yield return "help-done";

        game.Tap("play").Wait(2.5f);
        yield return "";

        game.Tap("endless").Wait(0.5f);
        yield return "endless-locked";

        game.Tap("random").Wait(2);
        yield return "wheel";

        game.Wait(3.9f);
        yield return "wheel-stopped";

        // Progress is written before the scene is opened again, and only after the locked pictures
        // are taken.
        DataManager.SetMathLevelGeneral(2);
        DataManager.SetStars(Levels.AdditionChallenge.Stage, Levels.AdditionChallenge.Level, 2);
        game.WithLevelsWon(14).Open(scene).Wait(1.6f).Tap("play").Wait(2.5f);
        yield return "unlocked";

        game.Tap("endless").Wait(0.5f);
        yield return "endless-open";
    }
}
