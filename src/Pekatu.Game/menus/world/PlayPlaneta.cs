/*
 * Opens the scene of the planet that the wheel has in front: the ship for position 0, the endless
 * game for 7 and the map for the rest. The stage is stored and the episode flag cleared before the
 * load is asked for.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The play button under the wheel: it opens the planet in front.</summary>
public sealed class PlayPlaneta : GameButton
{
    private const float LoadDelay = 1.3f;

    public required swipe_planetas _swipe_planetas { get; init; }

    public required Node GuiStage { get; init; }

    protected override void OnPress()
    {
        var position = _swipe_planetas.GetPosicion();
        DataManager.SetCurrentStage(position);
        GameManager.Stage7Active = false;
        GuiStage.Active = false;
        LoadBehindCurtain(swipe_planetas.SceneAt(position), LoadDelay);
        Grow();
    }
}
