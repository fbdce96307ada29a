using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>One player's card in the settings.</summary>
public sealed record SeleccionJugador
{
    public required Node MarcaSeleccionado { get; init; }

    public required Localizator TextoJugador { get; init; }

    public required Label TextoEdad { get; init; }

    public required Label TextoYears { get; init; }

    public required Node BotonBorrar { get; init; }

    /// <summary>Asks before the player is deleted.</summary>
    public required Node AvisoBorrar { get; init; }

    /// <summary>The pictures of a slot that has a player.</summary>
    public required Node Taken { get; init; }

    /// <summary>The pictures of a slot that has none.</summary>
    public required Node Vacant { get; init; }

    public void Show(int age, bool selected)
    {
        var taken = age != 0;
        MarcaSeleccionado.Active = selected;
        TextoEdad.Enabled = TextoYears.Enabled = BotonBorrar.Active = Taken.Active = taken;
        Vacant.Active = !taken;
        TextoEdad.Text = age.ToString(CultureInfo.InvariantCulture);
        TextoYears.Get<YearsWord>().Show(age);
        TextoJugador.Localizar(taken ? "Jugador" : "Añadir jugador");
    }
}
