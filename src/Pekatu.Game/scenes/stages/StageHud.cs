using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The head-up display of a stage, in pixels from the middle of the screen.</summary>
internal static class StageHud
{
    private const float Top = 306;
    private const float Left = -620;
    private const float DigitHeight = 42;

    public static Node Build(bool endless)
    {
        var root = Canvas.Create("hud", Layers.Hud);
        var menu = PauseMenu.Build(leavePicture: endless ? "maths" : "map");
        menu.Resume.With(new BotonPause { Entrada = hud.Resume });
        menu.Leave.With(new BotonPause { Entrada = hud.Leave });

        // The button's area overhangs the screen's corner; its picture must not.
        var style = Buttons.Style("buttons/pause") with { Margin = new(0.2f) };
        root.Add(endless ? Endless(root, style, menu.Root) : Level(root, style, menu.Root));
        // Only a sign that Tod has acorns, so it sits under him and behind: everything to answer comes in from the right.
        root.Sprite("throw", "items/throw-button", height: 96).At(-572, -294).With(new Btn_disparo());
        return root.With(new Atras_gameplay());
    }

    private static hud Level(Node root, GuiStyle style, Node menu)
    {
        var display = new hud
        {
            estilo_pause = style,
            PausaMenu = menu,
            Coins = Counter(root, Left, "items/coin", new mon_unidades(), new mon_decenas(), new mon_centenas()),
            Score = Counter(root, Left + 195, "ui/star", FourDigits()),
            Ammunition = Counter(root, Left + 420, null, new mun_unidades(), new mun_decenas(), new mun_centenas()),
        };
        BombIndicator(root, Left + 452);
        return display;
    }

    private static hud Endless(Node root, GuiStyle style, Node menu)
    {
        root.Add(new hud_survive { Metres = Counter(root, Left, "buttons/endless", FourDigits()) });
        if (Preferences.GetInt(IaGame.RecordKey) is > 0 and var record)
            DigitDisplay.Show(record, Counter(root, Left + 305, "ui/trophy", FourDigits()));
        BombIndicator(root, Left + 255);
        return new hud { estilo_pause = style, PausaMenu = menu };
    }

    private static DigitDisplay[] FourDigits() => [new unidades(), new decenas(), new centenas(), new unimillar()];

    /// <summary>A pill with an icon and a row of digits, blank until they are given a number.</summary>
    private static DigitDisplay[] Counter(Node root, float left, string? icon, params DigitDisplay[] unitsFirst)
    {
        const float IconRoom = 70;
        var digits = unitsFirst.Length * Digits.Pitch * DigitHeight;
        var width = IconRoom + digits + 18;
        var counter = root.Child("counter").At(left, Top);
        counter.Panel("pill", "panels/pill", width - 10, 56).At(width / 2 + 5, 0);
        if (icon is not null) counter.Sprite("icon", icon, height: 64).At(32, 0);
        Digits.Row(counter, "digits", DigitHeight, unitsFirst).At(IconRoom + digits / 2, 0);
        foreach (var digit in unitsFirst) digit.Get<Renderer>().Material = new();
        return unitsFirst;
    }

    private static void BombIndicator(Node root, float x) =>
        root.Sprite("Indicador_bomb", "items/bomb-empty", height: 68 / Indicador_bomb.RestingScale)
            .Scaled(Indicador_bomb.RestingScale).At(x, Top)
            .With(new palpito(), new Indicador_bomb { yes = new("items/bomb"), no = new("items/bomb-empty") });
}
