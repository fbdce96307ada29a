using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The age being typed: no more than the oldest age, two digits, of which a leading zero is not one.</summary>
public sealed class Script_edadintroducida : Component
{
    private const string NoDigit = "-";
    private const int Base = 10;

    /// <summary>The key that goes on, shown while the entry is an age.</summary>
    public required Node play { get; init; }

    public required Label _campoEdadUnidades { get; init; }

    public required Label _campoEdadDecenas { get; init; }

    private int edad;

    public void AnadirDigito(string cantidad)
    {
        var longer = edad * Base + int.Parse(cantidad, CultureInfo.InvariantCulture);
        if (longer > DataManager.OldestAge) return;
        if (edad > 0) Show(_campoEdadDecenas, _campoEdadUnidades.Text);
        Show(_campoEdadUnidades, cantidad);
        edad = longer;
    }

    /// <summary>Clears the whole entry.</summary>
    public void BorrarDigito()
    {
        Show(_campoEdadDecenas, NoDigit);
        Show(_campoEdadUnidades, NoDigit);
        edad = 0;
    }

    /// <summary>0 for an empty entry.</summary>
    public int GetEdad() => edad;

    protected override void OnCreate() => BorrarDigito();

    protected override void OnUpdate() => play.Active = edad > 0;

    private static void Show(Label field, string digit) => (field.Text, field.Enabled) = (digit, digit != NoDigit);
}
