namespace Pekatu.Game.Stages;

/// <summary>The shadow under Tod's feet, which shows only while he is seen on the ground.</summary>
public sealed class TodShadow : Component
{
    public required Node Tod { get; init; }

    protected override void OnAfterUpdate() =>
        Renderer.Enabled = Tod.Get<Renderer>().Enabled && Tod.Get<CharacterController>().IsGrounded
            && Tod.Get<IaTod>().state is not (IaTod.STATE.VOLARWITHTWO or IaTod.STATE.MUERTE);
}
