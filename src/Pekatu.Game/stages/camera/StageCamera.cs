using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Keeps Tod at one place across the screen, follows his height without shaking at each jump, and zooms on request.</summary>
public abstract class StageCamera(float zoomOut, float urgentDamping) : Component
{
    private const float CalmDamping = 5;

    private CharacterController controller = null!;
    private float damping = 1;
    private float positionzini;
    private float positionz;
    private float positiony;
    private bool permisoZoomin = true;

    public required Node target { get; init; }

    /// <summary>The seconds that a zoom-in lasts.</summary>
    public float waitTime { get; init; } = 3;

    /// <summary>Follows the target's height tightly, as after a launch.</summary>
    public bool seguirUrgente { get; set; }

    protected Vector3 offset { get; private set; }

    protected virtual bool IsTargetLow => false;

    public void Zoomin()
    {
        if (permisoZoomin) StartRoutine(ZoomInForAWhile());
    }

    public void ZoomRebote() => seguirUrgente = true;

    public void AlejarZoomextra() => (permisoZoomin, positionz) = (true, positionz - zoomOut);

    public void Recolocarcamera() => (permisoZoomin, positionz) = (true, positionzini);

    protected abstract float ZoomedIn(float depth);

    protected abstract float HeightAbove(float targetY);

    protected override void OnStart()
    {
        offset = Position - target.Position;
        (positionz, positionzini, positiony) = (Position.Z, Position.Z, Position.Y);
        controller = target.Get<CharacterController>();
        StartRoutine(ZoomInForAWhile());
        StartRoutine(FollowHeight());
    }

    protected override void OnAfterUpdate() =>
        Node.GlideTowards(new(target.Position.X + offset.X, positiony, positionz), damping);

    private IEnumerator<Wait> ZoomInForAWhile()
    {
        yield return Wait.NextStep;
        (permisoZoomin, positionz) = (false, ZoomedIn(positionz));
        yield return Wait.Seconds(waitTime);
        Recolocarcamera();
    }

    private IEnumerator<Wait> FollowHeight()
    {
        while (true)
        {
            var y = target.Position.Y;
            if (controller.IsGrounded) seguirUrgente = false;
            if (seguirUrgente) (damping, positiony) = (urgentDamping, y);
            else if (controller.IsGrounded || IsTargetLow) (damping, positiony) = (CalmDamping, y + HeightAbove(y));
            yield return Wait.NextStep;
        }
    }
}

/// <summary>The camera of the action stages.</summary>
public sealed class CameraControllerScript() : StageCamera(zoomOut: 12, urgentDamping: 18)
{
    private const float MinOffset = -1;

    /// <summary>
    /// Low on the screen, below 150 pixels of a 1280 x 720 one. Measured in the screen's own pixels it would be half of the
    /// smallest screen, and the camera would follow every jump there until the ground left the view.
    /// </summary>
    private const float LowShare = 150f / 720;

    protected override bool IsTargetLow => Get<Camera>().Projection.WorldToViewport(target.Position).Y < LowShare;

    public static CameraControllerScript Find() => Scene.Get<CameraControllerScript>("Main Camera");

    protected override float ZoomedIn(float depth) => -35;

    protected override float HeightAbove(float targetY) => Math.Max(offset.Y - 0.3f * (targetY > 0 ? targetY : targetY + 30), MinOffset);
}

/// <summary>A stage camera with gentler zooms, which follows the height only on the ground.</summary>
public sealed class CameraControllerScript2() : StageCamera(zoomOut: 8, urgentDamping: 16)
{
    protected override float ZoomedIn(float depth) => depth + 8;

    protected override float HeightAbove(float targetY) => offset.Y - 0.3f * targetY;
}

/// <summary>Makes the camera follow Tod's height tightly from here until he lands.</summary>
public sealed class seguir_urgente : TodTrigger
{
    protected override void OnTodEnter(Node tod) => Follower.ZoomRebote();
}
