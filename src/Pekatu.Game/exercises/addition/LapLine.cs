namespace Pekatu.Game.Exercises;

/// <summary>A trigger beyond the right edge of the screen that sends the runner round to come in from the left.</summary>
public sealed class LapLine : Component
{
    public required float LapLength { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is CharacterController) other.Position -= Vector3.UnitX * LapLength;
    }
}
