using Pekatu.Game.Scenes;

namespace Pekatu.Tests;

public sealed class MonkeyTests
{
    private const int GateSeconds = 30;
    private static readonly Vector2 WayOut = new(0, -150);

    /// <summary>The workbench's <c>monkey</c> does the same at length, and repeats a visit that fails here.</summary>
    [Fact]
    public void AToddlerBreaksNothingInAnyScene()
    {
        // Every scene once, every other one from the round of advanced saves.
        var scenes = SceneCatalog.All.Count;
        var faults = Enumerable.Range(0, scenes).Select(scene => new Visit(seed: 1, number: scene + scene % 2 * scenes).Run());
        Assert.Equal("", string.Join("\n\n", faults.OfType<string>()));
    }

    /// <summary>
    /// The only way out, a button or a GUI button, lies under a gate for the first half minute, beside three buttons that do
    /// nothing. Presses on the gate are no presses of the way out, so once the gate has gone the way out is as new as they are;
    /// counted for it, they would send the search to the three for far longer than the ten seconds it is given.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSearchForTheWayOutCountsNoPressOnAGateForWhatLiesBeneath(bool onTheGui)
    {
        using var game = new Player(new Setup { Scenes = [new("gated", () => Gated(onTheGui)), new("out", () => { })] });
        game.World.Open("gated");
        Assert.True(new Toddler(new Random(1)).FindWayOut(game, GateSeconds + 10, press => press()));
    }

    private static void Gated(bool onTheGui)
    {
        var screen = Canvas.Create("screen", Layers.World);
        for (var decoy = 0; decoy < 3; decoy++) screen.Sprite($"decoy-{decoy}", "buttons/play", 100).At(decoy * 200 - 200, 200).Pressable();
        if (onTheGui) screen.Add(new GuiWayOut());
        else screen.Sprite("way-out", "buttons/play", 100).At(WayOut.X, WayOut.Y).Pressable().Add(new LoadsOut());

        var gate = Canvas.Create("gate", Layers.Gate).With(new Overlay());
        gate.Panel("board", "panels/cream", 400, 300).At(WayOut.X, WayOut.Y).Pressable();
        gate.Add(new GoesAfter());
    }

    private sealed class LoadsOut : Component
    {
        protected override void OnClick() => Scene.Load("out");
    }

    private sealed class GoesAfter : Component
    {
        protected override void OnStart() => After(GateSeconds, () => Node.Active = false);
    }

    /// <summary>Where the other way out stands, in the GUI's pixels from the top left.</summary>
    private sealed class GuiWayOut : Component
    {
        protected override void OnGui()
        {
            if (Gui.Button(new(590, 460, 100, 100), "out", new GuiStyle())) Scene.Load("out");
        }
    }
}
