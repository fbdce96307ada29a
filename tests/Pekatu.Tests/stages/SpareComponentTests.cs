/*
 * Tests components that the tests have to place in a scene by hand. Some cases build bare nodes in
 * a Player; others open a long plain StageRun and hang the component on a node or on a trigger
 * line that Tod runs through. Each then lets game time pass and compares positions, states or
 * texts with worked figures. The waits are part of those figures, so changing a speed, a duration
 * or a line's x means working them out again.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

/// <summary>The stage components that no level carries.</summary>
public sealed class SpareComponentTests
{
    [Fact]
    public void ATransferEndsAtItsDestinationAndAWaitingLiftShuttlesOnceStarted()
    {
        using var game = new Player();
        var transfer = new Node("Tod").At(80, 10, 38).Add(new Trasladar_Tod { destinoX = 20, destinoY = 15 });
        var lift = new Node("lift").Add(new ascensor_inicial { subiday = 5, duration = 2 });
        game.Wait(1);
        transfer.Muevete();
        lift.EmpezarAMover();
        game.Wait(2);
        // Two seconds are one full leg, so the lift is at its top of 5 here and back at 0 after
        // two more.
        Assert.Equal(5, lift.Position.Y, tolerance: 0.1f);
        game.Wait(2);
        Assert.Equal(0, lift.Position.Y, tolerance: 0.1f);
        // The destination names only x and y; the depth of 38 must come through unchanged.
        Assert.True(Vector3.Distance(new(20, 15, 38), transfer.Position) < 0.1f);
    }

    [Theory]
    [InlineData(typeof(Parallax), -800, 2880)]
    [InlineData(typeof(Parallax_planetas), -800, 350)]
    [InlineData(typeof(Parallax_segundoplano), -1300, 840)]
    [InlineData(typeof(Parallax_segundoplano_natural), -1200, 900)]
    [InlineData(typeof(Parallax_suelo), -3840, 240)]
    public void SceneryIsRecycledOnlyBeyondItsThreshold(Type kind, float threshold, float step)
    {
        using var game = new Player();
        new Node("camera").At(640, 0, -10).Add(new Camera { OrthographicSize = 360 });
        // One piece on each side of the threshold. For Parallax, the one at -799 stays and the one
        // at -801 goes forward by 2880, to 2079.
        var (near, far) = (Place(threshold + 1), Place(threshold - 1));
        game.Wait(10.1f);
        // Exact equality after ten seconds also shows that the scenery does not drift while the
        // camera stands still.
        Assert.Equal((threshold + 1, threshold - 1 + step), (near.Position.X, far.Position.X));

        Node Place(float x) => new Node("scenery").At(x, 0).With((Component)Activator.CreateInstance(kind)!);
    }

    [Fact]
    public void SweepersDestroyOrSendBackWhatIsShovedIntoThem()
    {
        using var game = new Player();
        var (first, second) = (Ball(x: 0), Ball(x: 50));
        // The zones lie 30 below the balls and the test itself pushes nothing, so the balls must
        // get there by their own components within the second.
        new Node("bin").At(0, -30).With(StageSpace.Zone(5, 5), new eliminaobjetos());
        new Node("return").At(50, -30).With(StageSpace.Zone(5, 5), new MoveraTod());
        game.Wait(1);
        Assert.Equal((true, -23), (first.IsDestroyed, second.Position.X));

        static Node Ball(float x) => new Node("ball").At(x, 0).With(StageSpace.Solid(1, 1), new Body(), new Empujonbola());
    }

    [Fact]
    public void TheOlderControlsJumpOnTheLeftAndThrowOnTheRightWhereGesturesAreOff()
    {
        using var run = new StageRun("run 200", ammunition: 1);
        // The line at 0 is crossed before Tod reaches 5, so the Space pressed there is ignored and
        // he goes on running.
        Scene.Get("1_2").Line("no input", 0).With(new Script_detectoNosalto());
        run.RunTo(5).Press(Key.Space);
        Assert.Equal(IaTod.STATE.RUN, run.Tod.state);

        run.Tod.Node.Add(new Script_onguiseguridad());
        run.Game.Tap(new Vector2(200, 400));
        Assert.Equal(IaTod.STATE.JUMP, run.Tod.state);
        // The wait lets the jump end before the throw on the right. The single acorn given at the
        // start must then be gone.
        run.Game.Wait(1.5f).Tap(new Vector2(900, 400)).Wait(0.5f);
        Assert.Equal(0, run.Stage.municion);
    }

    [Fact]
    public void TheDiagnosticOverlayNamesTheAreaThatIsTouched()
    {
        using var game = new Player();
        new Node("overlay").Add(new touch());
        Assert.Equal(["nada "], game.Step(2).Texts);
        Assert.Equal(["Golpeado 1", "JUMP"], game.Press(new Vector2(200, 400)).Texts);
        Assert.Contains("FINALSALTO", game.Release(new(200, 400)).Texts);
        // A step passes after the release, so that the second touch is read as a new one.
        Assert.Equal(["Golpeado 1", "GOLPE"], game.Step().Press(new Vector2(900, 400)).Texts);
    }

    [Fact]
    public void PropsShowPlayAndReturnByTimeAndByTheirPlaceOnTheScreen()
    {
        using var game = new Player();
        var camera = new Node("camera").At(640, 0, -10).With(new Camera { OrthographicSize = 360 });
        var aura = new Node("aura").Inactive();
        var water = new Node("water").At(5, 0).With(new move_agua(), new Tod_inmunidad { Tod_aura = aura });
        // At 3201 the rock is 2561 from the camera at 640, one more than two screen widths of
        // 1280. It is still drawn at 0.2 seconds and hidden a second later; with the camera at 642
        // the distance is 2559 and it shows again.
        var rock = new Node("rock").At(2.5f * 1280 + 1, 0).With(new SpriteRenderer(), new Renderer_optimus()).Get<Renderer>();
        // One unit on each side of 1664: the nearer sparks must be still and the farther ones
        // playing.
        var (near, far) = (Sparks(1.3f * 1280 - 1), Sparks(1.3f * 1280 + 1));
        game.Wait(0.2f);
        Assert.Equal((false, true, false, true), (aura.Active, rock.Enabled, near.IsPlaying, far.IsPlaying));
        water.At(15, 0);
        game.Wait(1);
        Assert.Equal((true, false), (aura.Active, rock.Enabled));
        // The water glides back to its first place at 5. The distance of 10 shrinks by a factor of
        // e in one second, which leaves about 3.68 and puts it near 8.68.
        Assert.Equal(5 + 10 / MathF.E, water.Position.X, tolerance: 0.1f);
        camera.At(642, 0, -10);
        game.Wait(1);
        Assert.True(rock.Enabled);

        static ParticleEmitter Sparks(float x) =>
            Effects.Emitter(null, "sparks", Effects.Glitter).Node.At(x, 0).With(new Renderer_particulas()).Get<ParticleEmitter>();
    }

    [Fact]
    public void ATriggerOnItsWayMakesTwoLetGoBeforeItsTime()
    {
        using var run = new StageRun("run 20, two 100, run 200");
        var two = Scene.Get<mov_two>("two");
        Scene.Get("1_2").Line("let go", 40).With(new Quitar_agarre_Two { two = two });
        // This line carries no component. It is only something for Tod to touch after the trigger,
        // and the grip is released by that touch.
        Scene.Get("1_2").Line("next contact", 60);
        run.RunTo(50);
        // Past the trigger at 40 but short of the line at 60, Two still holds on. With a length of
        // 100 it would not yet let go by itself at 70.
        Assert.True(two.moverconTod);
        run.RunTo(70);
        Assert.False(two.moverconTod);
    }

    [Fact]
    public void TheUrgentFollowLastsUntilTodLandsAndTheSecondCameraZoomsByEight()
    {
        using var run = new StageRun("run 200");
        // Tod jumps at 10, so he crosses this line in the air, and the camera follows his height
        // until he lands.
        Scene.Get("1_2").Line("urgent", 13).With(new seguir_urgente());
        run.RunTo(10).Press(Key.Space).Wait(0.55f);
        Assert.Equal(run.Tod.Position.Y, Camera.Main.Position.Y, tolerance: 0.5f);
        run.Game.Wait(2);
        Assert.Equal(StageSpace.Floor + 8, Camera.Main.Position.Y, tolerance: 0.1f);

        var second = new Node("second").At(run.Tod.Position + new Vector3(0, 2, -88))
            .Add(new CameraControllerScript2 { target = run.Tod.Node });
        run.Game.Wait(2);
        Assert.Equal(-42, second.Position.Z, tolerance: 0.1f);
        // This camera takes 0.7 of Tod's height plus 2, unlike the main one, which keeps to the
        // floor plus 8.
        Assert.Equal(0.7f * run.Tod.Position.Y + 2, second.Position.Y, tolerance: 0.1f);
        run.Game.Wait(1.5f);
        // Called only after the camera has come to rest at -42, so that -58 is the effect of this
        // call alone.
        second.AlejarZoomextra();
        run.Game.Wait(2);
        Assert.Equal(-58, second.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void AHintCanBeTakenAwayWhileTheGameStaysSlow()
    {
        using var run = new StageRun("run 200");
        var hint = new Node("hint");
        var line = Scene.Get("1_2").Line("hint over", 20).With(new Script_QuitarTuto_sintime { Ayuda = hint });
        run.RunTo(10);
        Assert.True(hint.Active);
        // Slowed before the line at 20 is reached. The line must remove the hint and itself but
        // leave this scale as it is.
        Time.Scale = 0.5f;
        run.RunTo(25);
        Assert.Equal((false, true, 0.5f), (hint.Active, line.IsDestroyed, Time.Scale));
    }

    [Fact]
    public void ALessonCanHoldTheWholeGame()
    {
        using var run = new StageRun("run 200");
        run.RunTo(10);
        Scene.Get<IaCollision>("IaGame").arrancartutorial2();
        run.Game.Step(2).Press(Key.Space);
        // Space would make a running Tod jump, so RUN shows that the press went unanswered while
        // time stood at 0.
        Assert.Equal((0, IaTod.STATE.RUN, false), (Time.Scale, run.Tod.state, Camera.Main.Get<CameraControllerScript>().Enabled));
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 1)]
    [InlineData(7, 7)]
    public void TheWayToTheNextPlanetTurnsTheWheel(int stage, int next)
    {
        using var run = new StageRun("run 200");
        // The wheel goes from 5 to 6 and from 6 round to 1, while 7 lies outside it and stays. The
        // stage is set after the run has opened and before the tap that reads it.
        DataManager.SetCurrentStage(stage);
        Buttons.Round(Canvas.Create("panel", Layers.Panel), "on", "planets", 100).With(new btn_tomenu());
        run.Game.Wait(2).Tap("on");
        Assert.Equal(("menu", next), (run.Game.SceneName, DataManager.GetCurrentStage()));
    }
}
