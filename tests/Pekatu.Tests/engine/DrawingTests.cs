/*
 * Builds small scenes with Probe.Run and compares what Seen returns, in drawing order, with
 * corners and picture shares worked out by hand. The screen is 1280 by 720 with y pointing down,
 * while a canvas has its origin in the middle and y pointing up, so a canvas point (x, y) is
 * expected at (640 + x, 360 - y).
 */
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

        // The plane's centre is (740, 310). The badge is placed from there, at (770, 300), and its
        // corner lies 10 further left and up.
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
        // By depth alone "ordered" at 50 would come first and "queued" at -9 last; order and queue
        // turn both round. Between the other two, the greater depth is drawn first.
        Assert.Equal(["queued", "far", "near", "ordered"], game.Seen().Select(item => item.Source!.Name));
    }

    [Fact]
    public void AScrolledPictureIsCutAtItsEdge()
    {
        var game = Probe.Run(() => Canvas.Create("ui", 0).Plane("strip", new Material("buttons/play") { Offset = new(-0.25f, 0) }, 100));
        // An offset of -0.25 starts the picture at 0.75. A quarter of it fills 25 units up to its
        // edge, and the remaining 75 start again at 0.
        Assert.Equal([(0.75f, 25f), (0f, 75f)], game.Seen().Select(item => (item.Uv.A.X, MathF.Round(item.Corners.Bounds.Width))));
    }

    [Fact]
    public void ALineLaysItsPictureEvenlyAlongItsSegments()
    {
        var game = Probe.Run(() => Canvas.Create("ui", 0).Child("line").Add(new LineRenderer
        {
            Material = new("buttons/play") { Scale = new(1.5f, 1) },
            Points = [new(-100, 0, 0), new(0, 0, 0), new(100, 0, 0)],
            Width = 10,
        }));
        // The picture repeats 1.5 times over 200 units, or once in 133.3. The first segment takes
        // 0 to 0.75; the second is cut where the picture ends, after 0.25 * 133.3 = 33 units.
        Assert.Equal(
            [(0, 0.75f, 540, 100, 10), (0.75f, 1, 640, 33, 10), (0, 0.5f, 673, 67, 10)],
            game.Seen().Select(item => (item.Uv.A.X, item.Uv.B.X, MathF.Round(item.Corners.Bounds.X),
                MathF.Round(item.Corners.Bounds.Width), MathF.Round(item.Corners.Bounds.Height))));
    }

    /// <summary>
    /// The area is the fill times 100 * 100. At 0.125 the sweep reaches the top right corner and
    /// covers a triangle of 50 * 50 / 2 = 1250.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 640, 310, 50, 50, 1250)]
    [InlineData(0.25f, 640, 310, 50, 50, 2500)]
    [InlineData(0.5f, 640, 310, 50, 100, 5000)]
    [InlineData(0.875f, 590, 310, 100, 100, 8750)]
    public void AFilledImageSweepsClockwiseFromTheTop(float fill, float x, float y, float width, float height, float area)
    {
        var game = Probe.Run(() => Canvas.Create("ui", 0).Panel("dial", "ui/circle", 100, 100).Get<SpriteRenderer>().Fill = fill);
        var parts = game.Seen().Select(part => part.Corners).ToArray();
        var whole = Rect.Between(
            parts.Select(part => new Vector2(part.Bounds.X, part.Bounds.Y)).Aggregate(Vector2.Min),
            parts.Select(part => new Vector2(part.Bounds.Right, part.Bounds.Bottom)).Aggregate(Vector2.Max));
        Assert.Equal((x, y, width, height), (MathF.Round(whole.X), MathF.Round(whole.Y), MathF.Round(whole.Width), MathF.Round(whole.Height)));
        Assert.Equal(area, MathF.Round(parts.Sum(Area)));
    }

    private static float Area(Quad quad)
    {
        Vector2[] corners = [quad.A, quad.B, quad.C, quad.D];
        // The shoelace formula: the cross products along the closed outline add up to twice the
        // area, with a sign that depends on the direction. It also holds for a triangle given as a
        // quad with two equal corners.
        return Math.Abs(Enumerable.Range(0, 4).Sum(i => Cross(corners[i], corners[(i + 1) % 4]))) / 2;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void AnUnknownPictureNamesItsFileAndScene()
    {
        var error = Assert.Throws<ContentException>(() => Probe.Run(() => new Node("a").Sprite("b", "ui/nothing")));
        Assert.Contains("art/ui/nothing.svg", error.Message);
        Assert.Contains("\"test\"", error.Message);
    }

    /// <summary>
    /// A and C are opposite corners, so a picture that is shifted or turned half round fails.
    /// </summary>
    private static void AssertNear(Quad expected, Quad actual) =>
        Assert.Equal(0, Vector2.Distance(expected.A, actual.A) + Vector2.Distance(expected.C, actual.C), 0.01);
}
