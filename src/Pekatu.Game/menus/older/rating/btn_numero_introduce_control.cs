using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A key of the older gate; its object's name says which.</summary>
public sealed class btn_numero_introduce_control : GameButton
{
    public required Script_resultadointroducido CampoIntroducir { get; init; }

    protected override void OnPress()
    {
        FlashPressed();
        if (Node.Name == btn_numero_introduce.EraseName) CampoIntroducir.BorrarDigito();
        else if (btn_numero_introduce.DigitOf(Node.Name) is >= 0 and var digit) CampoIntroducir.AnadirDigito(digit);
    }
}
