using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The button that goes to see how far the ship has been rebuilt.</summary>
public sealed class btn_progreso : GameButton
{
    private const float LoadDelay = 1.5f;

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        LoadBehindCurtain(SceneNames.Ship, LoadDelay);
        Grow();
    }
}
