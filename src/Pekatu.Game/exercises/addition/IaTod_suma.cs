/*
 * A small state machine for the runner: Enter queues a clip and records the state, and the public
 * methods add the speed or jump that goes with it. OnUpdate makes the moves that need no caller: a
 * jump turns into a fall, and a landing or a finished throw or rebound turns into a run. MUERTE
 * has no way out there, so a caller must use ToRun, as the addition exercise does when it closes
 * the way.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Exercises;

/// <summary>Tod as the runner of the addition exercise.</summary>
public sealed class IaTod_suma : Component
{
    public enum STATE
    {
        CAYENDO,
        RUN,
        JUMP,
        PUNCH,
        REBOTE,
        MUERTE,
    }

    private const float RunSpeed = 18;
    private const float FallingSpeed = -2;
    private const float JumpRetryDelay = 0.15f;
    private const float ThrowDelay = 0.1f;
    private const float ThrowReach = 2;
    private const float OffStage = 100;

    /// <summary>What a throw copies.</summary>
    public Node? bomba { get; init; }

    public STATE state { get; private set; }

    private charactermove moveController => Get<charactermove>();

    private bool IsGrounded => Get<CharacterController>().IsGrounded;

    public void ToRun()
    {
        Enter(STATE.RUN, "run");
        moveController.SetVelocidad(RunSpeed);
    }

    public void ToJump()
    {
        // A jump asked for in the air gets one more try after 0.15 seconds, and is dropped if he
        // has still not landed.
        if (IsGrounded) JumpIfGrounded();
        else After(JumpRetryDelay, JumpIfGrounded);
    }

    public void ToCaer() => Enter(STATE.CAYENDO, "cayendo");

    public void ToRebotar() => Enter(STATE.REBOTE, "rebote");

    public void ToMorir()
    {
        Enter(STATE.MUERTE, "muerte");
        moveController.SetSalto(jumpSpeed1: 32, speed1: 12);
    }

    public void PararATod()
    {
        Position += Vector3.UnitX * OffStage;
        moveController.SetVelocidad(0);
    }

    /// <summary>Throws a bomb, in a scene whose stage controller has ammunition.</summary>
    public void ToPunch()
    {
        if (Scene.Find<IaGame>() is not { municion: > 0 } CerebroGame) return;
        Enter(STATE.PUNCH, "throw");
        // The position is read when the delay ends, so the bomb appears two units ahead of where
        // he is by then.
        After(ThrowDelay, () => bomba?.Copy(Position + Vector3.UnitX * ThrowReach));
        CerebroGame.SetMunicion(-1);
    }

    protected override void OnStart() => ToRun();

    protected override void OnUpdate()
    {
        switch (state)
        {
            // Waiting for a speed below -2 keeps him in JUMP through the rise and the top of the
            // arc.
            case STATE.JUMP when moveController.GetCayendo() < FallingSpeed:
                ToCaer();
                break;
            case STATE.CAYENDO when IsGrounded:
            case STATE.PUNCH or STATE.REBOTE when !Get<SpriteAnimation>().isPlaying:
                ToRun();
                break;
        }
    }

    private void JumpIfGrounded()
    {
        if (!IsGrounded) return;
        Enter(STATE.JUMP, "jump");
        moveController.SetSalto(jumpSpeed1: 36, speed1: 16);
    }

    private void Enter(STATE next, string clip)
    {
        Get<SpriteAnimation>().QueuePlay(clip);
        state = next;
    }
}
