namespace Pekatu.Game.Menus;

/// <summary>Lets a card spring to its size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;
    private const float FirstScale = 0.6f;

    private float progress;

    protected override void OnEnable() => Pose(0);

    protected override void OnUpdate()
    {
        if (progress < 1) Pose(progress + Time.Delta / Seconds);
    }

    private void Pose(float reached)
    {
        progress = reached;
        LocalScale = new(Maths.LerpUnclamped(FirstScale, 1, Curve.Overshoot.Evaluate(progress)));
    }
}
