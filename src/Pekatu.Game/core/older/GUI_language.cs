/*
 * Draws the whole screen again on each OnGui call, with positions and sizes taken from the current
 * screen size, and acts on a press in the same call that draws the button. The back button loads
 * the configuration scene.
 */
namespace Pekatu.Game.Core;

/// <summary>The older language screen. Its three languages all lead to the title screen, and it stores nothing.</summary>
public sealed class GUI_language : Component
{
    private const int Gap = 10;

    public Picture? barrasuperior { get; init; }

    public required GuiStyle estilo_volver { get; init; }

    public required GuiStyle estilo_ingles { get; init; }

    public required GuiStyle estilo_spanish { get; init; }

    public required GuiStyle estilo_brasileiro { get; init; }

    public required GuiStyle estilo_audio_activo { get; init; }

    public required GuiStyle estilo_audio_desactivado { get; init; }

    public bool Active_audio { get; private set; } = true;

    protected override void OnGui()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        Gui.Picture(new(0, 0, w, w / 9), barrasuperior);
        if (Gui.Button(new(w / 28, h / 30, w / 9, w / 9), "", estilo_volver)) Scene.Load("configuration");

        LanguageButton(0, "English", estilo_ingles);
        LanguageButton(1, "Español", estilo_spanish);
        LanguageButton(2, "Português", estilo_brasileiro);

        // The style is picked before the button is drawn, so a press changes the icon from the
        // next call on.
        var audioStyle = Active_audio ? estilo_audio_activo : estilo_audio_desactivado;
        if (Gui.Button(new(w - w / 15, h - h / 8, w / 18, w / 18), "", audioStyle)) Active_audio = !Active_audio;
    }

    private static void LanguageButton(int row, string name, GuiStyle style)
    {
        var (w, h) = (Screen.Width, Screen.Height);
        // Rows step by the button's height plus the gap: at a height of 720 they start at 240, 340
        // and 440.
        if (Gui.Button(new(w / 2 - w / 6, h / 3 + row * (h / 8 + Gap), h / 4 * 2, h / 8), name, style)) Scene.Load(SceneNames.Title);
    }
}
