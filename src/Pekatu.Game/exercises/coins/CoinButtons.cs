using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The button that takes one coin out of the chest. A coin left lying on it takes the press instead.</summary>
public class script_vaciar : GameButton
{
    protected virtual float GrownTime => 0.2f;

    protected override void OnPress()
    {
        Grow(GrownTime);
        CoinTurnCycle.Find().VaciarMonedas();
    }
}

/// <summary>The remove button of the count-and-add exercise, which stays grown for longer.</summary>
public sealed class script_vaciar_sumacuenta : script_vaciar
{
    protected override float GrownTime => 1.5f;
}

/// <summary>The padlock that checks the chest.</summary>
public class bt_comprobar : GameButton
{
    private const float PressedTime = 1.2f;

    protected override void OnPress()
    {
        ShowPressed();
        CoinTurnCycle.Find().ComprobarRespuesta();
        CallLater(PressedTime, ShowNormal);
    }
}

/// <summary>The padlock of the count-and-add exercise.</summary>
public sealed class bt_comprobar_sumacuenta : bt_comprobar;
