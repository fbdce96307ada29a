namespace Pekatu.Game.Menus;

/// <summary>A door to the rating screen: activating its object opens that screen instead.</summary>
public class ControlParentalValora : Component
{
    public required Node pantalla_Valorar { get; init; }

    protected override void OnEnable() => (pantalla_Valorar.Active, Node.Active) = (true, false);
}

/// <summary>That door in a menu.</summary>
public sealed class ControlParentalValora_menu : ControlParentalValora;
