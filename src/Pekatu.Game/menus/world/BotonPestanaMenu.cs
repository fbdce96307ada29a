/*
 * Sends the world menu to this button's tab when pressed, but does nothing while the level
 * celebration or the collectible zoom is open.
 */
namespace Pekatu.Game.Menus;

/// <summary>A tab button of the world menu.</summary>
public sealed class BotonPestanaMenu : Component
{
    private MenuPlanetasManager _menuPlanetasManager = null!;

    public required int _posicionAMover { get; init; }

    protected override void OnStart() => _menuPlanetasManager = MenuPlanetasManager.Find();

    protected override void OnPress()
    {
        if (!_menuPlanetasManager.IsPanelOpen) _menuPlanetasManager.MoverEscenario(_posicionAMover);
    }
}
