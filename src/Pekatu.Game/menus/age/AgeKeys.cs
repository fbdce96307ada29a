/*
 * Feeds the keypad's presses into one shared Script_edadintroducida: digit keys append to it and
 * the erase key takes a digit away. The play key reads the age from it and creates the user.
 */
using System.Globalization;
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A key of the age keypad; its object's name says which.</summary>
public sealed class btn_numero_introduce : GameButton
{
    public const string EraseName = "btn_borrar";

    /// <summary>
    /// A name's place is its digit, so the order must stay: "btn_tres" is at index 3.
    /// </summary>
    private static readonly string[] Names =
        ["btn_cero", "btn_uno", "btn_dos", "btn_tres", "btn_cuatro", "btn_cinco", "btn_seis", "btn_siete", "btn_ocho", "btn_nueve"];

    public required Script_edadintroducida CampoIntroducir { get; init; }

    public static string NameOf(int digit) => Names[digit];

    /// <summary>-1 for a name that is no digit's.</summary>
    public static int DigitOf(string name) => Array.IndexOf(Names, name);

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        Grow();
        var digit = DigitOf(Node.Name);
        // Zero is a real digit, so only -1 leads on to the erase check; a key with any other name
        // just grows.
        if (digit >= 0) CampoIntroducir.AnadirDigito(digit.ToString(CultureInfo.InvariantCulture));
        else if (Node.Name == EraseName) CampoIntroducir.BorrarDigito();
    }
}

/// <summary>The keypad's play key, which makes the profile.</summary>
public sealed class btn_play_introduce : GameButton
{
    public required Script_edadintroducida CampoIntroducir { get; init; }

    protected override void OnPress()
    {
        var age = CampoIntroducir.GetEdad();
        FlashPressed();
        Log.Info($"Se ha pulsado al play con la edad de: {age}");
        if (AudioSwitch.IsOn) Get<AudioSource>().Play();
        // Without a positive age the key still flashes and sounds, but no user is made.
        if (age > 0) DataManager.InitializeUser(age);
    }
}
