/*
 * Builds the blackboard of answer counts and the three cards at its right, and gathers the labels
 * into a StatisticsBoard for the caller. Blackboard draws the row names and Column adds the
 * figures for one period; the two meet only through the shared row constants and the order of
 * Rows. Figures start at "0" until they are filled in through the returned object.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The world menu's left tab: a blackboard of answers, and cards for the stickers, the ship and the maths levels.</summary>
internal static class StatisticsTab
{
    /// <summary>
    /// Used with RowHeight by both the row names and the figures, which puts the four rows at y 84,
    /// -2, -88 and -174.
    /// </summary>
    private const float FirstRowY = 84;
    private const float RowHeight = 86;

    /// <summary>
    /// The order must match the row numbers that Column passes to Cell, or figures would stand
    /// beside the wrong name.
    /// </summary>
    private static readonly (string Icon, string Name)[] Rows =
        [("ui/pencil-icon", "Ejercicios"), ("ui/tick", "Aciertos"), ("ui/cross", "Errores"), ("world-menu/percent", "% de aciertos")];

    public static StatisticsBoard Build(Node tab, Node curtain)
    {
        var board = Blackboard(tab.Child("blackboard").At(-108, -24));
        var guide = tab.Child("guide").At(-540, -250).Floating(seconds: 3).Ordered(1);
        guide.Sprite("asteroid", "worlds/space/asteroid", height: 104).At(0, -38);
        Cast.TodPose(guide, height: 200, "point", onFeet: true);

        // The cards share x 440 and are stacked by hand: these two, 184 tall and 192 apart, leave
        // a gap of 8, and the levels card starts 10 below the second. A change of height means
        // moving the others.
        var stickers = Card(tab, "Pegatinas", y: 138);
        stickers.Sprite("icon", "collectibles/15", height: 120).At(-112, 4);
        var ship = Card(tab, "Piezas de la nave", y: -54);
        Buttons.Round(ship, "btn_progreso", "ship", height: 112).At(-112, 4).With(new btn_progreso { precarga = curtain });

        return new StatisticsBoard
        {
            Totales = Column(board, "Total", x: 4, Palette.Sun),
            Diarios = Column(board, "Hoy", x: 126, Palette.Mint),
            Ayer = Column(board, "Ayer", x: 248, Palette.Sky),
            InsigniasTotales = Count(stickers, "InsigniasTotales", "Total", x: 2),
            InsigniasDiarias = Count(stickers, "InsigniasDiarias", "Hoy", x: 104),
            TrozosNaveTotales = Count(ship, "TrozosNaveTotales", "Total", x: 2),
            TrozosNaveDiarias = Count(ship, "TrozosNaveDiarias", "Hoy", x: 104),
            MathsPoints = LevelsCard(tab.Child("levels card").At(440, -218)),
        };
    }

    private static Node Blackboard(Node board)
    {
        board.Plate("board", "board", 700, 520);
        board.OutlinedCaption("title", "Estadísticas", size: 36, 236, 56).At(-186, 168).Tinted(Palette.Cream);
        foreach (var (row, (icon, name)) in Rows.Index())
        {
            var y = FirstRowY - row * RowHeight;
            // Lies half a row above the text, so the first line, at y 127, also parts the headings
            // from the figures.
            board.Shade("chalk line", Palette.Cream.Faded(0.3f), 616, 3).At(0, y + RowHeight / 2);
            board.Sprite("icon", icon, height: 58).At(-280, y);
            board.OutlinedCaption("row", name, size: 27, 180, 70, wraps: true, TextAlign.Left).At(-150, y);
        }

        return board;
    }

    /// <summary>
    /// The period serves as node name, as heading and as the ending of each label's name, so
    /// "Aciertos" under "Hoy" becomes "AciertosHoy".
    /// </summary>
    private static StatisticsColumn Column(Node board, string period, float x, Color color)
    {
        var column = board.Child(period).At(x, 0);
        column.OutlinedCaption("period", period, size: 24, 116, 48).At(0, 166).Tinted(Palette.Cream);
        return new(Cell("Ejercicios", 0), Cell("Aciertos", 1), Cell("Errores", 2), Cell("Porcentaje", 3));

        // Goes through the label's node because the position and tint are set there, then fetches
        // the label again.
        Label Cell(string name, int row) =>
            column.Figure(name + period, size: 38, 114).Node.At(0, FirstRowY - row * RowHeight).Tinted(color).Get<Label>();
    }

    private static Node Card(Node tab, string title, float y)
    {
        var card = tab.Child(title).At(440, y);
        card.Plate("card", "cream", 370, 184);
        card.Caption("title", title, size: 26, 200, 42).At(52, 52);
        return card;
    }

    /// <summary>
    /// Puts a figure above its caption at the same x. Captions are 98 wide, so the two periods at x
    /// 2 and 104 just fit side by side.
    /// </summary>
    private static Label Count(Node card, string name, string period, float x)
    {
        card.Caption("period", period, size: 20, 98, 30).At(x, -44).Tinted(Palette.Violet);
        return card.Figure(name, size: 52, 96, outlined: false).At(x, 2);
    }

    /// <summary>
    /// Does not use Card, because it is lower and has its title beside the figure instead of above
    /// it.
    /// </summary>
    private static Label LevelsCard(Node card)
    {
        card.Plate("card", "cream", 370, 124);
        card.Sprite("icon", "ui/medal", height: 88).At(-130, 5);
        card.Caption("title", "Puntos de mates", size: 25, 140, 76, wraps: true).At(-16, 5);
        return card.Figure("MathsPoints", size: 52, 110, outlined: false).At(112, 5);
    }
}
