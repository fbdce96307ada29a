namespace Pekatu.Desktop;

/// <summary>Says when the game's steps are due. A slow frame is made up for with a few more; a long stall is simply lost.</summary>
public sealed class Pacer
{
    public const int MostStepsPerFrame = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);

    private TimeSpan next;

    public TimeSpan UntilDue(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;

    public int TakeDueSteps(TimeSpan now)
    {
        var due = now < next ? 0 : (now - next).Ticks / Step.Ticks + 1;
        if (due <= MostStepsPerFrame)
        {
            next += Step * due;
            return (int)due;
        }

        Restart(now);
        return MostStepsPerFrame;
    }

    /// <summary>Forgets the time that has passed, as after loading a scene.</summary>
    public void Restart(TimeSpan now) => next = now + Step;
}
