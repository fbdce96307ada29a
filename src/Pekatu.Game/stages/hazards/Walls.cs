namespace Pekatu.Game.Stages;

/// <summary>A wall that bounces Tod back.</summary>
public sealed class Rebote_pared : TodTrigger
{
    protected override void OnTodEnter(Node tod) => Bounce(Node, tod);

    internal static void Bounce(Node wall, Node tod)
    {
        if (wall.TryGet<AudioSource>() is { IsPlaying: false } sound) sound.Play();
        tod.Get<CollisionScript>().HitPlatform();
        Follower.Zoomin();
    }
}

/// <summary>A low wall: it lets a sliding Tod through and bounces a running one back.</summary>
public sealed class Rebote_pared_agachar : Component
{
    public required Collider Bloqueo { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != TodTrigger.TodName) return;
        var bounces = Scene.Get<IaCollision>("IaGame").ColisionAgachado();
        Bloqueo.IsTrigger = !bounces;
        if (bounces) Rebote_pared.Bounce(Node, other.Node);
    }
}
