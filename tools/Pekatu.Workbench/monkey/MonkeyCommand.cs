/*
 * Runs visits numbered upwards from --from until their steps use up --steps, then prints totals
 * and returns 1 if any visit failed. The seed and number settle what a visit does, so a failure
 * can be repeated alone.
 */
using System.CommandLine;

namespace Pekatu.Workbench;

/// <summary>The workbench's toddler: one <see cref="Visit"/> after another until the steps are used up.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things.", DefaultValueFactory = _ => 1 };
        var steps = new Option<long>("--steps") { Description = "At least this many steps.", DefaultValueFactory = _ => 2_000_000 };
        var from = new Option<int>("--from") { Description = "The number of the first visit.", HelpName = "VISIT" };
        var command = new Command("monkey", "Presses, drags and restarts at random, and checks that nothing breaks.") { seed, steps, from };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps), given.GetValue(from)));
        return command;
    }

    private static int Run(int seed, long steps, int first)
    {
        var (taken, visits, restarts, failed) = (0L, 0, 0, 0);
        var scenes = new HashSet<string>();
        // The budget is checked only between visits, so the last may overshoot it. Each visit
        // counts for at least one step, so one that fails before its first cannot stall the loop,
        // and --steps 1 runs exactly one visit.
        for (var number = first; taken < steps; number++, visits++)
        {
            var visit = new Visit(seed, number);
            // Null means the visit went well; a fault is printed and counted, and the next visit
            // still runs.
            if (visit.Run() is { } fault)
            {
                Console.WriteLine($"FAIL {fault}\n");
                failed++;
            }

            (taken, restarts) = (taken + Math.Max(visit.Steps, 1), restarts + visit.Restarts);
            scenes.UnionWith(visit.ScenesSeen);
        }

        Console.WriteLine($"Seed {seed}: {taken} steps, {visits} visits, {scenes.Count} scenes, {restarts} restarts, {failed} failed.");
        return Math.Sign(failed);
    }
}
