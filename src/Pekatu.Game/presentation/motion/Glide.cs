namespace Pekatu.Game.Presentation;

/// <summary>The motion of whatever trails a place: fast while it is far, and ever slower as it nears.</summary>
public static class Glide
{
    /// <summary>One step of it. The damping is the share of the way that a second at this pace would cover.</summary>
    public static void GlideTowards(this Node node, Vector3 target, float damping) =>
        node.Position = Maths.Lerp(node.Position, target, Time.Delta * damping);
}
