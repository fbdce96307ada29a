using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Runs a character along its own -x, with jumps and gravity. In the air it keeps the pace it left the ground with.</summary>
public sealed class charactermove : Component
{
    private CharacterController controller = null!;
    private Vector3 moveDirection;
    private bool saltar;
    private float zFija;

    public float speed { get; set; }

    public float jumpSpeed { get; set; } = 14;

    public bool grounded { get; private set; }

    public void SetSalto(float jumpSpeed1, float speed1) => (jumpSpeed, speed, saltar) = (jumpSpeed1, speed1, true);

    public void SetVelocidad(float speed1) => speed = speed1;

    public float GetVelocidad() => speed;

    /// <summary>All but stops the character in the air, until it next touches the ground.</summary>
    public void SetVolar() => moveDirection = -Vector3.UnitX;

    /// <summary>Takes away all its pace, so that in the air it drops straight down.</summary>
    public void Halt() => moveDirection = Vector3.Zero;

    /// <summary>The vertical speed, negative when falling.</summary>
    public float GetCayendo() => moveDirection.Y;

    protected override void OnStart() => (zFija, controller) = (Position.Z, Get<CharacterController>());

    protected override void OnUpdate()
    {
        // With time stopped the controller stays grounded, and the next step would wipe out a jump just begun.
        if (Time.Delta == 0) return;
        Position = Position with { Z = zFija };
        grounded = controller.IsGrounded;
        if (grounded) moveDirection = (Node.Direction(-Vector3.UnitX) * speed) with { Y = 0 };
        if (saltar) (moveDirection.Y, saltar) = (jumpSpeed, false);
        moveDirection.Y -= GameManager.Gravity * Time.Delta;
        controller.Move(moveDirection * Time.Delta);
    }
}
