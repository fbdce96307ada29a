namespace Pekatu.Game.Stages;

/// <summary>Tod runs near the screen's edge, and coming nearer would carry him over it: this draws his last hop farther in.</summary>
public sealed class HopInView : Component
{
    /// <summary>How far from the middle of the screen he is drawn at most, as a share of the way to its edge.</summary>
    private const float Farthest = 0.62f;
    private const float Damping = 15;

    private MuerteTod fall = null!;

    protected override void OnStart() => fall = Get<MuerteTod>();

    protected override void OnAfterUpdate()
    {
        if (!fall.Enabled) return;
        var (view, picture) = (Camera.Main.Projection, Get<FlatRenderer>());
        var across = view.WorldToViewport(Position).X;
        var perUnit = view.WorldToViewport(Position + Vector3.UnitX).X - across;
        var shift = Math.Max((1 - Farthest) / 2 - across, 0) / perUnit;
        var pivot = 0.5f - shift / (picture.Extent.X * LocalScale.X);
        picture.Pivot = picture.Pivot with { X = Maths.Lerp(picture.Pivot.X, pivot, Time.Delta * Damping) };
    }
}
