/*
 * Builds one player's card on the settings board, and a separate sheet on the menu that asks
 * before the player is deleted. Build makes the card's two faces, "taken" and "vacant", leaves
 * both switched on, and returns them with the labels, tick, delete button and question in one
 * SeleccionJugador, through which they can be filled and switched later. The player's number is
 * written into the node and input names, such as "jugador1" and "borrar1", which keeps the two
 * cards' inputs apart.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>One player's card in the settings, and the question before that player is deleted.</summary>
internal static class PlayerCard
{
    private const float Width = 440;
    private const float Height = 250;

    public static SeleccionJugador Build(Node menu, Node body, int player)
    {
        // Player 1 goes to the left and any other number to the right. With a width of 440 the
        // cards' inner edges lie at -22 and 22, a gap of 44.
        var place = body.Child($"card {player}").At(player == 1 ? -242 : 242, 92);
        var key = Buttons.Key(place, $"jugador{player}", player == 1 ? "sky" : "sun", Width, Height)
            .With(new Boton { Entrada = $"jugador{player}", Feedback = false });
        key.Get<PlaneRenderer>().PixelsPerUnit = 0.8f;

        var (taken, vacant) = (place.Child("taken"), place.Child("vacant"));
        AddPortrait(taken, player).At(-110, 12);
        taken.Sprite("cake", "title/cake", height: 104).At(50, -32);
        vacant.Sprite("stranger", "title/no-player", height: 160).At(-110, 12);
        vacant.Sprite("plus", "buttons/plus", height: 92).At(92, -26);

        // The tick and the delete button are placed from the card's half size, at (-202, 109) and
        // (204, -109), so they stay on opposite corners if Width or Height changes.
        return new()
        {
            Taken = taken,
            Vacant = vacant,
            TextoJugador = place.OutlinedCaption("name", "Jugador", size: 31, width: 204, height: 56).At(86, 66).Get<Localizator>(),
            TextoEdad = place.PlainText("TextoEdad", "", size: 50, width: 84, height: 64, outlined: true).At(50, -42).Get<Label>(),
            TextoYears = place.Caption("years", "años", size: 25, width: 76, height: 44).At(160, -26).With(new YearsWord()).Get<Label>(),
            MarcaSeleccionado = place.Sprite("selected", "ui/tick", height: 76).At(18 - Width / 2, Height / 2 - 16),
            BotonBorrar = MenuSheets.Button(place, $"borrar{player}", "delete", height: 76).At(Width / 2 - 16, 16 - Height / 2).Ordered(1),
            AvisoBorrar = BuildQuestion(menu, player),
        };
    }

    /// <summary>
    /// The badge and its number are children of the portrait, so the caller can place the returned
    /// node and all three move together.
    /// </summary>
    private static Node AddPortrait(Node parent, int player, string face = "cast/tod-face")
    {
        // The number sits on a badge on the portrait's rim, clear of the card's border, whose colours it would share.
        var portrait = parent.Sprite("portrait", face, height: 160);
        portrait.Sprite("badge", "map/badge", height: 66).At(-54, -62).Sprite("number", $"digits/{player}", height: 46).At(0, 1);
        return portrait;
    }

    private static Node BuildQuestion(Node menu, int player)
    {
        // Level 1 orders this sheet ten above the settings sheet, which is level 0, so the
        // question covers the cards.
        var sheet = MenuSheets.Sheet(menu, $"AvisoBorrar{player}", level: 1);
        var body = sheet.Child("body").Scaled(1.2f);
        MenuSheets.Board(body, "panels/cream", 700, 420, "¿Borrar este jugador?");
        AddPortrait(body, player, "cast/tod-face-sad").At(-90, 52);

        // The same two digit objects go to the age component and to the row on the cake, so both
        // work on one pair of digits.
        var age = new edad_bton { Unidades_unidades = new unidades(), Decenas_decenas = new decenas() };
        var cake = body.Sprite("cake", "title/cake", height: 130).At(105, 44);
        Digits.Row(cake, $"edad{player}", height: 60, age.Unidades_unidades, age.Decenas_decenas).At(-10, -14).With(age);

        // This kind of digit keeps what it shows when it is given a blank, so it starts with nothing.
        age.Decenas_decenas.Get<Renderer>().Material = new();

        body.Caption("warning", "Se perderá todo su progreso.", size: 32, width: 620, height: 52).At(0, -82);
        MenuSheets.Button(body, "atrasborrar", "back", height: 112).At(-110, -196);
        // Only the confirming input carries the player's number; going back is the same input for
        // both questions.
        MenuSheets.Button(body, $"okborrar{player}", "delete", height: 112).At(110, -196);
        return sheet;
    }
}
