namespace Pekatu.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void APlaneAndWhatIsOnItsFaceStandUpright()
    {
        var game = Probe.Run(() =>
        {
            var plane = Canvas.Create("ui", 0).Plane("plane", "buttons/play", 100).At(100, 50);
            plane.Face().Sprite("badge", "buttons/play", 20).At(30, 10);
        });

        Assert.Collection(
            game.Seen(),
            plane => AssertNear(Quad.Of(new(690, 260, 100, 100)), plane.Corners),
            badge => AssertNear(Quad.Of(new(760, 290, 20, 20)), badge.Corners));
    }

    [Fact]
    public void OrderGoesBeforeQueueAndQueueBeforeDepth()
    {
        var game = Probe.Run(() =>
        {
            var canvas = Canvas.Create("ui", 0);
            canvas.Sprite("ordered", "ui/star").At(0, 0, 50).Ordered(1);
            canvas.Sprite("near", "ui/star").At(0, 0, -1);
            canvas.Sprite("far", "ui/star").At(0, 0, 1);
            canvas.Sprite("queued", "ui/star").At(0, 0, -9).Get<Renderer>().Material.Queue = 1000;
            canvas.Sprite("off screen", "ui/star").At(2000, 0);
        });
        Assert.Equal(["queued", "far", "near", "ordered"], game.Seen().Select(item => item.Source!.Name));
    }

    [Fact]
    public void AScrolledPictureIsCutAtItsEdge()
    {
        var game = Probe.Run(() => Canvas.Create("ui", 0).Plane("strip", new Material("buttons/play") { Offset = new(-0.25f, 0) }, 100));
        Assert.Equal([(0.75f, 25f), (0f, 75f)], game.Seen().Select(item => (item.Uv.A.X, MathF.Round(item.Corners.Bounds.Width))));
    }

    [Fact]
    public void AnUnknownPictureNamesItsFileAndScene()
    {
        var error = Assert.Throws<ContentException>(() => Probe.Run(() => new Node("a").Sprite("b", "ui/nothing")));
        Assert.Contains("art/ui/nothing.svg", error.Message);
        Assert.Contains("\"test\"", error.Message);
    }

    private static void AssertNear(Quad expected, Quad actual) =>
        Assert.Equal(0, Vector2.Distance(expected.A, actual.A) + Vector2.Distance(expected.C, actual.C), 0.01);
}
