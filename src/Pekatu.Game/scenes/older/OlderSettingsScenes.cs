/*
 * Builds two scenes in which a component on the IaGame node draws the buttons from the styles
 * given to it, while ordinary nodes supply the scenery and a canvas of words one layer above the
 * GUI. BuildConfiguration writes an icon and a caption over each large key with KeyLabel;
 * BuildLanguages gives its keys a text style from LanguageKey instead. Places on that canvas have
 * to agree with where the GUI component puts its buttons, as nothing here links the two.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The older settings and their list of languages, whose buttons are drawn by the immediate-mode GUI.</summary>
public static class OlderSettingsScenes
{
    /// <summary>The middle of the buttons, which the GUI sets a little left of the screen's.</summary>
    private const float ColumnX = -33;

    public static void BuildConfiguration()
    {
        OlderKit.Camera();
        Backdrops.Landscape(stage: 1, groundY: 640, props: false);
        // Pixels scales what is inside the node and not its own place, so -14.5 and -4 are world
        // units while the ship's 330 is in pixels.
        OlderKit.Pixels(null, "fotonave").At(-14.5f, -4).With(new proporcion_izquierda_fotonave()).Sprite("ship", "ship/crashed", 330);
        var tod = OlderKit.Pixels(null, "guide").At(11.5f, -9.4f).With(new proporcion_alineacioder_minijuegocontar());
        Cast.TodPose(tod, height: 300, onFeet: true);

        var labels = Labels("Ajustes");
        KeyLabel(labels.Child("language").At(ColumnX, 90), "language", "Idioma");
        KeyLabel(labels.Child("credits").At(ColumnX, -170), "credits", "Créditos");
        new Node("IaGame").With(new GUI_configuration
        {
            barrasuperior = Picture.Load("older/top-bar"),
            estilo_volver = Buttons.Style("buttons/back"),
            estilo_language = Buttons.Style("panels/key-sky"),
            estilo_credits = Buttons.Style("panels/key-sun"),
            estilo_audio_activo = Buttons.Style("buttons/sound-on"),
            estilo_audio_desactivado = Buttons.Style("buttons/sound-off"),
        });
    }

    public static void BuildLanguages()
    {
        OlderKit.Camera().With(new input_touch { speed = 0.004f });
        Backdrops.Space();
        var scenery = OlderKit.Pixels(null, "scenery");
        scenery.Sprite("globe", Backdrops.World(2).Picture("planet"), height: 380).At(-430, -70).Floating(seconds: 4);
        // The rock node is what floats, so the asteroid and Tod rise and fall together.
        var rock = scenery.Child("rock").At(370, -170).Floating(seconds: 3);
        rock.Sprite("asteroid", "worlds/space/asteroid", height: 170).At(0, -62);
        Cast.TodPose(rock, height: 280, onFeet: true);

        // Far worlds, smaller the farther, and Two flying round them.
        foreach (var (stage, x, y, size) in new[] { (5, 560f, 170f, 150f), (4, -40f, -285f, 120f), (3, -210f, 160f, 90f) })
            scenery.Sprite("far world", Backdrops.World(stage).Picture("planet"), height: size).At(x, y).Floating(seconds: size / 30);
        Cast.Two(scenery, height: 120, "fly").At(-600, 170)
            .With(new Drift { Velocity = new(70, 0), Range = 760 }, new Bob { Height = 14, Period = 2 });

        Labels("Idioma");
        new Node("IaGame").With(new GUI_language
        {
            barrasuperior = Picture.Load("older/top-bar"),
            estilo_volver = Buttons.Style("buttons/back"),
            estilo_ingles = LanguageKey("sky"),
            estilo_spanish = LanguageKey("sun"),
            estilo_brasileiro = LanguageKey("mint"),
            estilo_audio_activo = Buttons.Style("buttons/sound-on"),
            estilo_audio_desactivado = Buttons.Style("buttons/sound-off"),
        });
    }

    /// <summary>A canvas over the GUI, with the title of its top bar.</summary>
    private static Node Labels(string title)
    {
        var labels = Canvas.Create("labels", Layers.Gui + 1);
        labels.OutlinedCaption("title", title, size: 60, 700, 90).At(ColumnX, 298);
        return labels;
    }

    /// <summary>
    /// Adds a picture and words but no button, so moving a label does not move the key drawn
    /// beneath it.
    /// </summary>
    private static void KeyLabel(Node key, string icon, string caption)
    {
        key.Sprite("icon", $"buttons/{icon}", height: 92).At(0, 32);
        key.OutlinedCaption("caption", caption, size: 34, 310, 50).At(0, -40);
    }

    /// <summary>
    /// The with expression copies the style, leaving the one from Buttons.Style as it was. The text
    /// size is worked out once, while the scene is built: a screen 760 high gives 40.
    /// </summary>
    private static GuiStyle LanguageKey(string colour) => Buttons.Style($"panels/key-{colour}") with
    {
        TextSize = Screen.Height / 19f,
        Text = new() { Outline = Palette.Ink },
    };
}
