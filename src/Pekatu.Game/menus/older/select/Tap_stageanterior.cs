using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>A stage on the older wheel: a tap opens it when it is in front, and brings it there from either side.</summary>
public sealed class Tap_stageanterior : TapArea
{
    private const float LoadDelay = 1.3f;

    /// <summary>From 1; it is in front at the wheel's position before that.</summary>
    public required int Stage { get; init; }

    public required swipe_planetas Script_swipe_menu { get; init; }

    public required Node GuiStage { get; init; }

    protected override void OnTap()
    {
        switch (Stage - 1 - Script_swipe_menu.GetPosicion())
        {
            case 0:
                DataManager.SetCurrentStage(Stage);
                GameManager.Stage7Active = false;
                GuiStage.Active = false;
                LoadBehindCurtain($"stage{Stage}", LoadDelay);
                break;
            case 1:
                Script_swipe_menu.AvanzarPosition();
                break;
            case -1:
                Script_swipe_menu.RetrocederPosition();
                break;
        }
    }
}
