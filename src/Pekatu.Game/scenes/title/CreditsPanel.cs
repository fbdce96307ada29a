/*
 * Builds the credits sheet and stacks its entries down one long node, which scrolls behind a
 * clipped window. Write adds the entries from top to bottom, and Add keeps the running height in
 * length. The order of the calls is thus the order on screen, and the scroll's end can be set only
 * after the last entry.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The credits, rolling up a window between Tod and the way to the studio's other games.</summary>
internal sealed class CreditsPanel
{
    private const float Width = 720;
    private const float WindowHeight = 500;
    private const float ScrollSpeed = 55;

    public static readonly (string Typeface, string Holder)[] Fonts =
    [
        ("Nunito", "© 2014 The Nunito Project Authors"),
        ("Noto Sans Arabic", "© 2022 The Noto Project Authors"),
        ("Noto Sans SC, TC, JP, KR", "© 2014–2021 Adobe"),
    ];

    private readonly Node roll;
    private float length;

    /// <summary>
    /// The roll starts 70 below the window's top edge, so the first logo shows at once.
    /// </summary>
    private CreditsPanel(Node window) => roll = window.Child("TextoCreditos").At(0, WindowHeight / 2 - 70);

    public static Node Build(Node menu)
    {
        var sheet = MenuSheets.Sheet(menu, "credits", level: 1);
        var body = sheet.Child("body").At(0, -30);
        MenuSheets.Board(body, "panels/night", 1110, 620, "Créditos");
        MenuSheets.Back(sheet, "atrascreditos");
        Cast.TodPose(body, height: 250, "wave", onFeet: true).At(-420, -250);
        // The instance is looked up at the press, which does nothing if there is none.
        Buttons.Round(body, "more games", "more-games", height: 104).At(450, -200)
            .With(new Button(() => MenuManager.Instance?.EnlaceNuestrosJuegos()));
        new CreditsPanel(body.Child("window").At(0, -10).With(new ClipRegion(Width, WindowHeight))).Write();
        return sheet;
    }

    private void Write()
    {
        Add(roll.Sprite("game", "logos/pekatu", height: 170), room: 180);
        Heading("Dibujos, música y programación");
        Add(roll.Sprite("studio", "logos/orvanta", height: 190), room: 240);
        Heading("Tipografías");
        foreach (var (typeface, holder) in Fonts)
        {
            Line(typeface, size: 32);
            Line(holder, size: 24);
            length += 16;
        }

        Line("SIL Open Font License 1.1", size: 28);
        length += 50;
        Heading("¡Gracias por jugar!");
        Add(roll.Sprite("friends", "cast/goodies", height: 230), room: 240);
        // At this height the bottom of the last entry reaches the window's top edge: a length of
        // 1242.4 gives an End of 1492.4.
        roll.With(new animation_credits { velocidadBomba = ScrollSpeed }, new CreditsLoop { End = length + WindowHeight / 2 });
    }

    private void Heading(string text) =>
        Add(roll.OutlinedCaption("heading", text, size: 38, Width - 80, height: 60).Tinted(Palette.Sun), room: 70);

    /// <summary>
    /// The box is taller than its row: size 32 gets 51.2 of height but takes up 44.8.
    /// </summary>
    private void Line(string text, float size) =>
        Add(roll.PlainText("line", text, size, Width - 80, size * 1.6f, outlined: true), size * 1.4f);

    private void Add(Node entry, float room)
    {
        // Entries are placed by their middle: the first, with room 180, sits at -90, and the next,
        // with room 70, at -215.
        entry.At(0, -length - room / 2);
        length += room;
    }
}
