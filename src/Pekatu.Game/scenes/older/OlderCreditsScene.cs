/*
 * Lays three boards along the x axis, one camera zone apart, so that moving the camera by a zone
 * brings the next board into view. Build makes the camera first, because Page ties its arrows to
 * that camera's zone methods; each page is then filled in its own pixel coordinates. PixelsPerUnit
 * sets both the camera's size and the scale of the pages, which keeps a page's pixels equal to
 * those of the screen.
 */
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The older credits: pages side by side on the moon, and a camera that steps from one to the next. The cast stand
/// by each page where its arrows leave room.</summary>
public static class OlderCreditsScene
{
    /// <summary>
    /// Decides which page goes without a next arrow, so it must agree with the indices 0 to 2 that
    /// Build passes to Page.
    /// </summary>
    private const int Pages = 3;

    /// <summary>The ground, in the pixels of a page.</summary>
    private const float Feet = -294;

    /// <summary>A zone of the camera fills the screen.</summary>
    private const float PixelsPerUnit = 1280 / Move_camera_screen.ZoneWidth;

    public static void Build()
    {
        var camera = OlderKit.Camera(PixelsPerUnit).Add(new Move_camera_screen());
        Backdrops.Landscape(stage: 7, groundY: 668);

        var makers = Page(camera, 0, "Créditos");
        makers.Sprite("game", "logos/pekatu", height: 150).At(0, 125).Floating(seconds: 3);
        makers.Caption("heading", "Dibujos, música y programación", size: 34, 700, 52).At(0, 8);
        makers.Sprite("studio", "logos/orvanta", height: 190).At(0, -125);
        Cast.TodPose(makers, height: 300, "wave", onFeet: true).At(-500, Feet);
        Cast.Two(makers, height: 180, "fly").At(-520, 190).Floating(seconds: 1.7f);

        var typefaces = Page(camera, 1, "Tipografías");
        foreach (var (i, (typeface, holder)) in CreditsPanel.Fonts.Index())
        {
            // Rows are 112 apart, with the holder 42 below its typeface, so a third row stands at
            // -64 and -106. A fourth would come to -176 and -218 and run into the licence at -185.
            typefaces.PlainText("typeface", typeface, size: 36, 700, 52).At(0, 160 - i * 112);
            typefaces.PlainText("holder", holder, size: 24, 700, 40).At(0, 118 - i * 112);
        }

        typefaces.PlainText("licence", "SIL Open Font License 1.1", size: 28, 700, 44).At(0, -185);
        Cast.Three(typefaces, height: 170, "idle", onFeet: true).At(-520, Feet);
        Cast.Four(typefaces, height: 170, "idle", onFeet: true).At(530, Feet);

        var thanks = Page(camera, 2, "¡Gracias por jugar!");
        thanks.Sprite("friends", "cast/goodies", height: 340).At(0, -10).Floating(seconds: 2);
        Cast.One(thanks, height: 190, "good", onFeet: true).At(520, Feet);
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
