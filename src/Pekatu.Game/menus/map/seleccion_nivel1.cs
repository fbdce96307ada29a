using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Menus;

/// <summary>Hides the objects that are tagged for other ages than the player's. Unlike in the levels, six is a middle age.</summary>
public sealed class seleccion_nivel1 : Component
{
    protected override void OnStart()
    {
        var own = DataManager.GetAge() switch { < 6 => AgeBand.Youngest, < 9 => AgeBand.Middle, _ => AgeBand.Oldest };
        own.HideOtherBands();
    }
}
