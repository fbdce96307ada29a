/*
 * Shows the studio's animated logo over hills at dawn, with a jingle and a voice, and creates the
 * game's long-lived objects: the managers, the music, the adverts, the parental gate and the login
 * panel. The managers and the music stand on nodes of their own instead of under the studio's
 * canvas, so they do not depend on the picture.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The studio's logo, shown while the objects that live for the whole run come up.</summary>
internal static class CompanyScene
{
    /// <summary>
    /// Pairs a language code with the font for its script; GameManager receives the whole table.
    /// </summary>
    private static readonly FuenteIdioma[] Fonts =
    [
        new("cs", new("chinese-simplified")),
        new("ct", new("chinese-traditional")),
        new("jp", new("japanese")),
        new("ko", new("korean")),
        new("ar", new("arabic")),
    ];

    public static void Build()
    {
        Backdrops.Space();
        AddDawn();
        AddStudioLogo();
        AddLogoSounds();

        // The objects that live for the whole run.
        new Node(GameManager.ObjectName).With(new GameManager { FuentesIdioma = Fonts });
        new Node("TimeManager").With(new TimeManager());
        AddMusic();
        Adverts.Build();
        ParentalGate.Build();
        LoginPanel.Build();
    }

    /// <summary>Hills at dawn, and little balloons like the one in the logo rising past it.</summary>
    private static void AddDawn()
    {
        // One layer above the backdrop, so that the hills cover the space behind them.
        var dawn = Canvas.Create("dawn", Layers.Backdrop + 1);
        dawn.Sprite("hills", "boot/dawn-hills").At(0, -210);
        // The columns are x, y, height and speed. Larger balloons rise faster, which makes them
        // look nearer, and bob more slowly: the one 150 high moves at (10.2, 34) with a period of
        // 150 / 40 = 3.75 s.
        foreach (var (x, y, size, speed) in new[] { (-470f, -120f, 150f, 34f), (430f, -40f, 110f, 26f), (560f, -250f, 80f, 20f), (-300f, 180f, 70f, 16f) })
            dawn.Sprite("balloon", "boot/balloon", height: size).At(x, y)
                .With(new Drift { Velocity = new(speed * 0.3f, speed), Range = 900 }, new Bob { Height = 6, Period = size / 40 });
    }

    private static void AddStudioLogo()
    {
        const float Entrance = 0.45f;
        const float RaysTurn = 25;
        var screen = Canvas.Create("studio", Layers.Hud).With(new company_time());
        var rays = screen.Sprite("rays", "ui/rays", height: 720).At(0, 60);
        var logo = screen.Sprite("studio-logo", "logos/orvanta");
        // The three tweens run side by side in one state. The logo grows from 0.4 to full size,
        // going a little beyond it on the way, while the screen fades in, both within 0.45 s; the
        // rays go on turning for the whole second, through 25 degrees.
        screen.Add(new Animator()).State("enter", duration: 1)
            .Tween(share => logo.LocalScale = new(0.4f + 0.6f * share), Curve.Overshoot, to: Entrance)
            .Tween(share => screen.Opacity = share, Curve.EaseOut, to: Entrance)
            .Tween(share => rays.Angle = -RaysTurn * share);
    }

    private static void AddLogoSounds()
    {
        var logo = new Node("Logo").With(new AudioSource("logo-jingle"));
        // The voice has a source on a child node, apart from the jingle's, so that the script can
        // start it separately.
        logo.Add(new LogoScript { _vozEntrada = logo.Child("voice").Add(new AudioSource("logo-voice")) });
    }

    private static void AddMusic()
    {
        var music = new Node("MusicManager");
        music.Add(new MusicManager { MenuMusic = Track("menu"), MathMusic = Track("maths"), GameMusic = Track("action") });

        // Gives each track its own node and looping source, so that one can be played or stopped
        // without touching the others.
        AudioSource Track(string name) => music.Child($"music-{name}").Add(new AudioSource($"music-{name}") { Loop = true });
    }
}
