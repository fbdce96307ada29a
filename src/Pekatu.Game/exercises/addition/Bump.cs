namespace Pekatu.Game.Exercises;

/// <summary>Bursts when the runner runs into its trigger instead of jumping over it.</summary>
public sealed class Bump : Component
{
    public required ParticleEmitter Burst { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is CharacterController) Burst.Play();
    }
}
