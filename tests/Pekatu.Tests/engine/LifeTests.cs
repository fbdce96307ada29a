/*
 * Checks when the engine calls components, routines, delayed calls and animators, and what copies
 * and scene changes do to them. Most tests build a scene with Probe.Run, let components and
 * callbacks write into the shared heard list, step the game and compare the list, so the order of
 * entries is the order of calls. Tests that clear the list first do so to leave out the entries
 * made while the scene was starting.
 */
namespace Pekatu.Tests.Engine;

public class LifeTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void AllAreCreatedBeforeAnyStartsAndOnlyOnce()
    {
        Node late = null!;
        var game = Probe.Run(() =>
        {
            new Node("a").Add(new Probe(heard));
            new Node("off").Add(new Probe(heard) { Enabled = false });
            late = new Node("late").With(new Probe(heard)).Inactive();
        });
        // "off" is created although disabled, but neither enabled nor started. "late" is inactive,
        // so it has no entries and Find does not see it.
        Assert.Equal(["a create", "a enable", "off create", "a start"], heard);
        Assert.Null(Scene.Find("late"));

        heard.Clear();
        late.Active = true;
        game.Step();
        late.Active = false;
        late.Active = true;
        game.Step();
        // Creation and start happen once in a component's life; going inactive and back repeats
        // just the disabling and enabling.
        Assert.Equal(["late create", "late enable", "late start", "late disable", "late enable"], heard);
    }

    [Fact]
    public void AStepRunsInItsOrderAndDisabledComponentsStillHearTriggersAndPresses()
    {
        Node ball = null!;
        var game = Probe.Run(() =>
        {
            var door = Canvas.Create("ui", 0).Child("door").With(new BoxCollider { Size = new(100, 100, 1), IsTrigger = true });
            var animator = door.Add(new Animator());
            animator.State("Shut");
            animator.State("Open").At(0, () => heard.Add("animate"));
            animator.OnTrigger("open", "Open");
            door.With(new Recorder(heard), new Probe(heard) { Enabled = false });
            // The ball lies over the door where the press lands, so it must let presses through
            // for the door to get them.
            ball = door.Parent.Child("ball").With(new SphereCollider { Radius = 10, TakesPresses = false });
            new Node("bystander").Add(new Probe(heard));
        });
        // This step gets the starting calls over, so that the list below holds the pressed step
        // alone.
        game.Step();
        heard.Clear();

        ball.Position += Vector3.UnitX;
        // The routine runs at once to its NextStep and is therefore resumed in the step of the
        // press, after the updates.
        Scene.Get<Recorder>("door").StartRoutine(Resumed());
        game.Press(new Vector2(640, 360));
        // The trigger set in OnUpdate already moves the animator within this step. Destroying the
        // node and loading the scene take effect only after the gui phase, the door first and the
        // rest of the scene next. The door's disabled probe has no disable entry, unlike the
        // bystander.
        Assert.Equal(
            [
                "press", "door press", "trigger", "door entered by ball", "update", "routine", "animate", "after", "gui",
                "destroy", "door destroy", "bystander disable", "bystander destroy",
            ],
            heard);
        Assert.Equal("other", Scene.Name);

        IEnumerator<Wait> Resumed()
        {
            yield return Wait.NextStep;
            heard.Add("routine");
        }
    }

    [Fact]
    public void ASceneChangeWaitsForTheEndOfTheStepAndSparesKeptObjects()
    {
        var game = Probe.Run(() =>
        {
            new Node("gone").Add(new Probe(heard));
            new Node("kept").With(new Probe(heard)).KeepAcrossScenes();
        });
        heard.Clear();
        Time.Scale = 0.5f;
        Scene.Load("other");
        // Load merely asks for the change; the old scene stays current until the step ends.
        Assert.Equal("test", Scene.Name);

        game.Step();
        Assert.Equal(["gone disable", "gone destroy"], heard);
        Assert.Equal(("other", 0.5f), (Scene.Name, Time.Scale));
        Assert.NotNull(Scene.Find("kept"));
        // An unknown name fails at the call itself and not at the end of the step.
        Assert.Throws<ContentException>(() => Scene.Load("nowhere"));
    }

    /// <summary>
    /// A second is 60 steps, so at a scale of 0.2 it takes 60 / 0.2 = 300. A wait of zero still
    /// costs one step, and real seconds pass even when the scale is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 60)]
    [InlineData(1f, 0.2f, false, 300)]
    [InlineData(0f, 0f, false, 1)]
    [InlineData(0.5f, 0f, true, 30)]
    public void AWaitLastsItsStepsExactly(float seconds, float scale, bool real, int steps)
    {
        var game = Probe.Run(() => new Node("a").Add(new Probe([])));
        Time.Scale = scale;
        List<Wait> waits = [real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)];
        var routine = Scene.Get<Probe>("a").StartRoutine(waits.GetEnumerator());
        game.WaitUntil(() => !routine.IsRunning);
        // Steps counts from the start of the game, so this relies on Probe.Run having taken none.
        Assert.Equal(steps, game.World.Steps);
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToTheFirstWaitThatHoldsItUp()
    {
        var game = Probe.Run(() => new Node("a").Add(new Probe([])));
        Scene.Get<Probe>("a").StartRoutine(Steps());
        // No step has been played yet: a condition that is already true and an inner routine that
        // ends at once do not hold the outer one up.
        Assert.Equal(["begun", "inner", "held"], heard);
        game.Step();
        Assert.Equal("next", heard[^1]);

        IEnumerator<Wait> Steps()
        {
            heard.Add("begun");
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            heard.Add("held");
            yield return Wait.NextStep;
            heard.Add("next");
        }

        IEnumerator<Wait> Inner()
        {
            heard.Add("inner");
            yield break;
        }
    }

    [Fact]
    public void RoutinesOutliveDisablingAndDelayedCallsOutliveDeactivation()
    {
        var game = Probe.Run(() => new Node("a").Add(new Probe([])));
        var probe = Scene.Get<Probe>("a");
        probe.After(1, () => heard.Add("while disabled"));
        probe.StartRoutine(CutShort());
        probe.CallLater(3, () => heard.Add("call"));
        probe.CallLater(5, () => heard.Add("call after destruction"));

        probe.Enabled = false;
        game.Wait(1.5f);
        probe.Node.Active = false;
        probe.Node.Destroy(2.5f);
        game.Wait(5);
        // The times in seconds: the first call comes at 1, while the probe is disabled;
        // deactivation at 1.5 ends the routine before its wait is over at 2; the call at 3 still
        // comes; destruction at 1.5 + 2.5 = 4 drops the one due at 5.
        Assert.Equal(["while disabled", "released", "call"], heard);

        IEnumerator<Wait> CutShort()
        {
            try
            {
                yield return Wait.Seconds(2);
                heard.Add("while inactive");
            }
            finally
            {
                // Runs although the routine is not resumed, which shows that a stopped routine is
                // disposed and can clean up after itself.
                heard.Add("released");
            }
        }
    }

    [Fact]
    public void ACopyPointsIntoItself()
    {
        Node template = null!, outside = null!;
        Probe.Run(() =>
        {
            outside = new Node("outside");
            template = new Node("template").Inactive();
            template.Add(new Holder { Parts = [template.Child("inner"), outside] });
        });

        var copy = template.Copy(new(1, 2, 3));
        // A reference to a node inside the template is turned to its counterpart in the copy,
        // while one to a node outside is kept.
        Assert.Equal([copy.Children[0], outside], copy.Get<Holder>().Parts);
        Assert.Same(template.Children[0], template.Get<Holder>().Parts[0]);
        // The copy is live although its template is inactive, and the child, which has no offset
        // of its own, reports the place of its parent.
        Assert.Equal((true, new Vector3(1, 2, 3)), (copy.IsLive, copy.Children[0].Position));
    }

    [Fact]
    public void ACopiedAnimatorKeepsItsTriggersAndValuesToItself()
    {
        var game = Probe.Run(() =>
        {
            var animator = new Node("door").Add(new Animator());
            animator.State("Shut");
            animator.State("Open");
            animator.OnTrigger("open", "Open");
        });
        var source = Scene.Get<Animator>("door");
        var copy = source.Node.Copy(Vector3.Zero).Get<Animator>();

        copy.SetTrigger("open");
        copy.SetBool("locked", true);
        game.Step();
        // Both animators were given the same states and trigger, so a shared trigger or value
        // would show up in the source here.
        Assert.Equal(("Shut", "Open", false), (source.CurrentState, copy.CurrentState, source.GetBool("locked")));
    }

    [Fact]
    public void AnAnimatorFollowsItsTriggersAndRaisesEachEventOnce()
    {
        // -1 is a value no tween gives, so the 0 below proves that the first state has been
        // applied before any step.
        var shown = -1f;
        var game = Probe.Run(() =>
        {
            var animator = new Node("a").Add(new Animator());
            animator.State("Shut").Tween(_ => shown = 0);
            animator.State("Opening", 1).Tween(t => shown = t).At(0.5f, () => heard.Add("half")).Then("Open");
            animator.State("Open");
            animator.OnTrigger("open", "Opening", from: "Shut").When(() => animator.GetBool("shut"), "Shut");
        });
        var door = Scene.Get<Animator>("a");
        Assert.Equal(0, shown);

        door.SetTrigger("open");
        game.Wait(3);
        // Opening lasts one second and Open has no tween, so the last value of 1 must stay for the
        // other two.
        Assert.Equal(("Open", 1f), (door.CurrentState, shown));
        Assert.Equal(["half"], heard);

        door.SetBool("shut", true);
        game.Step();
        Assert.Equal(("Shut", 0f), (door.CurrentState, shown));
    }

    [Fact]
    public void AKeptAnimatorIsNotHurriedByASceneChange()
    {
        var shown = 0f;
        var game = Probe.Run(() =>
        {
            var kept = new Node("kept");
            kept.KeepAcrossScenes();
            kept.Add(new Animator()).State("Go", 1).Tween(t => shown = t);
        });
        game.Step(30);
        Scene.Load("other");
        game.Step();
        // 30 steps before the change and one with it make 31; a second update in that step would
        // give 32 / 60.
        Assert.Equal(31 / 60f, shown, 0.0001f);
    }

    /// <summary>Writes down each phase of the step in which it is pressed, then leaves with the scene.</summary>
    private sealed class Recorder(List<string> heard) : Component
    {
        /// <summary>
        /// Keeps the recorder silent until the press, so the steps before it leave no entries and
        /// do not open the door or leave the scene.
        /// </summary>
        private bool pressed;

        protected override void OnPress()
        {
            // Must be set before Note, which would otherwise drop the press itself.
            pressed = true;
            Note("press");
        }

        protected override void OnTriggerEnter(Collider other) => Note("trigger");

        protected override void OnUpdate()
        {
            if (!pressed) return;
            Note("update");
            Get<Animator>().SetTrigger("open");
        }

        protected override void OnAfterUpdate() => Note("after");

        protected override void OnGui()
        {
            if (!Note("gui")) return;
            Node.Destroy();
            Scene.Load("other");
        }

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Returns whether the entry was made, which OnGui uses to leave only in the pressed step.
        /// </summary>
        private bool Note(string what)
        {
            if (pressed) heard.Add(what);
            return pressed;
        }
    }

    private sealed class Holder : Component
    {
        public required Node[] Parts { get; init; }
    }
}
