/*
 * Turns the outcome of each answer into timed moves of the runner and of the node that blocks him.
 * Both outcomes run LetPass, which clears the way, waits, blocks it again and sets him running;
 * they differ in when it starts and whether he jumps or crashes.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Addition: a right answer takes Tod over the obstacle, a wrong one into it.</summary>
public sealed class IaSuma() : QuizController(new Pace(AfterHit: 2, AfterError: 2, BeforeWin: 1.8f, BeforeLoss: 1.8f))
{
    private const int HighestLevelOfPlainAddition = 11;
    private const float JumpDelay = 1;
    private const float CrashDelay = 0.2f;
    private const float WayOpenFor = 1.4f;

    private static readonly Vector3 OutOfTheWay = Vector3.UnitX * 100;

    public required IaTod_suma iatod_suma { get; init; }

    /// <summary>What holds Tod back while he waits for an answer.</summary>
    public required Node parar { get; init; }

    /// <summary>
    /// The math zone goes by its own flag; elsewhere the level decides, so 11 still gives Add and
    /// 12 gives AddNumbers.
    /// </summary>
    protected override DataManager.OperationType CollectibleOf =>
        (GameManager.InMathZone ? GameManager.AddWithNumbers : HasOutgrownPlainAddition)
            ? DataManager.OperationType.AddNumbers
            : DataManager.OperationType.Add;

    protected override bool LogsLoss => false;

    private static bool HasOutgrownPlainAddition => DataManager.GetMathLevel(DataManager.OperationType.Add) > HighestLevelOfPlainAddition;

    protected override void OnHit() => After(JumpDelay, () =>
    {
        iatod_suma.ToJump();
        StartRoutine(LetPass());
    });

    protected override void OnError()
    {
        StartRoutine(LetPass());
        After(CrashDelay, iatod_suma.ToMorir);
    }

    protected override void OnEnded(bool won)
    {
        if (won) iatod_suma.PararATod();
    }

    private IEnumerator<Wait> LetPass()
    {
        // Moving by an offset and back, not to fixed places, lets overlapping passes still end
        // where the block began.
        parar.Position += OutOfTheWay;
        yield return Wait.Seconds(WayOpenFor);
        parar.Position -= OutOfTheWay;
        iatod_suma.ToRun();
    }
}
