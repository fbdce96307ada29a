/*
 * Assembles the screen under one node, front, which holds the wheel, the glow, the guide and, in
 * its child IaGame, the controls. One closing curtain is made early and shared by the planets and
 * the home button, which receive it as precarga. Wheel sets the stages round a hub, and
 * SideButtons adds the buttons at the side with the panels they open. The play button and the
 * showcase must exist before SideButtons runs, because the player sheet takes the collider of play
 * and another button opens the showcase.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The older front screen: the stages on a wheel that turns over a moon, and the ways to the other older screens.</summary>
public static class SelectGameScene
{
    private const int StagesOnWheel = 6;
    private const float ButtonSize = 92;

    public static void Build()
    {
        OlderKit.Camera();
        Backdrops.Space();
        Curtains.Opening();
        var curtain = Curtains.Closing();
        var front = new Node("front").With(new Revision_nivelesnuevos());
        var controls = front.Child("IaGame").Ordered(Layers.Hud);
        Wheel(front, controls, curtain);

        front.Plane("glow", "ui/glow", height: 17).At(0, 1.6f).Ordered(-1).Tinted(Palette.Sky).With(new palpito_agua());
        front.Child("hint").At(2.4f, -2.6f).Ordered(1).Sprite("hand", "ui/hand", 3).At(0, 0, 10).With(new dedo_animeup { subiday = 1.6f });

        // One material fills all four language fields, so the logo is the same whichever of them
        // is used.
        var logo = new Material("logos/pekatu");
        controls.Sprite("logo", "logos/pekatu", height: 4).At(0, 9.6f).With(new material_language
        {
            english_material = logo,
            spanish_material = logo,
            portuguese_material = logo,
            russian_material = logo,
        });
        Buttons.Round(controls.Pixels("corner").With(new alignment_left()), "back", "home", ButtonSize).At(-60, 8)
            .With(new BotonAtrasEscena { SceneToLoad = SceneNames.Title, precarga = curtain });
        // The alignment sits on the outer node and the floating on its child, so the two do not
        // compete for one position.
        Cast.TodPose(front.Pixels("guide").With(new alignment_left_barra()).Child("floating").Floating(seconds: 3), 170).At(-40, 240);

        var play = Buttons.Round(controls.Pixels("middle").At(0, -9.4f), "Btn_Play", "planets", height: 116)
            .With(new bt_toescena { scenetoload = SceneNames.WorldMenu });
        SideButtons(controls.Pixels("side").With(new AlinearHUD { Izquierda = false, Distancia = 2.2f }), play, Showcase(front));
    }

    private static void Wheel(Node front, Node controls, Node curtain)
    {
        const float Radius = 520, HubY = -16.4f;
        var wheel = front.Child("levels").At(0, HubY).With(new BoxCollider { Size = new(80, 80, 1), DetectsCollisions = false })
            .Add(new swipe_planetas { _animatorStages = front.Child("PadreEscena").Add(new Animator()) });
        wheel.Node.Sprite("hub", "older/hub", height: 21);

        for (var position = 0; position < swipe_planetas.Positions; position++)
        {
            // Each place hangs 520 pixels up its own spoke, and the spoke is turned by the
            // negative of its position's angle. Once the wheel has turned by
            // posicionStages(position) the two angles cancel, and that place stands upright above
            // the hub.
            var spoke = wheel.Node.Pixels("spoke");
            spoke.Angle = -swipe_planetas.posicionStages(position);
            var (place, stage) = (spoke.Child("place").At(0, Radius), position + 1);
            // Positions count from 0 and stages from 1: position 5 is stage 6, the last with a
            // planet, and position 6 would get the coming-soon sign.
            if (stage > StagesOnWheel)
            {
                OlderKit.ComingSoon(place).At(0, -70);
                continue;
            }

            place.Sprite($"screen{stage}", Backdrops.World(stage).Picture("planet"), height: 330).At(0, 20).Pressable(margin: -0.15f)
                .With(new Tap_stageanterior { Stage = stage, Script_swipe_menu = wheel, GuiStage = controls, precarga = curtain });
            place.Child("name").At(0, -140).Scaled(0.6f).Ribbon(GUI_selectScreen.TitleOf(stage), 480);
        }
    }

    private static void SideButtons(Node side, Node play, Node showcase)
    {
        Buttons.Round(side, "configuration", "settings", ButtonSize).At(0, 296).With(new bt_toescena { scenetoload = "configuration" });
        Buttons.Round(side, "showcase", "story", ButtonSize).At(0, 190).Opens(showcase);
        // Has to come before the players button, whose sheet needs this button's collider as well
        // as that of play.
        var rate = Buttons.Round(side, "BtnValorar", "rate", ButtonSize).At(-106, 296).Opens(SumGate.Build(door: null));

        var face = new Material("cast/tod-face");
        var players = Buttons.Key(side, "players", "sky", ButtonSize + 8, ButtonSize).At(-216, 296).Opens(PlayersSheet.Build(play, rate));
        players.Face().Sprite("player", "cast/tod-face", height: 62).At(0, 6)
            .With(new material_language_cambiarjugador { player1 = face, jugador1 = face, jugador1_bra = face, jugador1_rus = face });

        Buttons.Pictured(side, "challenges", "operations/challenge", ButtonSize).At(0, 84)
            .With(new bt_toescena { scenetoload = GUI_selectScreen.ChallengeScene });
        side.Sprite("hasdesbloqueado", "ui/padlock-open", height: 60).At(-56, 110).With(new Script_hasdesbloqueado(), new palpito());
    }

    /// <summary>Inactive. It takes the place of the front screen, and shows the worlds one by one.</summary>
    private static Node Showcase(Node front)
    {
        // A node of its own and not a child of front: its animation state deactivates front, which
        // would take a child down with it.
        var showcase = new Node("Tellmoor").Inactive();
        showcase.Add(new Animator()).State("shown").At(0, () => front.Active = false);
        foreach (var (i, stop) in OlderKit.Carousel(showcase, new swipe_menuanterior()).Index())
        {
            // The periods differ, from 3 seconds for the first globe to 4.5 for the sixth, so the
            // globes do not float in step.
            stop.Sprite("globe", Backdrops.World(i + 1).Picture("planet"), height: 380).At(0, 50).Floating(seconds: 3 + i * 0.3f);
            stop.Child("name").At(0, -170).Scaled(0.8f).Ribbon(WorldNames.Of(i + 1), 500);
        }

        Buttons.Pictured(showcase.Pixels("links").At(18, -9.4f).Ordered(Layers.Hud), "studio", "logos/orvanta", height: 110)
            .With(new BotonEnlace { Enlace = OrvantaGameStatic.GetAppMoreGamesPage() }, new WebLevel());
        return showcase.With(new GUI_Tellmoor
        {
            esquina = Picture.Load("older/corner"),
            moneda = Picture.Load("items/coin-large"),
            estilo_volver = Buttons.Style("buttons/back"),
            estiloTexto = [CoinCount(size: 18), CoinCount(size: 32), CoinCount(size: 40)],
        });
    }

    private static (GuiStyle Text, GuiStyle Shadow) CoinCount(float size)
    {
        var text = new GuiStyle { TextSize = size, Text = new() { Align = TextAlign.Left } };
        // The shadow is a copy of the text style with just the colour changed, so size and
        // alignment stay equal in both.
        return (text, text with { TextColor = Palette.Ink });
    }
}
