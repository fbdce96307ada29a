/*
 * Lays out the whole screen from the current screen size on every GUI pass, so nothing is cached
 * when the size changes; three buttons load scenes and the fourth flips a flag.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The older settings screen, which leads to the languages and the credits. Its audio button only changes its look.</summary>
public sealed class GUI_configuration : Component
{
    private bool Active_audio = true;

    public Picture? barrasuperior { get; init; }

    public required GuiStyle estilo_volver { get; init; }

    public required GuiStyle estilo_language { get; init; }

    public required GuiStyle estilo_credits { get; init; }

    public required GuiStyle estilo_audio_activo { get; init; }

    public required GuiStyle estilo_audio_desactivado { get; init; }

    protected override void OnGui()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        // At 1920 by 1080 these are 640, 270 and 120, which puts the credits button's top at 120 +
        // 540 = 660.
        var (left, row, espacio) = (w / 2 - w / 6, h / 4, h / 9f);
        Gui.Picture(new(0, 0, w, w / 9), barrasuperior);
        if (Gui.Button(new(w / 28, h / 30, w / 9, w / 9), "", estilo_volver)) Scene.Load(SceneNames.OlderFront);
        if (Gui.Button(new(left, row, 2 * row, row), "", estilo_language)) Scene.Load("SelectLanguage");
        if (Gui.Button(new(left, espacio + 2 * row, 2 * row, row), "", estilo_credits)) Scene.Load("Credits");

        var audio = Active_audio ? estilo_audio_activo : estilo_audio_desactivado;
        // The XOR flips the flag only on a click; the style was already picked, so the new look
        // shows on the next pass.
        Active_audio ^= Gui.Button(new(w - w / 15, h - h / 8, w / 18, w / 18), "", audio);
    }
}
