using Pekatu.Game.Presentation;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class MotionTests
{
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
        Assert.InRange(node.LocalScale.X, 1.1f, 1.13f);

        node.Active = false;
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
        Assert.True(node.Active);
        game.Wait(0.15f);
        Assert.False(node.Active);
    }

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
        Assert.Equal((-5, false), (title.Position.Y, node.Active));
        game.Wait(0.6f);
        Assert.Equal((0, true), (title.Position.Y, node.Active));
    }

    private Player Run(Component component) => Probe.Run(() => node = new Node("thing").With(new PlaneRenderer(), component));
}
