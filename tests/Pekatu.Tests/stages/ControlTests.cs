using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

public sealed class ControlTests
{
    private const long Finger = 7;

    private static readonly Vector2 Middle = new(640, 400);

    private static readonly Vector2 PauseButton = new(1225, 60);

    [Theory]
    [InlineData(Key.Space, IaTod.STATE.JUMP, IaTod.STATE.JUMPFIVE)]
    [InlineData(Key.Up, IaTod.STATE.JUMP, IaTod.STATE.RUNFIVE)]
    [InlineData(Key.Down, IaTod.STATE.AGACHANDO, IaTod.STATE.AGACHANDOFIVE)]
    [InlineData(Key.Right, IaTod.STATE.PUNCH, IaTod.STATE.PUNCHFIVE)]
    public void KeysActOnFootAndOnFiveButNotBeforeTheStart(Key key, IaTod.STATE onFoot, IaTod.STATE riding)
    {
        using var run = new StageRun("run 40, five, run 100", ammunition: 5);
        run.Game.Wait(2).Press(key);
        Assert.Equal(IaTod.STATE.RUN, run.Tod.state);
        run.RunTo(0).Press(key);
        Assert.Equal(onFoot, run.Tod.state);
        run.RunTo(50).Press(key);
        Assert.Equal(riding, run.Tod.state);
    }

    [Theory]
    [InlineData(InputQueue.Mouse, 30, IaTod.STATE.JUMP, 1)]
    [InlineData(InputQueue.Mouse, -30, IaTod.STATE.AGACHANDO, 1)]
    [InlineData(InputQueue.Mouse, 0, IaTod.STATE.PUNCH, 0)]
    [InlineData(Finger, 30, IaTod.STATE.JUMP, 1)]
    [InlineData(Finger, -30, IaTod.STATE.AGACHANDO, 1)]
    [InlineData(Finger, 24, IaTod.STATE.PUNCH, 0)]
    public void ATouchIsOneSwipeOrElseAThrow(long pointer, float rise, IaTod.STATE state, int ammunitionLeft)
    {
        using var run = new StageRun("run 100", ammunition: 1);
        var swipe = Vector2.UnitY * rise;
        run.RunTo(0).Press(Middle, pointer).MoveTo(Middle - swipe, pointer).MoveTo(Middle + swipe, pointer);
        run.Game.Release(Middle, pointer).Wait(0.15f);
        Assert.Equal((state, ammunitionLeft), (run.Tod.state, run.Stage.municion));
    }

    /// <summary>Down before the start line, during a ride, or while a revive counts down: the finger acts once the controls are on.</summary>
    [Theory]
    [InlineData("run 100", -100, 30, IaTod.STATE.JUMP, 1)]
    [InlineData("run 100", -100, 0, IaTod.STATE.PUNCH, 0)]
    [InlineData("run 30, two, run 120", 20, -30, IaTod.STATE.AGACHANDO, 1)]
    [InlineData("run 30, eight, run 150", 20, 0, IaTod.STATE.PUNCH, 0)]
    [InlineData("run 10, flag, run 35, spikes 1, run 60", 30, 30, IaTod.STATE.JUMP, 1)]
    public void AFingerAlreadyDownWhenTheControlsComeOnActs(string text, float heldFrom, float rise, IaTod.STATE state, int ammunitionLeft)
    {
        using var run = new StageRun(text, ammunition: 1, adverts: true, clips: false);
        var controls = run.Tod.Get<Script_ongui>();
        run.Game.Wait(2).WaitUntil(() => run.Tod.Position.X >= heldFrom && !controls.Enabled);
        if (text.Contains("flag")) run.Game.WaitUntil(() => run.Game.Sees("BotonSi")).Wait(1).Tap("BotonSi").Wait(1).Tap("advert-close").Wait(1.5f);

        run.Game.Press(Middle, Finger).WaitUntil(() => controls.Enabled && run.Tod.state == IaTod.STATE.RUN).Wait(0.2f);
        Assert.Equal(IaTod.STATE.RUN, run.Tod.state);
        LiftsInto(run, Middle, rise, state, ammunitionLeft);
    }

    [Theory]
    [InlineData(0, IaTod.STATE.PUNCH, 0)]
    [InlineData(30, IaTod.STATE.JUMP, 1)]
    public void ASecondFingerActsWhileTheFirstIsHeld(float rise, IaTod.STATE state, int ammunitionLeft)
    {
        using var run = new StageRun("run 100", ammunition: 1);
        var second = Middle + Vector2.UnitX * 200;
        run.RunTo(0).Wait(0.3f).Press(Middle - Vector2.UnitX * 200).Press(second, Finger);
        LiftsInto(run, second, rise, state, ammunitionLeft);
    }

    /// <summary>The curtain that opens on the stage has nothing to press: a finger put down on it is Tod's once he runs.</summary>
    [Theory]
    [InlineData(30, IaTod.STATE.JUMP, 1)]
    [InlineData(0, IaTod.STATE.PUNCH, 0)]
    public void AFingerPutDownOnTheOpeningCurtainActsOnceTodRuns(float rise, IaTod.STATE state, int ammunitionLeft)
    {
        using var run = new StageRun("run 100", ammunition: 1);
        var controls = run.Tod.Get<Script_ongui>();
        run.Game.Wait(0.3f);
        Assert.True(run.Game.Sees("precarga_off"));
        run.Game.Press(Middle, Finger).WaitUntil(() => controls.Enabled && run.Tod.state == IaTod.STATE.RUN).Wait(0.2f);
        LiftsInto(run, Middle, rise, state, ammunitionLeft);
    }

    /// <summary>
    /// The mouse, held as Tod boards Two, is let go and pressed again during the ride, once after a slide and once higher up:
    /// under the same pointer it is a new press, which throws when it lifts and is not taken as a swipe from the first.
    /// </summary>
    [Theory]
    [InlineData(-30, 0)]
    [InlineData(0, 60)]
    public void APressMadeAgainDuringARideIsANewOne(float firstRise, float higher)
    {
        using var run = new StageRun("run 30, two, run 120", ammunition: 1, clips: false);
        var controls = run.Tod.Get<Script_ongui>();
        run.RunTo(10).Press(Middle).MoveTo(Middle - Vector2.UnitY * firstRise).Wait(0.1f);
        run.Game.WaitUntil(() => !controls.Enabled).Wait(0.3f).Release(Middle).Wait(0.3f);
        var again = Middle - Vector2.UnitY * higher;
        run.Game.Press(again).WaitUntil(() => controls.Enabled && run.Tod.state == IaTod.STATE.RUN).Wait(0.2f);
        var held = run.Tod.state;
        run.Game.Release(again).Wait(0.15f);
        Assert.Equal((IaTod.STATE.RUN, IaTod.STATE.PUNCH, 0), (held, run.Tod.state, run.Stage.municion));
    }

    /// <summary>A swipe made on foot just before Five, and held until Tod rides it, throws nothing when it lifts.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void ASwipeHeldOntoFiveIsNoThrow(float rise)
    {
        using var run = new StageRun("run 40, five, run 100", ammunition: 1);
        var end = Middle - Vector2.UnitY * rise;
        run.RunTo(36).Press(Middle, Finger).MoveTo(end, Finger).Wait(0.05f);
        Assert.NotEqual(IaTod.STATE.RUN, run.Tod.state);
        run.Game.WaitUntil(() => run.Tod.Get<Script_onguiFive>().Enabled).Wait(0.5f).Release(end, Finger).Wait(0.15f);
        Assert.Equal((IaTod.STATE.RUNFIVE, 1), (run.Tod.state, run.Stage.municion));
    }

    /// <summary>
    /// A finger goes down, swipes or not, and is held while the pause opens and closes, by the back key or by the mouse on
    /// the pause and resume buttons; then it may swipe and lifts. The pause had that finger only while it stood: a swipe made
    /// before it or after throws nothing, and a tap throws once, while the taps on the buttons throw nothing (the pause
    /// button's still cuts a jump or a slide short, as a throw would).
    /// </summary>
    [Theory]
    [InlineData(false, 30, 0, IaTod.STATE.CAYENDO, 2)]
    [InlineData(false, -30, 0, IaTod.STATE.AGACHANDO, 2)]
    [InlineData(false, 0, 0, IaTod.STATE.PUNCH, 1)]
    [InlineData(false, 0, 30, IaTod.STATE.JUMP, 2)]
    [InlineData(true, 30, 0, IaTod.STATE.RUN, 2)]
    [InlineData(true, -30, 0, IaTod.STATE.RUN, 2)]
    [InlineData(true, 0, 0, IaTod.STATE.PUNCH, 1)]
    [InlineData(true, 0, 30, IaTod.STATE.JUMP, 2)]
    public void AFingerHeldThroughAPauseIsOneSwipeOrElseAThrow(bool byButtons, float rise, float riseAfter, IaTod.STATE state, int ammunitionLeft)
    {
        using var run = new StageRun("run 100", ammunition: 2);
        var held = Middle - Vector2.UnitY * rise;
        run.RunTo(5);
        if (byButtons) run.Game.Press(PauseButton);
        run.Game.Press(Middle, Finger).MoveTo(held, Finger).Wait(0.1f);
        if (byButtons) run.Game.Release(PauseButton);
        else run.Game.Press(Key.Escape);
        run.Game.Wait(0.5f);
        Assert.True(Time.Scale == 0 && run.Game.Sees(PauseControl.Resume));
        if (byButtons) run.Game.Tap(PauseControl.Resume);
        else run.Game.Press(Key.Escape);
        run.Game.Wait(0.5f);
        Assert.Equal(1, Time.Scale);
        LiftsInto(run, held, riseAfter, state, ammunitionLeft);
    }

    /// <summary>The resume button acts as it is pressed; the child keeps that finger down and drags it up, as if to jump.</summary>
    [Fact]
    public void TheFingerThatPressedAPanelsButtonNeverMovesTod()
    {
        using var run = new StageRun("run 100", ammunition: 1);
        run.RunTo(10).Tap(PauseButton).Wait(0.5f);
        var resume = run.Game.Locate("PlayPause");
        run.Game.Press(resume).Wait(0.5f);
        Assert.Equal(1, Time.Scale);
        run.Game.MoveTo(resume - Vector2.UnitY * 60).MoveTo(resume + Vector2.UnitY * 60).Release(resume + Vector2.UnitY * 60).Wait(0.3f);
        Assert.Equal((IaTod.STATE.RUN, 1), (run.Tod.state, run.Stage.municion));
    }

    [Theory]
    [InlineData(0.9f, IaTod.STATE.JUMP)]
    [InlineData(0.75f, IaTod.STATE.RUN)]
    public void AJumpPressedJustBeforeLandingIsKept(float pressedAfter, IaTod.STATE then)
    {
        using var run = new StageRun("run 100");
        run.RunTo(0).Press(Key.Space).Wait(pressedAfter).Press(Key.Space).Wait(1.2f - pressedAfter);
        Assert.Equal(then, run.Tod.state);
    }

    [Fact]
    public void ASecondPressLengthensASlide()
    {
        using var run = new StageRun("run 100");
        run.RunTo(0).Press(Key.Down).Wait(1).Press(Key.Down).Wait(1.4f);
        Assert.True(run.Tod.agachado);
        run.Game.Wait(0.2f);
        Assert.False(run.Tod.agachado);
    }

    [Fact]
    public void PausingStopsTodAndItsClicksThrowNothing()
    {
        using var run = new StageRun("run 200", ammunition: 2);
        run.RunTo(0).Tap(PauseButton).Step();
        var pausedAt = run.Tod.Position;
        run.Game.Wait(1);
        Assert.Equal(pausedAt, run.Tod.Position);
        run.Game.Tap("PlayPause").Wait(1);
        Assert.Equal((2, IaTod.STATE.RUN), (run.Stage.municion, run.Tod.state));

        run.Game.Press(Key.Escape).Step().Press(Key.Escape).Wait(0.5f).Press(Key.Right).Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        run.Game.Tap("MenuPause");
        Assert.Equal(("stage1", 1, 1f), (run.Game.SceneName, DataManager.GetSpells(), Time.Scale));
    }

    [Fact]
    public void AReminderThatComesAgainAfterAReviveEndsAtItsWall()
    {
        using var run = new StageRun("run 10, flag, run 35, ice remind, run 60", ammunition: 1, adverts: true, clips: false);
        run.RunToTheEnd().Wait(1).Tap("BotonSi").Wait(1).Tap("advert-close").WaitUntil(() => !run.Stage.IsOver);
        var bot = run.Bot.PlayTo(38);
        Assert.Equal(0.2f, Time.Scale);
        bot.PlayTo(46);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ALessonSlowsTheGameUntilItIsPassedAndOnlyOnce()
    {
        using var run = new StageRun("run 30, nine teach, run 30");
        run.Bot.Play(() => Time.Scale < 1);
        Assert.True(run.Game.Wait(0.5f).Sees("hint slide"));
        Assert.Equal(0.2f, Time.Scale);
        run.Bot.PlayTo(32);
        Assert.Equal((1f, false), (Time.Scale, run.Game.Sees("hint slide")));

        run.Game.Open("nivel1_2");
        Assert.True(run.Bot.Play(() => Time.Scale < 1).HasWon);
        Assert.True(Preferences.Has("tutorialtap_1_2"));
    }

    [Fact]
    public void EachPlayerKeepsTheLessonsSeenUnderTheirOwnKeys()
    {
        // One key for each lesson that is given once to each player: to throw, to slide, to stomp, to jump, and a reminder.
        string[][] keys =
        [
            ["tutorialtap_1", "tutorialtap_1_2", "tutorialjump_1", "tutorial1_1", "tutorial2_1"],
            ["tutorialtap_2", "tutorialtap_22", "tutorialjump_2", "tutorial1_2", "tutorial2_2"],
        ];

        using var first = new Player().Launch().StartPlaying();
        Learn(first);
        Assert.Equal(keys[0], Array.FindAll(keys[0], Preferences.Has));
        Assert.Empty(Array.FindAll(keys[1], Preferences.Has));

        using var second = first.Restart().ReachTitle().Choose("abrirconfig", "jugador2").EnterAge(6);
        Learn(second);
        Assert.Equal(keys[1], Array.FindAll(keys[1], Preferences.Has));

        static void Learn(Player game)
        {
            foreach (var level in new[] { Levels.Get(1, 2), Levels.Get(1, 3) })
            {
                var bot = new RunnerBot(RunnerBot.Open(game, level)).Play();
                Assert.True(bot.HasWon, bot.Describe());
            }
        }
    }

    /// <summary>
    /// The held finger rises from where it is by <paramref name="rise"/> and lifts, after which Tod is in
    /// <paramref name="state"/> with that much ammunition left.
    /// </summary>
    private static void LiftsInto(StageRun run, Vector2 from, float rise, IaTod.STATE state, int ammunitionLeft)
    {
        var end = from - Vector2.UnitY * rise;
        run.Game.MoveTo(end, Finger).Release(end, Finger).Wait(0.15f);
        Assert.Equal((state, ammunitionLeft), (run.Tod.state, run.Stage.municion));
    }
}
