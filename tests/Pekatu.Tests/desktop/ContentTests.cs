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
    public void EverySoundDecodesAndIsHeardWithoutClipping() => Assert.All(Content.List("sound", ".ogg"), name =>
    {
        using var samples = new Samples(Sound.Load(name));
        var (buffer, peak) = (new float[4096], 0f);
        while (samples.Read(buffer) > 0) peak = Math.Max(peak, Math.Max(buffer.Max(), -buffer.Min()));
        Assert.InRange(peak, 0.02f, 0.99f);
    });

    private static bool HasInk(Raster raster, int left, int top, int width, int height) =>
        Enumerable.Range(top, height).Any(y => raster.Row(y).Slice(left, width).ContainsAnyInRange(0x08000000u, 0xFFFFFFFF));
}
