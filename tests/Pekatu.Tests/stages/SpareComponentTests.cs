using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Tests.Stages;

/// <summary>The stage components that no level carries.</summary>
public sealed class SpareComponentTests
{
    [Fact]
    public void A_transfer_ends_at_its_destination_and_a_waiting_lift_shuttles_once_started()
    {
        using var game = new Player();
        var transfer = new Node("Tod").At(80, 10, 38).Add(new Trasladar_Tod { destinoX = 20, destinoY = 15 });
        var lift = new Node("lift").Add(new ascensor_inicial { subiday = 5, duration = 2 });
        game.Wait(1);
        transfer.Muevete();
        lift.EmpezarAMover();
        game.Wait(2);
        Assert.Equal(5, lift.Position.Y, tolerance: 0.1f);
        game.Wait(2);
        Assert.Equal(0, lift.Position.Y, tolerance: 0.1f);
        Assert.True(Vector3.Distance(new(20, 15, 38), transfer.Position) < 0.1f);
    }

    [Theory]
    [InlineData(typeof(Parallax), -800, 2880)]
    [InlineData(typeof(Parallax_planetas), -800, 350)]
    [InlineData(typeof(Parallax_segundoplano), -1300, 840)]
    [InlineData(typeof(Parallax_segundoplano_natural), -1200, 900)]
    [InlineData(typeof(Parallax_suelo), -3840, 240)]
    public void Scenery_is_recycled_only_beyond_its_threshold(Type kind, float threshold, float step)
    {
        using var game = new Player();
        new Node("camera").At(640, 0, -10).Add(new Camera { OrthographicSize = 360 });
        var (near, far) = (Place(threshold + 1), Place(threshold - 1));
        game.Wait(10.1f);
        Assert.Equal((threshold + 1, threshold - 1 + step), (near.Position.X, far.Position.X));

        Node Place(float x) => new Node("scenery").At(x, 0).With((Component)Activator.CreateInstance(kind)!);
    }

    [Fact]
    public void Sweepers_destroy_or_send_back_what_is_shoved_into_them()
    {
        using var game = new Player();
        var (first, second) = (Ball(x: 0), Ball(x: 50));
        new Node("bin").At(0, -30).With(StageSpace.Zone(5, 5), new eliminaobjetos());
        new Node("return").At(50, -30).With(StageSpace.Zone(5, 5), new MoveraTod());
        game.Wait(1);
        Assert.Equal((true, -23), (first.IsDestroyed, second.Position.X));

        static Node Ball(float x) => new Node("ball").At(x, 0).With(StageSpace.Solid(1, 1), new Body(), new Empujonbola());
    }

    [Fact]
    public void The_older_controls_jump_on_the_left_and_throw_on_the_right_where_gestures_are_off()
    {
        using var run = new StageRun("run 200", ammunition: 1);
        Scene.Get("1_2").Line("no input", 0).With(new Script_detectoNosalto());
        run.RunTo(5).Press(Key.Space);
        Assert.Equal(IaTod.STATE.RUN, run.Tod.state);

        run.Tod.Node.Add(new Script_onguiseguridad());
        run.Game.Tap(new Vector2(200, 400));
        Assert.Equal(IaTod.STATE.JUMP, run.Tod.state);
        run.Game.Wait(1.5f).Tap(new Vector2(900, 400)).Wait(0.5f);
        Assert.Equal(0, run.Stage.municion);
    }
}
