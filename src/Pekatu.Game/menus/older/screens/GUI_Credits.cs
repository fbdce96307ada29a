/*
 * Draws a square button, a tenth of the screen's width, near the top right corner, and loads the
 * title scene when it is clicked.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The back button of the older credits.</summary>
public sealed class GUI_Credits : Component
{
    public required GuiStyle estilo_volver { get; init; }

    protected override void OnGui()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        if (Gui.Button(new(w - w / 10, h / 50, w / 10, w / 10), "", estilo_volver)) Scene.Load(SceneNames.Title);
    }
}
