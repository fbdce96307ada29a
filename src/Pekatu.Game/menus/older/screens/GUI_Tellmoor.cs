using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The frame of the older showcase: a corner, a back button and a sample count of coins.</summary>
public sealed class GUI_Tellmoor : Component
{
    private const string Coins = "213";
    private const int TextSide = 100;
    private const int ShadowShift = 2;

    public Picture? esquina { get; init; }

    public Picture? moneda { get; init; }

    public required GuiStyle estilo_volver { get; init; }

    /// <summary>For low, middling and tall screens.</summary>
    public required (GuiStyle Text, GuiStyle Shadow)[] estiloTexto { get; init; }

    protected override void OnGui()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        Gui.Picture(new(-(w / 20), -(h / 2), h / 2, h + h / 2), esquina);
        Gui.Picture(new(w - w / 9, 0, h / 6, h / 6), moneda);

        var (text, shadow) = estiloTexto[h switch { < 500 => 0, < 800 => 1, _ => 2 }];
        var left = w - w / 9 - h / 12;
        Gui.Label(new(left - ShadowShift, -ShadowShift, TextSide, TextSide), Coins, shadow);
        Gui.Label(new(left, 0, TextSide, TextSide), Coins, text);
        if (Gui.Button(new(w / 28, h / 30, w / 9, w / 9), "", estilo_volver)) Scene.Load(SceneNames.OlderFront);
    }
}
