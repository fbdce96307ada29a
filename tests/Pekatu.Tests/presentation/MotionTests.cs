/*
 * Samples animation components at chosen moments and compares position, scale, colour or
 * visibility with what their timing should give. Run puts the component under test on a new node
 * together with a renderer and keeps that node in the shared field, where the test reads it. Waits
 * accumulate, so a later check sees the same animation further on.
 */
using Pekatu.Game.Presentation;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class MotionTests
{
    /// <summary>
    /// Set anew by Run, or by the test itself; after a second Run it refers to the later node.
    /// </summary>
    private Node node = null!;

    [Fact]
    public void APulseFreezesWhileDisabledAndGoesOnAfterItsObjectWasHidden()
    {
        var pulse = new palpito();
        using var game = Run(pulse).Wait(0.45f);
        Assert.Equal(Vector3.One, node.LocalScale);

        game.Wait(0.25f);
        pulse.Enabled = false;
        game.Wait(2);
        // Two seconds after being disabled the scale still stands in mid-pulse, neither back at 1
        // nor grown further.
        Assert.InRange(node.LocalScale.X, 1.1f, 1.13f);

        node.Active = false;
        // The assignments run from right to left, so the component is enabled before its object
        // becomes active.
        node.Active = pulse.Enabled = true;
        game.WaitUntil(() => node.LocalScale.X == 1, 1).WaitUntil(() => node.LocalScale.X > 1.15f, 1);
    }

    [Fact]
    public void AHitTargetStaysUpUntilItMayHideAndThenSinksOnlyToWhereItCameFrom()
    {
        var target = new Anime_salir();
        using var game = Run(target);

        target.AparecerOne();
        game.Wait(1.5f);
        // While this is false the target stays at 3.8, however long ago it was hit; the sinking
        // starts once it is true.
        target.esconderse = false;
        target.AparecerOnetocado();
        game.Wait(5);
        Assert.Equal(3.8f, node.Position.Y);

        target.esconderse = true;
        game.Wait(4);
        Assert.Equal((0, false), (node.Position.Y, node.Get<Renderer>().Enabled));
    }

    [Fact]
    public void TheSettingsPanelGrowsAsItFadesInAndDeactivatesOnceItHasShrunk()
    {
        var panel = new Animation_alpha();
        using var game = Run(panel).Wait(0.5f);
        Assert.Equal((new Vector3(20, 1, 13), 0.93f), (node.LocalScale, node.Get<Renderer>().Color.A));

        panel.ArrancarFadeOut();
        game.Wait(0.3f);
        // The panel must outlive its fade: it is still active after 0.3 seconds and gone by 0.45.
        Assert.True(node.Active);
        game.Wait(0.15f);
        Assert.False(node.Active);
    }

    /// <summary>
    /// The node's own picture shows first and fades out; the others then take its place, each with
    /// its own fade.
    /// </summary>
    [Theory]
    [InlineData(3, null, 1)]
    [InlineData(6, null, 0)]
    [InlineData(11, "cast/baddies", 1)]
    [InlineData(17, "cast/goodies", 1)]
    [InlineData(19, "cast/goodies", 0)]
    public void TheStoryShowsItsPicturesInTurn(float seconds, string? picture, float alpha)
    {
        using var game = Run(new Animation_alpha_buenosymalos { malos = new("cast/baddies"), buenos = new("cast/goodies") }).Wait(seconds);

        Assert.Equal((picture, alpha), (node.Get<Renderer>().Picture?.Name, node.Get<Renderer>().Color.A));
    }

    [Fact]
    public void TheHordeTiresAndIsGoneAfterTwelveSeconds()
    {
        using var game = Run(new animation_oneinicio()).Wait(11.8f);
        // The distance is 6.8 seconds at speed 20 and then 5 at speed 8, 176 in all.
        Assert.Equal(6.8f * 20 + 5 * 8, node.Position.X, tolerance: 0.5f);

        game.Wait(0.3f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void TheStageTitleTakesTheHudsPlaceForAWhile()
    {
        using var game = Probe.Run(() => node = new Node("hud"));
        var title = new Node("title").With(new stage_animation { subiday = 5 });

        game.Wait(3.4f);
        // While the title is down at minus subiday the hud is inactive; both are back in place 0.6
        // seconds later.
        Assert.Equal((-5, false), (title.Position.Y, node.Active));
        game.Wait(0.6f);
        Assert.Equal((0, true), (title.Position.Y, node.Active));
    }

    [Fact]
    public void ACopyOfAPulsingObjectPulsesByItself()
    {
        using var game = Run(new palpito_agua()).Wait(0.5f);
        // Copied half a second into the pulse, so the copy has to start a beat of its own.
        var copy = node.Copy(Vector3.Zero);

        game.WaitUntil(() => copy.LocalScale.Z > 1.05f, 1.2f);
    }

    /// <summary>
    /// The hand climbs 20/3 a second, so 0.3 seconds give 2. A round lasts 3 seconds: 3.15 is 0.15
    /// into the next, hence 1. The slow-motion hand climbs at the same rate but starts again after
    /// about 0.13 seconds, so at 0.15 it has risen for 0.02 and stands at 0.133.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, 2)]
    [InlineData(false, 2.9f, 4)]
    [InlineData(false, 3.15f, 1)]
    [InlineData(true, 0.1f, 0.667f)]
    [InlineData(true, 0.15f, 0.133f)]
    public void AHintHandRisesHoldsAndStartsAgain(bool slowMotion, float seconds, float height)
    {
        using var game = Run(slowMotion ? new dedo_animeupcamaralenta { subiday = 4 } : new dedo_animeup { subiday = 4 }).Wait(seconds);

        Assert.Equal(height, node.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheRippleSpreadsAsItFadesAndStartsAgain()
    {
        using var game = Run(new dedo_animetouch()).Wait(0.8f);
        // The figures fit a growth of 5 and a fade of 1 per second: 0.8 seconds give size 4 and
        // leave 0.2 of the colour.
        Assert.Equal(4, node.LocalScale.Z, tolerance: 0.01f);
        Assert.Equal(0.2f, node.Get<Renderer>().Color.A, tolerance: 0.01f);

        game.WaitUntil(() => node.LocalScale.X == 0, 0.15f);
        Assert.Equal(1, node.Get<Renderer>().Color.A);
    }

    [Fact]
    public void TheBlinkerIsOnLongerThanOff()
    {
        using var game = Run(new aparece_desaparece()).Wait(1.2f);
        var blinker = node.Get<Renderer>();
        Assert.False(blinker.Enabled);
        Assert.Equal(30, StepsUntil(shown: true));
        // Counting starts at the very step on which it came on, so 42 is the whole lit time.
        Assert.Equal(42, StepsUntil(shown: false));

        // Counts in world steps rather than seconds, which allows exact equality.
        long StepsUntil(bool shown)
        {
            var from = game.World.Steps;
            return game.WaitUntil(() => blinker.Enabled == shown).World.Steps - from;
        }
    }

    /// <summary>
    /// The expected vector is where the object's x axis points after 15 seconds. Speed 6 makes 90
    /// degrees in that time, which carries x onto y; the ammunition has made half a turn and points
    /// backwards.
    /// </summary>
    [Fact]
    public void SpinnersTurnEachAboutItsOwnAxis()
    {
        (Component Spinner, Vector3 RightAfterwards)[] cases =
        [
            (new Rotate { speed = 6 }, Vector3.UnitY), (new animation_halo(), -Vector3.UnitY),
            (new animation_moneda(), -Vector3.UnitZ), (new animation_municion(), -Vector3.UnitX),
        ];
        foreach (var (spinner, right) in cases)
        {
            using var game = Run(spinner).Wait(15);
            Assert.InRange(Vector3.Distance(right, node.Direction(Vector3.UnitX)), 0, 0.01f);
        }
    }

    private Player Run(Component component) => Probe.Run(() => node = new Node("thing").With(new PlaneRenderer(), component));
}
