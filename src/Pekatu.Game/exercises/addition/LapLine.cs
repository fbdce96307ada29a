using Pekatu.Game.Stages;

namespace Pekatu.Game.Exercises;

/// <summary>
/// A trigger beyond the right edge of the screen that sends the runner round: he drops back in from above the place where he
/// waits, since coming in from the left would take him behind the question.
/// </summary>
public sealed class LapLine : Component
{
    /// <summary>Above the top of the screen, over the runner's waiting place.</summary>
    public required Vector3 DropFrom { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not CharacterController runner) return;
        runner.Place(DropFrom);
        runner.Node.TryGet<charactermove>()?.Halt();
    }
}
