/*
 * Assembles the title screen in two halves. AddSequence builds the story's shots and the title on
 * the set, hands them to one Anime_portada, and gives the skip button that sequence with the same
 * runner, camera and subtitles. AddMenu builds the panels on a separate node and joins them
 * through MenuManager. The set has to come first, because its meadow, glass and camera are what
 * the rest is attached to.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The title screen: the story, the title with its buttons, and the main menu's panels.</summary>
internal static class TitleScene
{
    public static void Build()
    {
        var set = TitleSet.Build();
        var cover = Canvas.Create("cover", Layers.Curtain).Sprite("night", "worlds/space/sky").Add(new Animation_alpha_intro());
        // The opening curtain is used only when the story has been seen.
        if (btn_omitirintro.StorySeen) Curtains.Opening();

        AddSequence(set, cover);
        AddMenu();
    }

    private static void AddSequence(TitleSet set, Animation_alpha_intro cover)
    {
        var camera = set.Camera.Get<camera_mov>();
        var (cloud, pictures) = StoryThoughts.Build(set.Meadow);
        // The wreck comes back separately because it isn't a child of the crash, and so remains
        // when the crash is deactivated.
        var (crash, ship, wreck) = StoryCrash.Build(set.Meadow);
        var runner = StoryAction.Runner(set.Meadow);
        var subtitles = StorySubtitles.Build();
        // The initializer runs completely before Add is called, so the component joins its node
        // with every part already built.
        var sequence = new Node("Todd").Add(new Anime_portada
        {
            elementonave = ship,
            elemento5 = runner,
            navenube = cloud,
            malos = pictures,
            Wreck = wreck,
            Extras = [StoryFlight.Build(), crash, StoryAction.Build(set.Meadow), AddEmblem(set.Glass)],
            elemento4 = TitleFront.Title(set.Meadow),
            MenuElements = TitleFront.Corners(set.Glass, cover),
            btn_play = TitleFront.Play(set.Glass),
            Camera_mov = camera,
        });

        // Ordered one above its siblings on the glass.
        var corner = set.Glass.Child("skip corner").Ordered(1).With(new alignment_right());
        Buttons.Round(corner, "btn_omitirintro", "skip", height: 96).At(62, 0).With(new btn_omitirintro
        {
            animeportada = sequence,
            Todd_portada_anime = runner,
            Camera_mov = camera,
            MaterialIntro = subtitles,
        });
    }

    /// <summary>The game's name in a corner, for as long as the story hides the title.</summary>
    private static Node AddEmblem(Node glass)
    {
        // The outer node carries the anchor and the logo carries the offset. The node goes into
        // Extras and not into MenuElements, with the story's shots.
        var corner = glass.Child("emblem").With(new alignment_tobportada());
        corner.Sprite("small-logo", "logos/pekatu", height: 64).At(52, -4);
        return corner;
    }

    private static void AddMenu()
    {
        // The node takes its name from MenuManager's own constant, so change the name there.
        var menu = new Node(MenuManager.ObjectName).With(new AudioController(), new Timescale(), new Atras_salir());
        var settings = SettingsPanel.Build(menu);
        var (keypad, entry) = AgeKeypad.Build(menu);
        // Added last, since it needs the settings and the keypad built above. In IconosAudio the
        // picture for sound off is at 0 and the one for sound on at 1; keep that order.
        menu.Add(new MenuManager
        {
            creditos = CreditsPanel.Build(menu),
            precarga = Curtains.Closing(),
            Banderas = LanguageList.Flags(),
            _botonIdioma = settings.Language,
            SeleccionJugadores = settings.Players,
            AnimacionConfig = settings.Animator,
            AnimacionIntroducirRespuesta = keypad,
            IndicadorAudio = settings.AudioIcon,
            TextoAudio = settings.AudioText,
            IconosAudio = [Picture.Load("buttons/sound-off"), Picture.Load("buttons/sound-on")],
            CampoIntroducir = entry,
        });
    }
}
