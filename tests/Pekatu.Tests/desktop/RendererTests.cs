/*
 * Draws lists of items off screen and checks the finished pixels, and lays out text blocks to
 * check their lines, order and missing characters. The drawing tests fill the shared list, then
 * Draw renders it into a new renderer at a chosen window size, from which colours are read back as
 * 0xRRGGBB. The background is red, so pure red in the result marks a place where nothing was
 * drawn. xUnit makes a new instance for each test case, so the list starts empty.
 */
using Pekatu.Desktop;

namespace Pekatu.Tests.Desktop;

public sealed class RendererTests
{
    private const int Red = 0xFF0000;

    private readonly DrawList list = new() { Background = Color.Hex(Red) };

    /// <summary>
    /// Neither size is exactly 16:9, so the frame is scaled by 0.44375 or about 1.111 and edges
    /// fall between pixels.
    /// </summary>
    [Theory]
    [InlineData(568, 320)]
    [InlineData(1422, 800)]
    public void NothingShowsBetweenSlicesOrTiles(int width, int height)
    {
        // The picture runs from 0.37 to 3.67 of its width, which puts seams at 1, 2 and 3. The
        // ground starts at 300.6, above the sky's end at 360, so together they cover the frame.
        list.AddRepeated(Item("worlds/meadow/sky", new(0, 0, 1280, 360)), new(0.37f, 0, 3.3f, 1));
        list.AddStretched(Item("worlds/meadow/ground", new(-100.3f, 300.6f, 1500.7f, 500)), new(1500.7f, 500));
        using var renderer = Draw(width, height);
        Assert.DoesNotContain(Red, Pixels(renderer, width, height));
    }

    [Fact]
    public void LeavingOutWhatSceneryHidesChangesNothingThatIsSeen()
    {
        var (shown, reference) = (Scenery(Color.White), Scenery(Color.White.Faded(0.9999f)));
        // The shift comes before the mask, so this compares the green bytes: 0x12AB34 gives 0xAB.
        // The background has no green, so a hole shows up as a drop.
        Assert.Equal(0, shown.Zip(reference).Count(pair => Math.Abs((pair.First >> 8 & 255) - (pair.Second >> 8 & 255)) > 8));

        // Only fully opaque pictures hide anything, so the least fading has everything drawn whole.
        int[] Scenery(Color tint)
        {
            // Both calls share the list; without this the second scenery would be painted over the
            // first.
            list.Clear();
            list.AddRepeated(Item("worlds/meadow/sky", DrawList.Frame) with { Color = tint }, new(0, 0, 1, 1));
            list.AddRepeated(Item("worlds/meadow/far", new(0, 100, 1280, 400)) with { Color = tint }, new(0.25f, 0, 1, 1));
            list.AddRepeated(Item("worlds/meadow/mid", new(0, 420, 1000, 300)) with { Color = tint }, new(0, 0, 1000 / 1280f, 1));
            list.AddRepeated(Item("worlds/meadow/near", new(0, 500, 1280, 220)) with { Color = tint }, new(0.5f, 0, 1, 1));
            using var renderer = Draw(1280, 720);
            // Pixels reads lazily, so the colours must be copied out before the renderer is
            // disposed.
            return [.. Pixels(renderer, 1280, 720)];
        }
    }

    [Fact]
    public void ASheetDrawnCellByCellLooksAsItDoesWhole()
    {
        const int Grid = 3, Side = 224;
        var sheet = Item("cast/two", new(0, 0, Grid * Side, Grid * Side));
        list.AddRepeated(sheet, new(0, 0, 1, 1));
        using var whole = Draw(1280, 720);
        list.Clear();
        for (var cell = 0; cell < Grid * Grid; cell++)
        {
            // Cell 5 is column 2, row 1, so its share starts at (2/3, 1/3) and is a third wide and
            // high. The same share cuts the corners and the picture.
            var share = new Rect(cell % Grid, cell / Grid, 1, 1).Scaled(new(1f / Grid));
            list.AddRepeated(sheet with { Corners = sheet.Corners.Part(share) }, share);
        }

        using var cells = Draw(1280, 720);
        var pairs = Pixels(whole, 1280, 720).Zip(Pixels(cells, 1280, 720));
        Assert.InRange(pairs.Count(pair => Math.Abs((pair.First >> 8 & 255) - (pair.Second >> 8 & 255)) > 32), 0, 100);
    }

    [Fact]
    public void ALightShapeHasNoDarkFringe()
    {
        using var white = new SkiaSharp.SKPaint { IsAntialias = true, Color = new(0xFFFFFFFF) };
        using var raster = new Raster(20, 20, canvas => canvas.DrawCircle(10, 10, 6, white));
        // The circle spans x = 4 to 16, so the slice has a clear pixel at both ends. These must be
        // white under zero alpha, because black there would darken the edge once neighbouring
        // pixels are mixed.
        var acrossTheEdge = raster.Row(10)[3..17].ToArray();
        Assert.Equal((0x00FFFFFFu, 0xFFFFFFFFu), (acrossTheEdge.Min(), acrossTheEdge.Max()));
        Assert.All(acrossTheEdge, pixel => Assert.Equal(0xFFFFFFu, pixel & 0xFFFFFF));
    }

    [Fact]
    public void ThePictureIsLetterboxedAndItemsAreClippedAndBlended()
    {
        var everything = new DrawItem { Corners = Quad.Of(DrawList.Frame.Inset(-200, -200)), Picture = Picture.Solid };
        list.Add(everything with { Color = Color.White, Clip = new(0, 0, 640, 720) });
        list.Add(everything with { Color = Color.Black.Faded(0.5f), Clip = new(0, 0, 320, 720) });
        using var renderer = Draw(840, 360);

        // The frame is halved and starts at x = 100, so the white clip ends at 100 + 640 / 2 = 420
        // and the frame at 740.
        Assert.Equal([0, 0xFFFFFF, Red, Red, 0], new[] { 99, 419, 420, 739, 740 }.Select(x => renderer.Pixel(x, 180)));
        Assert.InRange(renderer.Pixel(100, 180), 0x7E7E7E, 0x818181);
    }

    [Theory]
    [InlineData(TextAlign.Left, false)]
    [InlineData(TextAlign.Right, true)]
    public void ATextTooLongForItsBoxIsDrawnInsideIt(TextAlign align, bool wraps)
    {
        var (box, style) = (new Rect(400, 300, 300, 120), new TextStyle { Align = align, Wraps = wraps, Outline = Color.Black });
        const string Text = "Herzlichen Glückwunsch zum Raumschiffersatzteil!";
        list.Add(new() { Corners = Quad.Of(box), Text = Text, Layout = new(style, box.Size / 60), Color = Color.White });
        using var renderer = Draw(1280, 720);

        var inked = Pixels(renderer, 1280, 720).Index().Where(pixel => pixel.Item != Red).ToArray();
        // Assert.All passes on an empty sequence, so this first proves that text was drawn.
        Assert.Contains(inked, pixel => pixel.Item == 0xFFFFFF);
        Assert.All(inked, pixel => Assert.True(box.Inset(-2, -2).Contains(new(pixel.Index % 1280, pixel.Index / 1280))));
    }

    /// <summary>
    /// A line may not begin with a mark such as 、 or ?: three characters fit into 3.1, yet 語 moves
    /// down to stay with its comma.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.2f, "one two|three")]
    [InlineData("one\ntwo", 20, "one|two")]
    [InlineData("oui tu viens ?", 5.7f, "oui tu|viens ?")]
    [InlineData("日本語、日本語", 3.1f, "日本|語、日|本語")]
    [InlineData("한국어 한국어", 5.5f, "한국어|한국어")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var block = new TextBlock(text, new(new() { Wraps = true }, new(width, 10)));
        Assert.Equal((lines, 1), (string.Join('|', block.Lines), block.Shrink));
    }

    [Fact]
    public void ArabicRunsLeftwardsRoundItsNumbersAndLatinWords()
    {
        const string Text = "دور 12 من Tod Go!";
        var block = new TextBlock(Text, new(new() { Font = new("arabic") }, new(30, 2)));
        // The line runs from right to left, so the final mark lands at the far left, while 12 and
        // Tod Go keep their own direction.
        Assert.Equal("!Tod Go نم 12 رود", string.Concat(block.VisualOrder.Distinct().Select(index => Text[index])));
    }

    [Fact]
    public void ACharacterComesFromAnyFontThatHasItAndIsReportedIfNoneHas()
    {
        var block = new TextBlock("Я 7 語 한 ب 🐿", new(new() { Font = new("korean") }, new(30, 2)));
        Assert.Equal("🐿", Assert.Single(block.Missing).ToString());
    }

    private static DrawItem Item(string picture, Rect place) =>
        new() { Corners = Quad.Of(place), Picture = Picture.Load(picture), Color = Color.White };

    private static IEnumerable<int> Pixels(OffscreenRenderer renderer, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => renderer.Pixel(i % width, i / width));

    private OffscreenRenderer Draw(int width, int height)
    {
        var renderer = new OffscreenRenderer(width, height);
        renderer.Draw(list);
        return renderer;
    }
}
