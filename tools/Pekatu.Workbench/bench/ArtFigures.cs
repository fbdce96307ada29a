using System.Diagnostics;
using Pekatu.Desktop;
using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>How long the window takes to have one world and the cast ready, from their files, after the loader has been shown.</summary>
internal static class ArtFigures
{
    private const int Stage = 1;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var world = Backdrops.World(Stage).Picture("");
        string[] pictures = [.. Picture.AllNames.Where(name => name.StartsWith(world) || name.StartsWith("cast/"))];
        using var game = new Player(new Setup { Scenes = [.. SceneCatalog.All, new("art", Build)] });
        window.Show(game.Launch().World);

        var watch = Stopwatch.StartNew();
        game.World.Open("art");
        window.Show(game.World);
        while (window.IsPreparing)
        {
            Thread.Sleep(1000 / World.StepsPerSecond / 2);
            window.Show(game.World);
        }

        yield return new($"one world and the cast ready ({pictures.Length} pictures)", watch.Elapsed.TotalMilliseconds, "ms", AtMost: 400);

        void Build()
        {
            Backdrops.Landscape(Stage);
            foreach (var name in pictures) Picture.Load(name);
        }
    }
}
