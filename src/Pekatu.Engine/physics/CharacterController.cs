namespace Pekatu.Engine;

/// <summary>
/// An upright box that is moved by hand: it slides along solids, climbs small steps and rides what it stands on.
/// A solid that it is already deep inside lets it pass.
/// </summary>
public sealed class CharacterController : BoxCollider
{
    /// <summary>The highest ledge that it walks up.</summary>
    public const float StepHeight = 0.6f;

    private const float Skin = 0.01f;

    private readonly List<Collider> nearby = [];
    private Collider? ground;
    private Vector3 groundWasAt;
    private Vector2 leftAt;

    public CharacterController() => (Upright, HasMoved) = (true, true);

    /// <summary>Whether its last move ended on top of something.</summary>
    public bool IsGrounded => ground is not null;

    /// <summary>Puts it elsewhere at once, standing on nothing until its next move.</summary>
    public void Place(Vector3 position) => (Position, ground) = (position, null);

    public void Move(Vector3 motion)
    {
        if (!IsRunning || motion == Vector3.Zero) return;
        if (ground is { IsRunning: true } && Vector2.Distance(Position.XY(), leftAt) < Skin) Position += ground.Bounds.Centre - groundWasAt;

        var start = Bounds;
        var reach = Vector3.Abs(motion) + new Vector3(StepHeight);
        Node.World.Collisions.FindSolids(new(start.Min - reach, start.Max + reach), this, nearby);
        var (across, wall) = Across(start, motion.X);
        var (up, level) = Vertically(start.Shifted(new(across, 0, 0)), motion.Y);
        Position += new Vector3(across, up, motion.Z);

        ground = motion.Y <= 0 ? level : null;
        groundWasAt = ground?.Bounds.Centre ?? default;
        leftAt = Position.XY();
        if (wall is not null) Node.Tell(Notice.Contact, wall);
        if (level is not null) Node.Tell(Notice.Contact, level);
    }

    private protected override void OnCloned()
    {
        base.OnCloned();
        (ground, HasMoved) = (null, true);
    }

    private (float Distance, Collider? Stopper) Across(Bounds box, float distance)
    {
        Collider? stopper = null;
        var sign = MathF.Sign(distance);
        foreach (var solid in nearby)
        {
            var other = solid.Bounds;
            if (other.Max.Y <= box.Min.Y + StepHeight || other.Min.Y >= box.Max.Y - Skin) continue;
            var gap = sign > 0 ? other.Min.X - box.Max.X : box.Min.X - other.Max.X;
            if (gap >= -Skin && gap < distance * sign) (distance, stopper) = (gap * sign, solid);
        }

        return (distance, stopper);
    }

    private (float Distance, Collider? Stopper) Vertically(Bounds box, float distance)
    {
        Collider? stopper = null;
        var rising = distance > 0;
        foreach (var solid in nearby)
        {
            var other = solid.Bounds;
            if (other.Max.X <= box.Min.X + Skin || other.Min.X >= box.Max.X - Skin) continue;
            var offset = rising ? other.Min.Y - box.Max.Y : other.Max.Y - box.Min.Y;
            var stops = rising ? offset >= -Skin && offset < distance : offset <= StepHeight && offset >= distance - Skin / 10;
            if (stops) (distance, stopper) = (offset, solid);
        }

        return (distance, stopper);
    }
}
