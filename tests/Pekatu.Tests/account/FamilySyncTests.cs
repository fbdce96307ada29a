using CsCheck;

namespace Pekatu.Tests.Account;

/// <summary>
/// Two installations of the real game and the stand-in service play a family's sequence of steps: levels and exercises won
/// and lost, collectibles, posts that are slow, lost, failed or answered oddly, restarts, new days, profiles deleted and made,
/// links and unlinks, the two taking turns or playing at once. Once both have settled, every stored value agrees on both and
/// on the service; no slot mixes two children or holds more than its child earned; and where they took turns, each value is
/// what the model of each child says, nothing lost and nothing counted twice.
/// </summary>
public sealed class FamilySyncTests
{
    /// <summary>Sequences played at every run, one for each seed, and always the same ones.</summary>
    private const int Sequences = 30;

    /// <summary>The families played at once, each with its own two games and service.</summary>
    private const int AtOnce = 8;

    /// <summary>How many smaller sequences a failure is shrunk by at most: rounds, each of some sequences within the last.</summary>
    private const int ShrinkRounds = 8;

    private const int ShrinkSequences = 3 * AtOnce;

    /// <summary>
    /// Sequences from fixed seeds. A failure is shrunk and reported with its seed and the smallest sequence found, which is
    /// to be kept as a row of <see cref="FamiliesFoundAtFault"/>. To play a seed again, alone, give it as CsCheck's:
    /// <c>CsCheck_Seed=SEED dotnet test tests/Pekatu.Tests --filter FullyQualifiedName~FamilySyncTests.RandomFamilies</c>.
    /// </summary>
    [Fact]
    public void RandomFamilies()
    {
        string[] seeds = Check.Seed is { Length: > 0 } replay ? [replay] : [.. Enumerable.Range(0, Sequences).Select(SeedOf)];
        var failed = seeds.AsParallel().AsOrdered().WithDegreeOfParallelism(AtOnce)
            .Select(seed => (seed, steps: Step.Sequences.Generate(PCG.Parse(seed), null, out _)))
            .Where(sequence => Fails(sequence.steps) is not null).ToArray();
        if (failed is not [var (seed, steps), ..]) return;

        var shrunk = Shrunk(steps);
        Assert.Fail($"seed {seed} fails, as does: {Step.Print(shrunk)}\n{Fails(shrunk)?.Message ?? "(not again)"}");
    }

    /// <summary>
    /// Each row a sequence that the random families once found at fault, shrunk, in the form that <see cref="Step"/> reads;
    /// the last five found the model at fault.
    /// </summary>
    [Theory]
    // A change stamped no later than the agreement gave way to a post of that stamp sent again without an answer: a deletion was lost.
    [InlineData("home restart; away 1 add won 0; away 1 add won 0; away restart; home 1 add won 0; away odd result; away delete 1")]
    // A change stamped no later than the post that the service kept without answering, and the merge after it, gave way to that post.
    [InlineData("new day; home 1 add won 0; away redirect; away delete 1; away redirect; home 1 add won 0")]
    // A start posted the agreement again, over the other installation's post of the same second, and each kept its own.
    [InlineData("home unlink; away restart; home 1 add won 0; away new 2")]
    // An answer built on a post that got no answer, by deleting the child that it brought, was not taken as built on it.
    [InlineData("home slow 45; home new 1; home 2 add won 0; home redirect; away delete 2; home 1 add won 0")]
    // Nor when that answer has the very values of an earlier post, which it was taken to hand back.
    [InlineData("home slow 75; home new 1; home 2 add won 0; home redirect; away delete 2; home 1 add won 0")]
    // An answer built on a post that got no answer, while the other slot was given another child: the exercises counted twice.
    [InlineData("home 2 add won 0; away 1 add won 0; away slow 45; away 1 add won 0; away odd result; home new 2; away 1 add won 0")]
    // A child made in a slot that held what was played in it after its child was deleted on the other installation.
    [InlineData("home slow 45; home 2 add won 0; home slow 45; away 1 subtract won 2 at once; home 2 add won 0 at once; home 2 add won 0")]
    // Play at once counts for the child that a reply brings into the slot.
    [InlineData("away 2 add won 0; home slow 4; new day; home 2 add won 0 at once")]
    // Play at once in a slot that a reply empties counts for no child.
    [InlineData("home slow 45; away 1 add won 0; home 1 add won 0 at once; away delete 1 at once; home 1 add won 0 at once")]
    // A new day alone is not posted: the service's progress of yesterday counts as of its own day.
    [InlineData("home 2 subtract won 0; new day")]
    // The world menu gives the collectible for a maths level on the way back from the exercise.
    [InlineData("away 1 subtract won 0; home 1 subtract won 0; home 1 subtract won 0; home 1 subtract won 0; home 1 subtract won 0; home 1 add won 0")]
    // A family makes more children than the model had ages for.
    [InlineData("home 1 add won 0; away 1 add won 0 at once; away 2 add won 0; home delete 1 at once; new day; home unlink; away 1 add won 0; home 1 add won 0; away 2 add won 0; home 2 add won 0; away unlink; home new 1; away delete 2; away 2 add won 0")]
    public void FamiliesFoundAtFault(string steps) => Family.Plays(Step.ParseAll(steps));

    /// <summary>The seed of the sequence numbered so: the same at every run and on every machine.</summary>
    internal static string SeedOf(int number) => new PCG(2026, (ulong)number).ToString();

    private static Exception? Fails(Step[] steps)
    {
        try
        {
            Family.Plays(steps);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    /// <summary>
    /// The shortest sequence that CsCheck finds failing, round after round, among those within the last one found. A round
    /// in which none fails ends it.
    /// </summary>
    private static Step[] Shrunk(Step[] steps)
    {
        for (var round = 0; round < ShrinkRounds; round++)
        {
            var (shortest, found) = (steps, new Lock());
            try
            {
                Step.Within(steps).Sample(
                    candidate =>
                    {
                        if (Fails(candidate) is not { } failure) return;
                        lock (found)
                            if (Smaller(candidate, shortest)) shortest = candidate;
                        throw failure;
                    },
                    iter: ShrinkSequences, threads: AtOnce, print: Step.Print);
                return steps;
            }
            catch (CsCheckException)
            {
                steps = shortest;
            }
        }

        return steps;

        static bool Smaller(Step[] one, Step[] other) =>
            (one.Length, Step.Print(one).Length).CompareTo((other.Length, Step.Print(other).Length)) < 0;
    }
}
