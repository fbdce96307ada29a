/*
 * Builds the advert screens for the local service and hands that service to the AdManager on the
 * same root. Banner, interstitial and clip each get their own cards, one for each entry of
 * StudioGame.Sisters and in that order. The two full screens share their frame, cards, mark and
 * close button; the interstitial adds a way to the store, the clip a timer. All three start
 * inactive, and each sets its own layer, so the root's order of 0 does not place them.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Scenes;

/// <summary>The advert manager and, under it, the local service's three screens with a card for each sister game.</summary>
internal static class Adverts
{
    /// <summary>Over the scene and its panels, under the curtain and the dialogs.</summary>
    public const int BannerOrder = Layers.Curtain - 100;

    private const float BannerWidth = 560;
    private const float BannerHeight = 56;

    /// <summary>The middle of a card's right side, where its words are; the hero has the left.</summary>
    private const float WordsX = 345;

    private static readonly Vector3 TopLeft = new(-555, 316, 0);
    private static readonly Vector3 TopRight = new(555, 280, 0);

    /// <summary>
    /// Every game in StudioGame.Sisters needs an entry, since the cards look theirs up by index and
    /// a missing key throws while the scene is being built.
    /// </summary>
    private static readonly Dictionary<StudioGame, string> Slogans = new()
    {
        [StudioGame.Ploxa] = "Pinta el mar de colores",
        [StudioGame.Wendrik] = "Lee cuentos con un dragón",
        [StudioGame.Sorvel] = "Construye y resuelve puzles",
    };

    public static void Build()
    {
        var root = Canvas.Create("AdManager", order: 0);
        var service = root.Add(new LocalAdService { Banner = Banner(root), Interstitial = Interstitial(root), Clip = Clip(root) });
        root.Add(new AdManager
        {
            Service = service,
            AndroidBannerId = LocalAdService.BannerUnit,
            AndroidInterstitialId = LocalAdService.InterstitialUnit,
            AndroidRewardVideoId = LocalAdService.RewardedUnit,
        });
    }

    private static BannerScreen Banner(Node root)
    {
        // Half the banner's height less half the screen's puts its lower edge exactly on the foot
        // of the screen, whatever BannerHeight is.
        var banner = root.Child("advert-banner").Ordered(BannerOrder).At(0, (BannerHeight - ScreenSize.Reference.Height) / 2).Inactive();
        banner.Panel("strip", "adverts/strip", BannerWidth, BannerHeight).Pressable();
        banner.Caption("mark", "Anuncio", size: 15, 84, 22).At(228, -2).Opacity = 0.6f;
        return banner.Add(new BannerScreen { Cards = [.. StudioGame.Sisters.Select(game => BannerCard(banner, game))] });
    }

    private static Node BannerCard(Node banner, StudioGame game)
    {
        // The parts share one line of the 560 pixel strip: the name takes -216 to -96, the slogan
        // -89 to 181, and the mark "Anuncio" starts at 186. A longer slogan has no room to grow
        // without moving the mark.
        var card = banner.Child(game.Name);
        card.Sprite("icon", CrossPromotion.IconOf(game), height: 44).At(-244, -3);
        card.PlainText("name", game.Name, size: 27, 120, 40).At(-156, -3).Tinted(Palette.Violet);
        card.Caption("slogan", Slogans[game], size: 20, 270, 40).At(46, -3);
        return card;
    }

    private static AdScreen Interstitial(Node root)
    {
        var node = FullScreen(root, "advert-interstitial");
        // The screen is added before its buttons because they take its methods as their actions.
        var screen = node.Add(new AdScreen { Cards = Cards(node) });
        Buttons.Key(node, "advert-store", "violet", 340, 84, caption: "Ver en la tienda").At(WordsX, -185)
            .With(new Button(screen.VisitStore));
        AddMarkAndClose(screen);

        // It never ends by itself, so a child who cannot read is shown the way out.
        node.Sprite("hand", "ui/hand", height: 96).At(TopRight + new Vector3(26, -88, 0)).With(new Bob { Height = 8, Period = 0.9f });
        return screen;
    }

    private static ClipScreen Clip(Node root)
    {
        var node = FullScreen(root, "advert-clip");
        var cards = Cards(node);
        var timer = node.Child("timer").At(WordsX, -195);
        timer.Sprite("rim", "ui/circle", height: 156).Tinted(Palette.Ink);
        // Drawn 12 pixels smaller than the rim, so 6 pixels of ink stay visible all round.
        // ClipScreen gets this renderer as its Progress.
        var progress = timer.Sprite("progress", "ui/circle", height: 144).Tinted(Palette.Mint).Get<SpriteRenderer>();
        timer.Sprite("Tod", "cast/tod-face", height: 108);
        timer.Sprite("heart", "ui/heart", height: 54).At(64, -50).With(new Bob { Height = 4, Period = 1 });
        var screen = node.Add(new ClipScreen { Cards = cards, Progress = progress });
        AddMarkAndClose(screen);
        return screen;
    }

    /// <summary>
    /// Inactive from the start, with an Overlay that holds the keys; the caller adds the screen
    /// component and the contents.
    /// </summary>
    private static Node FullScreen(Node root, string name) =>
        root.Child(name).Ordered(Layers.Advert).Inactive().With(new Overlay { HoldsKeys = true });

    private static void AddMarkAndClose(AdScreen screen)
    {
        screen.Node.Panel("mark", "panels/pill", 150, 54).At(TopLeft).OutlinedCaption("text", "Anuncio", size: 22, 120, 36);
        Buttons.Round(screen.Node, "advert-close", "close", height: 124).At(TopRight).With(new Button(screen.Close));
    }

    private static Node[] Cards(Node screen) => [.. StudioGame.Sisters.Select(game => Card(screen, game))];

    private static Node Card(Node screen, StudioGame game)
    {
        var card = screen.Child(game.Name);
        var picture = CrossPromotion.PictureOf(game);
        card.Sprite("scenery", $"{picture}-card");
        var hero = card.Sprite("hero", picture).At(-270, -10).With(new Bob { Height = 14, Period = 2 });
        // The animator ignores the time scale, so the hero dances on even while the game's time
        // stands still. The angle goes from 0 to 4 degrees at a quarter of the way, to -4 at three
        // quarters and back to 0, so the loop closes without a jump.
        hero.Add(new Animator { IgnoresTimeScale = true }).State("dance", duration: 3, loops: true)
            .Tween(progress => hero.Angle = 4 * MathF.Sin(progress * MathF.Tau));

        var words = card.Child("words").At(WordsX, 0);
        words.PlainText("name", game.Name, size: 116, 520, 150, outlined: true).At(0, 130);
        words.Panel("note", "panels/cream", 470, 150).At(0, -25);
        // At 410 wide it leaves 30 pixels of the note free on either side, and unlike the banner's
        // slogan it wraps.
        words.Caption("slogan", Slogans[game], size: 36, 410, 96, wraps: true).At(0, -20);
        return card;
    }
}
