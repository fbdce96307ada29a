/*
 * Checks sprite sheets and the animators that play them, from parsing the text to the texture
 * offset on the material. Some tests build small clips by hand to make the offset predictable;
 * others take ready characters from Cast and follow the name of the running clip. Probe.Run
 * provides the world whose steps move the frames on.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class SpriteTests
{
    [Fact]
    public void EveryShippedSheetLoads() => Assert.All(Content.List("art", ".clips"), name => SpriteSheet.Load(name));

    /// <summary>
    /// Comment lines count in the numbering. A grid of 2 has the cells 0 to 3, so cell 4 is
    /// refused; so are a clip before its grid, an unknown mode, a frame time of 0 and a clip
    /// without cells.
    /// </summary>
    [Theory]
    [InlineData("walk loop 0.1 0", 1)]
    [InlineData("# four cells\ngrid 2\nwalk loop 0.1 0 4", 3)]
    [InlineData("grid 2\nwalk forever 0.1 0", 2)]
    [InlineData("grid 2\nwalk loop 0 1", 2)]
    [InlineData("grid 2\nwalk loop 0.1", 2)]
    public void AFaultySheetNamesItsFileAndLine(string text, int line) =>
        Assert.StartsWith(
            $"content/art/x.clips, line {line}:",
            Assert.Throws<ContentException>(() => SpriteSheet.Parse("x", text)).Message);

    [Fact]
    public void TheLastClipQueuedTakesOverAfterTheRunningFrameAndAnUnknownOneStops()
    {
        SpriteAnimation tod = null!;
        using var game = Probe.Run(() => tod = Cast.Tod(null, 1, "parado").Get<SpriteAnimation>());
        game.Step();

        tod.QueuePlay("jump");
        // Replaces the waiting jump, so the running frame is followed by run.
        tod.QueuePlay("run");
        game.Wait(0.1f);
        Assert.Equal("parado", tod.currentStringAnimation2D);
        game.Wait(2);
        Assert.Equal("run", tod.currentStringAnimation2D);

        tod.QueuePlay("no such clip");
        game.Wait(0.1f);
        Assert.False(tod.isPlaying);
    }

    /// <summary>
    /// Cell 5 on 4 by 2 lies in column 5 % 4 = 1, so x is 0.25. The row is 5 / 2 = 2, divided by
    /// the rows and not the columns: SpriteAnimationmalo gives 2 * 0.5 = 1, the others 1 - 0.5 - 1
    /// = -0.5. The first clip would leave x at 0.
    /// </summary>
    [Theory]
    [InlineData(nameof(SpriteAnimation), -0.5f)]
    [InlineData(nameof(SpriteAnimation2), -0.5f)]
    [InlineData(nameof(SpriteAnimationmalo), 1)]
    public void RowsAreCountedByTheNumberOfRowsAndTheLaterOfTwoNamesakesPlays(string animator, float offsetY)
    {
        using var game = Probe.Run(() => { });
        Animation2D[] clips = [new("a", false, 1, [0]), new("a", false, 1, [5])];
        var animation = new Node("sheet").With(new PlaneRenderer()).Add(animator switch
        {
            nameof(SpriteAnimationmalo) => new SpriteAnimationmalo { scaleTiling = new(4, 2), animations2D = clips },
            nameof(SpriteAnimation2) => new SpriteAnimation2 { scaleTiling = new(4, 2), animations2D = clips },
            _ => new SpriteAnimation { scaleTiling = new(4, 2), animations2D = clips },
        });

        animation.QueuePlay("a");

        Assert.Equal(new Vector2(0.25f, offsetY), animation.Get<Renderer>().Material.Offset);
    }

    [Fact]
    public void AnEffectPlaysItsClipOnceWhenItFirstAppears()
    {
        using var game = Probe.Run(() => { });
        var animation = new SpriteAnimation { scaleTiling = new(2), animations2D = [new("efecto", false, 0.1f, [0, 3])] };
        var effect = new Node("effect").Inactive().With(new PlaneRenderer(), animation, new comenzarAnime());

        // A second spent inactive must not use up the clip, which has to start on activation.
        game.Wait(1);
        effect.Active = true;
        game.WaitUntil(() => animation.isPlaying, 0.1f).WaitUntil(() => !animation.isPlaying, 0.3f);
        // The clip does not loop, so it rests on its last cell, 3: column 1 and row 1 of a 2 by 2
        // sheet.
        Assert.Equal(new Vector2(0.5f, 0), effect.Get<Renderer>().Material.Offset);
    }

    [Fact]
    public void ABeatenMonsterTurnsFriendlyWhileItsCopyWalksOn()
    {
        Node one = null!;
        using var game = Probe.Run(() => one = Cast.One(null, 1).With(new comenzarAnimeinicio()));
        var copy = one.Copy(Vector3.Zero);
        game.Step();

        one.Get<MonsterLife>().ToDead();
        game.Wait(0.5f);
        Assert.Equal(SpriteLife.STATEONE.DEAD, one.Get<MonsterLife>().state);
        game.Wait(0.5f);
        Assert.Equal(["good", "walk"], new[] { one, copy }.Select(node => node.Get<SpriteAnimation>().currentStringAnimation2D));
        // Different offsets show that the copy has a material of its own; a shared one would make
        // both show the same cell.
        Assert.NotEqual(one.Get<Renderer>().Material.Offset, copy.Get<Renderer>().Material.Offset);
    }
}
