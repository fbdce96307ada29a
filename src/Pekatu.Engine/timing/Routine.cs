namespace Pekatu.Engine;

/// <summary>A running timed sequence.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly bool isCall;
    private readonly int era;
    private readonly Stack<IEnumerator<Wait>> sequences = new(1);
    private Wait wait;
    private long waitingSince;
    private double due;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isCall)
    {
        this.owner = owner;
        this.isCall = isCall;
        era = OwnerEra;
        stopped = isCall ? owner.Node.IsDestroyed : !owner.Node.IsLive;
        sequences.Push(steps);
    }

    public bool IsRunning => !stopped && era == OwnerEra;

    private int OwnerEra => isCall ? owner.CallEra : owner.RoutineEra;

    public void Stop() => stopped = true;

    internal bool IsDue(StepClock clock) =>
        IsRunning && clock.Steps > waitingSince && StepClock.HasReached(wait.IsReal ? clock.Real : clock.Now, due);

    internal void Advance()
    {
        var world = owner.Node.World;
        var caller = world.Caller;
        world.Caller = owner;
        try
        {
            RunToNextWait(world.Clock);
        }
        catch (Exception fault) when (world.Survives(fault))
        {
            Stop();
        }
        finally
        {
            world.Caller = caller;
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a sequence that was cut short.</summary>
    internal void Release()
    {
        while (sequences.TryPop(out var sequence)) sequence.Dispose();
    }

    private void RunToNextWait(StepClock clock)
    {
        while (IsRunning && wait.Condition?.Invoke() != false)
        {
            if (!sequences.Peek().MoveNext())
            {
                sequences.Pop().Dispose();
                wait = default;
                stopped |= sequences.Count == 0;
                continue;
            }

            wait = sequences.Peek().Current;
            waitingSince = clock.Steps;
            due = (wait.IsReal ? clock.Real : clock.Now) + wait.Duration;
            if (wait.Inner is not null) sequences.Push(wait.Inner);
            else if (wait.Condition is null) return;
        }
    }
}
