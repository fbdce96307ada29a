using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A key of the older gate; its object's name says which.</summary>
public sealed class btn_numero_introduce_control : GameButton
{
    public const string EraseName = "btn_borrar";

    private static readonly string[] DigitNames =
        ["btn_cero", "btn_uno", "btn_dos", "btn_tres", "btn_cuatro", "btn_cinco", "btn_seis", "btn_siete", "btn_ocho", "btn_nueve"];

    public required Script_resultadointroducido CampoIntroducir { get; init; }

    public static string NameOf(int digit) => DigitNames[digit];

    protected override void OnPress()
    {
        FlashPressed();
        if (Node.Name == EraseName) CampoIntroducir.BorrarDigito();
        else if (Array.IndexOf(DigitNames, Node.Name) is >= 0 and var digit) CampoIntroducir.AnadirDigito(digit);
    }
}
