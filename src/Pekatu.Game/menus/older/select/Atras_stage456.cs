using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The back key of the older stage-select screens: it closes the rating screen, or else leaves for the world menu.</summary>
public sealed class Atras_stage456 : Component
{
    public required Node pantalla_valorar { get; init; }

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape)) return;
        if (pantalla_valorar.Active) pantalla_valorar.Active = false;
        else Scene.Load(SceneNames.WorldMenu);
    }
}
