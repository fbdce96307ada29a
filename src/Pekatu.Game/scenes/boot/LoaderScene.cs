using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The first thing seen: a ring that turns round Tod while the game starts.</summary>
internal static class LoaderScene
{
    private const float TimeShown = 0.5f;

    public static void Build()
    {
        Backdrops.Space();
        var screen = Canvas.Create("loader", Layers.Hud);
        screen.Sprite("face", "cast/tod-face", height: 150);
        var icon = screen.Sprite("loading", "ui/loading", height: 250);
        var loader = screen.Add(new LoadCompany { _loading = icon, rotateSpeed = 320, vectorForward = -Vector3.UnitZ });
        screen.Add(new Animator()).State("wait", TimeShown).At(TimeShown, loader.CargaRetardada);
    }
}
