using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The first thing seen: a ring that turns round Tod's face while he runs on a little moon, and One prowls up to meet him.</summary>
internal static class LoaderScene
{
    private const float TimeShown = 0.5f;

    public static void Build()
    {
        Backdrops.Space();
        var screen = Canvas.Create("loader", Layers.Hud);
        AddRunners(screen);
        var ring = screen.Child("ring").At(0, 120).Floating(seconds: 2.4f);
        ring.Sprite("face", "cast/tod-face", height: 150);
        var icon = ring.Sprite("loading", "ui/loading", height: 250);
        var loader = screen.Add(new LoadCompany { _loading = icon, rotateSpeed = 320, vectorForward = -Vector3.UnitZ });
        screen.Add(new Animator()).State("wait", TimeShown).At(TimeShown, loader.CargaRetardada);
    }

    /// <summary>The moon turns anticlockwise as fast as Tod runs, so that its top slides back under his feet.</summary>
    private static void AddRunners(Node screen)
    {
        const float MoonHeight = 1100, Rim = MoonHeight * 0.39f, Top = -205, Lap = 9;
        screen.Sprite("planet", "worlds/space/ringed-planet", height: 120).At(470, 230).Floating(seconds: 5);
        screen.Sprite("glow", "ui/glow", height: 560).At(0, Top - 40);
        var moon = screen.Sprite("little-moon", "boot/little-moon", height: MoonHeight).At(0, Top - Rim);
        screen.Add(new Animator()).State("turn", Lap, loops: true).Tween(share => moon.Angle = 360 * share);
        Cast.One(screen, height: 150, "walk", onFeet: true).At(200, Top - 58).Turn(Vector3.UnitZ, -29);
        Cast.Tod(screen, height: 230, "run", onFeet: true).At(40, Top - 8);
    }
}
