/*
 * Keeps Tod's state and his clip in step, and carries out the jumps, throws and slides that go
 * with them. Callers such as CollisionScript use the To methods, which change the state through
 * Enter; OnUpdate then ends falls, bounces, throws and jumps when the ground, the clip or the
 * vertical speed calls for it. Jumps, throws and slides are routines that wait, and check after
 * the wait whether they still apply. OnStart has to run first, because it fetches the components
 * that these methods use.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Tod's state machine: each action queues its clip and sets the state. The "Five" ones are the same while he rides.</summary>
public sealed class IaTod : Component
{
    public const float JumpSpeed = 34.6f;
    public const float RunSpeed = 14;
    public const float SlideSeconds = 1.5f;

    /// <summary>Below this vertical speed Tod is falling, and crushes a One that he meets.</summary>
    public const float FallingSpeed = -8;

    /// <summary>The clip of each state, in the order of <see cref="STATE"/>.</summary>
    private static readonly string[] Clips =
    [
        "cayendo", "run", "jump", "throw", "rebote", "muerte", "volar", "parado", "derrapando",
        "cayendofive", "runfive", "jumpfive", "throwfive", "rebotefive", "volarfive", "paradofive", "derrapandofive", "volarwithtwo",
    ];

    private charactermove moveController = null!;
    private CharacterController controller = null!;
    private SpriteAnimation spriteAnimation = null!;
    private IaGame CerebroGame = null!;
    private Node humo_derrape = null!;
    /// <summary>
    /// True during the timed flight of ToVolarWithTwo. Run and Jump clear it, so that the flight's
    /// timer then changes nothing.
    /// </summary>
    private bool volandowithtwo;
    /// <summary>
    /// When the latest slide began, by which the routine of an earlier slide can tell that it has
    /// been overtaken.
    /// </summary>
    private float tiempopulsado;

    /// <summary>
    /// The order matters twice: each value is an index into Clips, and OnUpdate takes those from
    /// CAYENDOFIVE (9) on as riding when it picks the run to return to.
    /// </summary>
    public enum STATE
    {
        CAYENDO, RUN, JUMP, PUNCH, REBOTE, MUERTE, VOLAR, PARADO, AGACHANDO,
        CAYENDOFIVE, RUNFIVE, JUMPFIVE, PUNCHFIVE, REBOTEFIVE, VOLARFIVE, PARADOFIVE, AGACHANDOFIVE, VOLARWITHTWO,
    }

    /// <summary>The template of which each throw makes a copy.</summary>
    public required Node bomba { get; init; }

    public required Sound caida { get; init; }

    public required Sound salto { get; init; }

    public STATE state { get; private set; }

    public bool agachado { get; private set; }

    /// <summary>Keeps the taps on the pause and resume buttons from throwing a bomb.</summary>
    public bool modoPause { get; set; }

    public void ToRun() => Run(STATE.RUN);

    public void ToRunFive() => Run(STATE.RUNFIVE);

    public void ToJump() => StartRoutine(JumpWhenGrounded(STATE.JUMP));

    public void ToJumpFive() => StartRoutine(JumpWhenGrounded(STATE.JUMPFIVE));

    /// <summary>The bounce off a crushed monster, which needs no ground.</summary>
    public void ToJumpOne()
    {
        // From other states, such as a throw or a slide, the call does nothing.
        if (state is STATE.CAYENDOFIVE or STATE.RUNFIVE) Jump(STATE.JUMPFIVE);
        else if (state is STATE.CAYENDO or STATE.RUN) Jump(STATE.JUMP);
    }

    public void ToPunch() => StartRoutine(Throw(STATE.PUNCH));

    public void ToPunchFive() => StartRoutine(Throw(STATE.PUNCHFIVE));

    public void ToAgachar() => StartRoutine(Slide(STATE.AGACHANDO, STATE.RUN));

    public void ToAgacharFive() => StartRoutine(Slide(STATE.AGACHANDOFIVE, STATE.RUNFIVE));

    public void ToCaer() => Act(STATE.CAYENDO);

    public void ToCaerFive() => Act(STATE.CAYENDOFIVE);

    public void ToRebotar() => Act(STATE.REBOTE);

    public void ToRebotarFive() => Act(STATE.REBOTEFIVE);

    public void ToVolar() => Act(STATE.VOLAR);

    public void ToVolarFive() => Act(STATE.VOLARFIVE);

    public void ToParado() => Enter(STATE.PARADO);

    public void ToParadoFive() => Enter(STATE.PARADOFIVE);

    public void ToMorir()
    {
        // A jump or a flight still under way must not put him back on his feet.
        StopRoutines();
        Act(STATE.MUERTE);
    }

    public void ToVolarWithTwo(float timeagarre)
    {
        Act(STATE.VOLARWITHTWO);
        volandowithtwo = true;
        After(timeagarre, () =>
        {
            if (volandowithtwo) ToRun();
        });
    }

    /// <summary>
    /// The 0.2 seconds outlast the 0.1 that Throw waits before it reads modoPause, so the tap that
    /// resumes the game throws nothing.
    /// </summary>
    public void ModoPauseoff() => CallLater(0.2f, () => modoPause = false);

    public void Smoke() => Scene.Get<ParticleEmitter>("Smoke2").PlayAt(Position + new Vector3(1, -1.8f, 0));

    public void HumoDerrape()
    {
        humo_derrape.Active = true;
        humo_derrape.Get<ParticleEmitter>().Play();
    }

    public void HumoDerrapeToFalse() => humo_derrape.Active = false;

    protected override void OnStart()
    {
        (moveController, controller, spriteAnimation) = (Get<charactermove>(), Get<CharacterController>(), Get<SpriteAnimation>());
        CerebroGame = IaGame.Find();
        humo_derrape = Scene.Get("humoderrape");
        // Comes last, since entering a state already uses spriteAnimation and humo_derrape.
        ToRun();
    }

    protected override void OnUpdate()
    {
        var running = state >= STATE.CAYENDOFIVE ? STATE.RUNFIVE : STATE.RUN;
        switch (state)
        {
            // A landing and the end of a bounce share one way out, with a puff of smoke; a
            // finished throw returns to the run without it.
            case STATE.CAYENDO or STATE.CAYENDOFIVE when controller.IsGrounded:
            case STATE.REBOTE or STATE.REBOTEFIVE when !spriteAnimation.isPlaying:
                Smoke();
                Run(running);
                break;
            case STATE.PUNCH or STATE.PUNCHFIVE when !spriteAnimation.isPlaying:
                Run(running);
                break;
            // A jump first turns into a fall, once the speed drops below -8, and the fall then
            // ends on the ground.
            case STATE.JUMP when moveController.GetCayendo() < FallingSpeed:
                ToCaer();
                break;
            case STATE.JUMPFIVE when moveController.GetCayendo() < FallingSpeed:
                ToCaerFive();
                break;
        }
    }

    private void Enter(STATE next)
    {
        state = next;
        spriteAnimation.QueuePlay(Clips[(int)next]);
    }

    /// <summary>Enters a state that ends a slide.</summary>
    private void Act(STATE next)
    {
        Enter(next);
        // A slide routine that is still waiting finds this false and leaves the new state alone.
        agachado = false;
        HumoDerrapeToFalse();
    }

    private void Run(STATE running)
    {
        // Sounds on each entry into a run, so also at the start of the stage and after a throw,
        // not only on landing.
        Audio.PlayOnce(caida);
        Act(running);
        volandowithtwo = false;
    }

    private void Jump(STATE jumping)
    {
        Audio.PlayOnce(salto);
        Act(jumping);
        moveController.SetSalto(JumpSpeed, RunSpeed);
        volandowithtwo = false;
    }

    private IEnumerator<Wait> JumpWhenGrounded(STATE jumping)
    {
        const float RetrySeconds = 0.06f;
        // Checks at 0, 0.06 and 0.12 seconds, so a tap just before landing still jumps; after that
        // the tap is dropped.
        for (var retries = 2; retries > 0 && !controller.IsGrounded; retries--) yield return Wait.Seconds(RetrySeconds);
        if (controller.IsGrounded) Jump(jumping);
    }

    private IEnumerator<Wait> Throw(STATE throwing)
    {
        // With no bombs left Tod does not even enter the throwing state.
        if (CerebroGame.municion <= 0) yield break;
        Act(throwing);
        // Leaves time for a tap on the pause button to set modoPause before it is read.
        yield return Wait.Seconds(0.1f);
        if (modoPause)
        {
            // The running clip never ends, so the state has to leave the throw with it.
            if (state == throwing) Enter(throwing == STATE.PUNCH ? STATE.RUN : STATE.RUNFIVE);
        }
        else
        {
            Scene.Get<SonarMoneda>("Sonidobomba").SonarClin();
            bomba.Copy(Position + Vector3.UnitX * 2);
            // Spent only when the bomb is really thrown, so a throw cancelled by a pause costs
            // nothing.
            CerebroGame.SetMunicion(-1);
        }
    }

    private IEnumerator<Wait> Slide(STATE sliding, STATE running)
    {
        const float PressHolds = 1.4f;
        tiempopulsado = Time.Now;
        Enter(sliding);
        agachado = true;
        HumoDerrape();
        yield return Wait.Seconds(SlideSeconds);
        // Only the latest slide may end itself. With slides begun at 0 and 1 seconds, the first
        // routine wakes at 1.5, sees 0.5 elapsed and does nothing; the second wakes at 2.5, sees
        // 1.5, which is over 1.4, and starts the run.
        if (agachado && Time.Now - tiempopulsado > PressHolds) Run(running);
    }
}
