/*
 * Builds small scenes of boxes, a moving character and a flying ball, runs them for a set time and
 * compares final positions and recorded notes with hand-worked results. Probes on the nodes write
 * to the heard list, which starts empty because xUnit makes a new instance of the class for every
 * test case.
 */
namespace Pekatu.Tests.Engine;

public class PhysicsTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void ARunnerCrossesSeamsAndStepsSetsOffTriggersOnceAndStopsAtAWall()
    {
        var game = Probe.Run(() =>
        {
            Box("floor", 0, -1, 10, 2);
            Box("floor", 10, -1, 10, 2);
            Box("step", 20, -0.6f, 10, 2);
            Box("wall", 22, 3, 2, 6);
            Box("coin", 8, 0, 3, 3, trigger: true).Add(new Probe(heard));
            Runner(new(10, -5, 0));
        });
        game.Wait(4);

        // The wall's left face is at 22 - 1 = 21 and the runner is 1 wide, so it stops at x 20.5.
        // The step's top is at -0.6 + 1 = 0.4 and the runner's centre is 1 above its feet, hence y
        // 1.4.
        Assert.Equal(0, Vector3.Distance(new(20.5f, 1.4f, 0), Scene.Get("runner").Position), 0.01);
        Assert.Equal(["coin entered by runner"], heard.Where(line => line.StartsWith("coin entered")));
        Assert.Contains("runner touches wall", heard);
    }

    [Theory]
    [InlineData(3, 8)]
    [InlineData(-3, -8)]
    public void ALiftCarriesWhoStandsOnIt(float sideways, float upwards)
    {
        var game = Probe.Run(() =>
        {
            Box("lift", 0, -1, 4, 2)
                .Add(new Probe([]) { EachStep = lift => lift.Position += new Vector3(sideways, upwards, 0) * Time.Delta });
            // The runner has no sideways speed of its own, so the lift must carry it. Its fall of
            // 10 outpaces the lift's 8, which keeps it grounded on the way down.
            Runner(new(0, -10, 0));
        });
        game.Wait(2);

        var runner = Scene.Get<CharacterController>("runner");
        Assert.True(runner.IsGrounded);
        Assert.Equal(0, Vector3.Distance(Scene.Get("lift").Position + 2 * Vector3.UnitY, runner.Position), 0.1);
    }

    [Fact]
    public void ATriggerMovedByItsTransformFiresOncePerEntry()
    {
        var game = Probe.Run(() =>
        {
            Box("post", 0, 0, 1, 1);
            Box("gate", 5, 0, 1, 1, trigger: true).Add(new Probe(heard));
        });
        // Boxes of width 1 overlap while their centres are less than 1 apart, so the gate enters
        // at 0.5, stays in through 0 and 0.2, leaves at 5 and enters again at 0: two entries.
        foreach (var x in (float[])[5, 0.5f, 0, 0.2f, 5, 0])
        {
            Scene.Get("gate").Position = new(x, 0, 0);
            game.Step();
        }

        Assert.Equal(["gate entered by post", "gate entered by post"], heard.Where(line => line.Contains("entered")));
    }

    [Fact]
    public void ABodyFliesByItsImpulseAndEntersATrigger()
    {
        var game = Probe.Run(() =>
        {
            Box("target", 10, 0, 1, 1, trigger: true).Add(new Probe(heard));
            new Node("ball").With(new SphereCollider()).Add(new Body()).AddImpulse(new(20, 0, 0));
        });
        game.Wait(1);
        Assert.Single(heard, "target entered by ball");
    }

    private static Node Box(string name, float x, float y, float width, float height, bool trigger = false) =>
        new Node(name).At(x, y).With(new BoxCollider { Size = new(width, height, 2), IsTrigger = trigger });

    private void Runner(Vector3 velocity) => new Node("runner").At(0, 1).With(
        new CharacterController { Size = new(1, 2, 1) },
        new Probe(heard) { EachStep = runner => runner.Get<CharacterController>().Move(velocity * Time.Delta) });
}
