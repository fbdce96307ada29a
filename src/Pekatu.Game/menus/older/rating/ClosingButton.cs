using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Menus;

/// <summary>A button that closes its screen once it has shown the press.</summary>
public abstract class ClosingButton : GameButton
{
    private const float Delay = 0.2f;

    private bool closing;

    public required Node Closes { get; init; }

    protected virtual void Act() { }

    protected override void OnEnable() => closing = false;

    protected override void OnPress()
    {
        if (closing) return;
        closing = true;
        Grow(Delay);
        Act();
        After(Delay, () => Closes.Active = false);
    }
}

/// <summary>Closes the gate of a stage-select screen without an answer.</summary>
public sealed class script_bt_cerrar_control : ClosingButton;

/// <summary>Closes the gate of the older front screen without an answer.</summary>
public sealed class script_bt_cerrar_portada : ClosingButton;

/// <summary>Declines to rate the game.</summary>
public sealed class script_bt_valorar_no : ClosingButton;

/// <summary>Goes to rate the game in the store.</summary>
public sealed class script_bt_valorar : ClosingButton
{
    protected override void Act() => Device.OpenLink(StudioGame.Pekatu.StorePage);
}
