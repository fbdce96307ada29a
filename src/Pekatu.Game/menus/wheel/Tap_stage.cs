using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A planet of the wheel: a tap brings it to the front, and a tap on it there opens it.</summary>
public sealed class Tap_stage : Component
{
    private const float LoadDelay = 1.3f;

    private PressStart? press;

    public required int Posicion { get; init; }

    public required string EscenaACargar { get; init; }

    public required swipe_planetas Script_swipe_menu { get; init; }

    public required Node precarga { get; init; }

    public required Node GuiStage { get; init; }

    public float MaxiTime { get; init; } = 1.35f;

    /// <summary>A button or a message lies over the wheel there.</summary>
    private bool IsCovered => Physics.Pick(Input.Pointer)?.Collider.Node != Script_swipe_menu.Node;

    /// <summary>On the wheel, a slide of exactly the limit is already a drag.</summary>
    private bool IsTap => press is { } began && began.SlideTo(Input.Pointer) < PressStart.MostSlide && began.Seconds < MaxiTime;

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld && !Input.PointerUp) press = null;
        else if (Tapped && !IsCovered) press = PressStart.Now(Input.Pointer);
        else if (Input.PointerLifted && IsTap && Get<Collider>().IsUnder(Input.Pointer)) Choose();

        if (Input.PointerUp) press = null;
    }

    private void Choose()
    {
        Click.Play();
        var stepsAway = Posicion - Script_swipe_menu.GetPosicion();
        if (stepsAway != 0)
        {
            Script_swipe_menu.CambiarPosition(stepsAway);
            return;
        }

        DataManager.SetCurrentStage(Posicion);
        GameManager.Stage7Active = false;
        GuiStage.Active = false;
        this.LoadBehindCurtain(precarga, EscenaACargar, LoadDelay);
    }
}
