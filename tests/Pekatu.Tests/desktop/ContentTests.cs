using Pekatu.Desktop;
using Pekatu.Game.Presentation;

namespace Pekatu.Tests.Desktop;

public sealed class ContentTests
{
    private const float Scale = 0.25f;

    [Fact]
    public void EveryPictureDrawsSomethingAndTheOpaqueOnesHaveNoHoles() => Assert.All(Picture.AllNames, name =>
    {
        var picture = Picture.Load(name);
        using var raster = Artwork.Rasterise(picture, Scale);
        Assert.True(HasInk(raster, 0, 0, raster.Width, raster.Height), "It is empty.");
        if (picture.IsOpaque)
            Assert.DoesNotContain(Enumerable.Range(0, raster.Height), y => raster.Row(y).ContainsAnyInRange(0u, 0xBFFFFFFF));
    });

    [Fact]
    public void EveryCellOfEveryClipHoldsAPose() => Assert.All(Content.List("art", ".clips"), name =>
    {
        var sheet = SpriteSheet.Load(name);
        using var raster = Artwork.Rasterise(Picture.Load(name), Scale);
        var (width, height) = (raster.Width / sheet.Grid, raster.Height / sheet.Grid);
        Assert.All(
            sheet.Clips.SelectMany(clip => clip.frames),
            cell => Assert.True(HasInk(raster, cell % sheet.Grid * width, cell / sheet.Grid * height, width, height), "It is empty."));
    });

    [Fact]
    public void EachDepthOfSceneryMeetsItselfWithoutASeam() => Assert.All(Picture.AllNames.Where(name => name.StartsWith("worlds/") && DepthsOfScenery.Any(name.EndsWith)), name =>
    {
        // The last column lies beside the first when the strip repeats, so the join may be no rougher than the step from
        // either end column to its neighbour inside: a slanted edge crossing it differs there as much, a seam does not.
        using var raster = Artwork.Rasterise(Picture.Load(name), 1);
        var last = raster.Width - 1;
        int Disagreeing(int x, int other) => Enumerable.Range(0, raster.Height).Count(y => Difference(raster.Row(y)[x], raster.Row(y)[other]) > 16);
        var (join, inside) = (Disagreeing(last, 0), Math.Max(Disagreeing(0, 1), Disagreeing(last - 1, last)));
        Assert.True(join <= inside + 2, $"Its ends disagree on {join} rows, where each end and its neighbour disagree on {inside}.");
    });

    [Fact]
    public void EverySoundDecodesAndIsHeardWithoutClipping() => Assert.All(Content.List("sound", ".ogg"), name =>
    {
        using var samples = new Samples(Sound.Load(name));
        var (buffer, peak) = (new float[4096], 0f);
        while (samples.Read(buffer) > 0) peak = Math.Max(peak, Math.Max(buffer.Max(), -buffer.Min()));
        Assert.InRange(peak, 0.02f, 0.99f);
    });

    [Fact]
    public void TheMusicLoopsJoinWithoutAClickAndSitAtOneLoudness()
    {
        var loops = Content.List("sound", ".ogg").Where(name => name.StartsWith("music-")).ToArray();
        Assert.Equal(3, loops.Length);
        var loudness = loops.Select(name =>
        {
            using var samples = new Samples(Sound.Load(name));
            var (all, buffer) = (new List<float>(), new float[8192]);
            for (int read; (read = samples.Read(buffer)) > 0;) all.AddRange(buffer.AsSpan(0, read));
            var channels = samples.Channels;
            // From the last frame to the first is one more step of the tune, so it may be no larger than nearly every step inside.
            var steps = Enumerable.Range(channels, all.Count - channels).Select(i => Math.Abs(all[i] - all[i - channels])).Order().ToArray();
            var join = Enumerable.Range(0, channels).Max(channel => Math.Abs(all[channel] - all[all.Count - channels + channel]));
            Assert.True(join <= steps[(int)(steps.Length * 0.99)], $"{name} jumps by {join} where it starts again.");
            return 10 * Math.Log10(all.Average(sample => (double)sample * sample));
        }).ToArray();
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 3);
    }

    private static readonly string[] DepthsOfScenery = ["/far", "/mid", "/near"];

    /// <summary>The largest gap between two pixels in any channel, with colour weighed by cover so that clear pixels agree.</summary>
    private static int Difference(uint one, uint other)
    {
        static int Channel(uint pixel, int shift) => (int)((pixel >> shift) & 0xFF) * (shift == 24 ? 255 : (int)(pixel >> 24)) / 255;
        return new[] { 0, 8, 16, 24 }.Max(shift => Math.Abs(Channel(one, shift) - Channel(other, shift)));
    }

    private static bool HasInk(Raster raster, int left, int top, int width, int height) =>
        Enumerable.Range(top, height).Any(y => raster.Row(y).Slice(left, width).ContainsAnyInRange(0x08000000u, 0xFFFFFFFF));
}
