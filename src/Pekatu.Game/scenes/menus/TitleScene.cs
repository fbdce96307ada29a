/*
 * Puts the logo, bobbing, on a HUD canvas over the space backdrop; the audio, the time scale and
 * the check that quits on Escape are components of that same canvas.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The title screen.</summary>
internal static class TitleScene
{
    public static void Build()
    {
        Backdrops.Space();
        var screen = Canvas.Create("title", Layers.Hud).With(new AudioController(), new Timescale(), new QuitOnEscape());
        screen.Sprite("game-logo", "logos/pekatu").With(new Bob { Height = 8, Period = 3 });
    }

    private sealed class QuitOnEscape : Component
    {
        protected override void OnUpdate()
        {
            if (Input.KeyDown(Key.Escape)) Device.Current.Quit();
        }
    }
}
