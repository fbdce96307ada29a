namespace Pekatu.Game.Stages;

/// <summary>The monster Five, waiting for Tod to mount.</summary>
public sealed class Collision_five : TodTrigger
{
    public required ParticleEmitter ExplosionFive { get; init; }

    protected override void OnTodEnter(Node tod)
    {
        tod.Get<IaTod>().ToRunFive();
        tod.Get<CollisionScript>().HitFive();
        ExplosionFive.PlayCopyAt(Position);
        Node.Destroy();
    }
}
