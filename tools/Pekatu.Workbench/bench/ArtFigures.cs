using System.Diagnostics;
using Pekatu.Desktop;
using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>How long it takes to rasterise one world and the cast from their files: every pose, which no scene needs at once.</summary>
internal static class ArtFigures
{
    public static Figure Measure()
    {
        var world = Backdrops.World(1).Picture("");
        string[] pictures = [.. Picture.AllNames.Where(name => name.StartsWith(world) || name.StartsWith("cast/"))];
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(pictures, name => Artwork.Rasterise(Picture.Load(name), scale: 1).Dispose());
        return new($"one world and the cast ready ({pictures.Length} pictures)", watch.Elapsed.TotalMilliseconds, "ms", AtMost: 400);
    }
}
