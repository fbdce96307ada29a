/*
 * Builds what remains on screen when the story ends. Title hangs on the meadow, which stands
 * still, while Play and Corners hang on the glass, which moves with the camera; TitleScene hands
 * all three results to the sequence. Tod and Friends also serve the story's last shots, so the
 * figures there stand exactly where the title's cast will stand.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The title as it stands once the story is over: logo, cast, play button and corners. All of it begins inactive.</summary>
internal static class TitleFront
{
    /// <summary>
    /// The chase in the story ends here too, so Tod stops where his next pose begins.
    /// </summary>
    public const float TodX = -205;

    private const float CornerButton = 88;

    public static Node Title(Node meadow)
    {
        var title = meadow.Child("title").Inactive();
        // The name and both emitters are children of this node, so they make their entrance with
        // it.
        var logo = title.Child("logo").At(0, 150).Ordered(1);
        logo.Sprite("game-logo", "logos/pekatu", height: 285).With(new Bob { Height = 7 });
        Effects.Emitter(logo, "glitter", Effects.Glitter with { Area = new(26, 8) }, playOnEnable: true);
        Effects.Emitter(logo, "confetti", Effects.Confetti, playOnEnable: true);
        PanelParts.PopIn(logo).Cue(0, "sparkle");

        var cast = title.Child("cast").At(0, TitleSet.Ground);
        var tod = cast.Child("host").With(new proporcion_izquierda());
        // Both poses stand in the same spot, so one begins inactive and the animator must always
        // switch the two together. In each round of six seconds Tod waves for two and points for
        // four.
        var (waving, pointing) = (Tod(tod, "wave"), Tod(tod, "point").Inactive());
        tod.Add(new Animator()).State("greet", duration: 6, loops: true)
            .At(0, () => (waving.Active, pointing.Active) = (true, false))
            .At(2, () => (waving.Active, pointing.Active) = (false, true));
        Friends(cast).With(new proporcion_alineacioder());
        return title;
    }

    /// <summary>Tod in his place, under a parent that lies on the ground.</summary>
    public static Node Tod(Node ground, string pose) => Cast.TodPose(ground, height: 262, pose, onFeet: true).At(TodX, 0);

    /// <summary>The friendly numbers in their places, under a parent that lies on the ground.</summary>
    public static Node Friends(Node ground)
    {
        // The story brings these in one by one in the order of the node's children. It also reads
        // their positions as if this parent had no offset, so move the friends and not the parent.
        var friends = ground.Child("friends");
        Cast.Three(friends, height: 190, "idle", onFeet: true).At(215, 0);
        Cast.Five(friends, height: 200, "idle", onFeet: true).At(375, 0);
        Cast.Eight(friends, height: 190, "idle", onFeet: true).At(540, 0);
        Cast.Two(friends, height: 150, "fly", onFeet: true).At(470, 170).With(new Bob { Height = 12, Period = 1.6f });
        return friends;
    }

    public static Node Play(Node glass)
    {
        // The entrance is given to this parent, so the halo and the button come in as one.
        var play = glass.Child("play").At(10, -105).Inactive();
        play.Sprite("halo", "ui/rays", height: 340).With(new Animation_alpha_halo(), new Rotate { speed = -14 });
        Buttons.Round(play, "btn_play", "play", height: 170).With(new palpito(), new Boton { Entrada = "play" });
        PanelParts.PopIn(play);
        return play;
    }

    /// <param name="cover">Fades in before the story is shown again.</param>
    public static Node[] Corners(Node glass, Animation_alpha_intro cover)
    {
        var settings = Corner(glass, new alignment_left_configura(), 26, -24);
        MenuSheets.Button(settings, "abrirconfig", "settings", CornerButton);

        var rating = Corner(glass, new alignment_left_bt_valora(), 0, 0);
        MenuSheets.Button(rating, "valorar", "rate", CornerButton);

        var promotion = Corner(glass, new alignment_righ_mascuatro(), 0, -17);
        // This corner's content is left to CrossPromotion, which gets the same button height as
        // the others.
        CrossPromotion.Build(promotion, CornerButton);

        var story = Corner(glass, new alignment_right_repetirintro(), 0, -32);
        // This button does two things: it sends "verintro" and it starts the cover's fade.
        MenuSheets.Button(story, "verintro", "story", CornerButton).With(new Button(cover.ArrancarFadeIn));

        var player = Corner(glass, new alignment_left_jugador(), -20, -8);
        AddPlayerLine(player);
        return [settings, rating, promotion, story, player];
    }

    private static Node Corner(Node glass, ViewportAnchor anchor, float x, float y)
    {
        // The outer node holds the anchor, and the inner one the offset and the entrance. The
        // inner one is returned and switched on and off, so the anchor's node stays active while
        // the content is hidden.
        var corner = glass.Child("corner").With(anchor).Child("content").At(x, y).Inactive();
        PanelParts.PopIn(corner);
        return corner;
    }

    /// <summary>Who is playing: in words, and for the child as the number on a birthday cake.</summary>
    private static void AddPlayerLine(Node corner)
    {
        const float Size = 26;
        const float Height = 44;
        var line = corner.Plate("player line", "pill", 370, 56);
        var cake = line.Sprite("SimboloMas", "title/cake", height: 66).At(-156, 0);

        // Each word leans towards its number, so that the gap between them is one space in every language.
        var word = line.OutlinedCaption("TextoJugadorConfig", "Jugador", Size, 120, Height, align: TextAlign.Right).At(-52, 0);
        // The boxes meet where the text is aligned: the word's ends at 8 and this one begins at
        // 10, the age's ends at 75 and the years' begins at 77. Changing a width means moving its
        // centre by half as much to keep that edge.
        var slot = line.PlainText("NumerodeJugadorConfig", "", Size, 34, Height, outlined: true, align: TextAlign.Left).At(27, 0);
        var age = line.PlainText("TextoNumeroAnosConfig", "", Size, 42, Height, outlined: true, align: TextAlign.Right).At(54, 0);
        var years = line.OutlinedCaption("TextoAnosConfig", "años", Size, 88, Height, align: TextAlign.Left).At(121, 0);
        line.Add(new jugador_script
        {
            _NumerodeJugador = slot.Get<Label>(),
            _TextAnosJugador = age.Tinted(Palette.Sun).Get<Label>(),
            Years = years.Tinted(Palette.Sun).Add(new YearsWord()),
            Others = [cake.Get<Renderer>(), word.Get<Renderer>(), years.Get<Renderer>()],
        });

        // The row on the cake and the component share these two digit objects, as on the
        // question's cake in the settings.
        var candles = new edad { Unidades_unidades = new unidades(), Decenas_decenas = new decenas_jugador() };
        Digits.Row(cake, "edad", height: 32, candles.Unidades_unidades, candles.Decenas_decenas).At(-6, -8).With(candles);
    }
}
