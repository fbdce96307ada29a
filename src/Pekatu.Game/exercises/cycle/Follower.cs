using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Keeps its object's distance to another, but glides when that one jumps.</summary>
public sealed class Follower : Component
{
    public float Damping { get; init; } = 9;

    public required Node Leader { get; init; }

    private Vector3 offset;

    protected override void OnStart() => offset = Position - Leader.Position;

    protected override void OnUpdate() => Node.GlideTowards(Leader.Position + offset, Damping);
}
