using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The studio's logo, shown while the objects that live for the whole run come up.</summary>
internal static class CompanyScene
{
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

    private static void AddStudioLogo()
    {
        const float Entrance = 0.45f;
        const float RaysTurn = 25;
        var screen = Canvas.Create("studio", Layers.Hud).With(new company_time());
        var rays = screen.Sprite("rays", "ui/rays", height: 720).At(0, 60);
        var logo = screen.Sprite("studio-logo", "logos/orvanta");
        screen.Add(new Animator()).State("enter", duration: 1)
            .Tween(share => logo.LocalScale = new(0.4f + 0.6f * share), Curve.Overshoot, to: Entrance)
            .Tween(share => screen.Opacity = share, Curve.EaseOut, to: Entrance)
            .Tween(share => rays.Angle = -RaysTurn * share);
    }

    private static void AddLogoSounds()
    {
        var logo = new Node("Logo").With(new AudioSource("logo-jingle"));
        logo.Add(new LogoScript { _vozEntrada = logo.Child("voice").Add(new AudioSource("logo-voice")) });
    }

    private static void AddMusic()
    {
        var music = new Node("MusicManager");
        music.Add(new MusicManager { MenuMusic = Track("menu"), MathMusic = Track("maths"), GameMusic = Track("action") });

        AudioSource Track(string name) => music.Child($"music-{name}").Add(new AudioSource($"music-{name}") { Loop = true });
    }
}
