/*
 * Builds the command that crosses the chosen levels with the chosen age bands and runs the checks
 * this yields. Create only composes a lazy query; Print pulls it, runs the checks in parallel and
 * turns their faults into the exit code.
 */
using System.CommandLine;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>The workbench's table of levels.</summary>
internal static class LevelsCommand
{
    private const string Description =
        "Lets a bot play the action levels with the keys, pressing where the level's text says, and prints how it fared. "
        + "Whether what each press answers was in sight is judged from the pixels of each frame, drawn with and without it.";

    public static Command Create()
    {
        var levels = new Option<string[]>("--level") { Description = "Only this level, or \"endless\"; may be repeated." };
        var bands = new Option<string[]>("--band") { Description = "Only this age band; may be repeated." };
        levels.HelpName = "S_L";
        levels.AcceptOnlyFromAmong([.. LevelCheck.AllLevels]);
        bands.AcceptOnlyFromAmong([.. AgeBand.All.Select(band => band.Letter)]);

        var command = new Command("levels", Description) { levels, bands };
        // An option left out matches neither pattern, which selects everything. A level named
        // twice is checked twice, but a repeated band adds nothing, as bands only filter
        // AgeBand.All.
        command.SetAction(given => Print(
            from level in given.GetValue(levels) is { Length: > 0 } chosen ? chosen : LevelCheck.AllLevels
            from band in AgeBand.All
            where given.GetValue(bands) is not { Length: > 0 } letters || letters.Contains(band.Letter)
            from check in LevelCheck.Of(level, band)
            select check));
        return command;
    }

    private static int Print(IEnumerable<LevelCheck> checks)
    {
        Console.WriteLine(LevelCheck.Heading);
        var failed = 0;
        // AsOrdered prints rows in the query's order, so a slow check holds back those after it.
        foreach (var check in checks.AsParallel().AsOrdered().Select(check => check.Run()))
        {
            Console.WriteLine(check.Row);
            foreach (var fault in check.Faults) Console.WriteLine($"    FAIL {fault}");
            if (check.Faults.Count > 0) failed++;
        }

        Console.WriteLine(failed == 0 ? "All passed." : $"{failed} failed.");
        // Three failed checks still give exit code 1, and none gives 0.
        return Math.Sign(failed);
    }
}
