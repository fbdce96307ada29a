using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The older credits: pages side by side, and a camera that steps from one to the next.</summary>
public static class OlderCreditsScene
{
    private const int Pages = 3;

    /// <summary>A zone of the camera fills the screen.</summary>
    private const float PixelsPerUnit = 1280 / Move_camera_screen.ZoneWidth;

    public static void Build()
    {
        var camera = OlderKit.Camera(PixelsPerUnit).Add(new Move_camera_screen());
        Backdrops.Space();

        var makers = Page(camera, 0, "Créditos");
        makers.Sprite("game", "logos/pekatu", height: 150).At(0, 125).Floating(seconds: 3);
        makers.Caption("heading", "Dibujos, música y programación", size: 34, 700, 52).At(0, 8);
        makers.Sprite("studio", "logos/orvanta", height: 190).At(0, -125);

        var typefaces = Page(camera, 1, "Tipografías");
        foreach (var (i, (typeface, holder)) in CreditsPanel.Fonts.Index())
        {
            typefaces.PlainText("typeface", typeface, size: 36, 700, 52).At(0, 160 - i * 112);
            typefaces.PlainText("holder", holder, size: 24, 700, 40).At(0, 118 - i * 112);
        }

        typefaces.PlainText("licence", "SIL Open Font License 1.1", size: 28, 700, 44).At(0, -185);
        Page(camera, 2, "¡Gracias por jugar!").Sprite("friends", "cast/goodies", height: 340).At(0, -10).Floating(seconds: 2);
        new Node("IaGame").With(new GUI_Credits { estilo_volver = Buttons.Style("buttons/back") });
    }

    private static Node Page(Move_camera_screen camera, int index, string title)
    {
        var page = new Node($"page {index + 1}").At(index * Move_camera_screen.ZoneWidth, -0.5f).Scaled(1 / PixelsPerUnit)
            .Board(title, 820, 540);
        if (index > 0) Buttons.Round(page, "previous", "left", height: 104).At(-490, 0).With(new Button(camera.Retroceder_zone));
        if (index < Pages - 1) Buttons.Round(page, "next", "right", height: 104).At(490, 0).With(new Button(camera.Avanzar_zone));
        return page;
    }
}
