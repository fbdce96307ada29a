/*
 * Builds the settings sheet under the menu node and returns the parts that change later: the
 * animator, the players' cards, the language button, and the audio button's picture and caption.
 * The board, options and cards hang on the sheet's body, so they spring up with it, while the
 * language list and the delete questions are given the menu itself.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The settings: the two players' cards over a row of language, audio, credits and account.</summary>
internal sealed record SettingsPanel(
    Animator Animator, SeleccionJugador[] Players, Node Language, Renderer AudioIcon, Localizator AudioText)
{
    private const float ButtonHeight = 108;

    public static SettingsPanel Build(Node menu)
    {
        var sheet = MenuSheets.Sheet(menu, "settings", level: 0);
        var body = sheet.Child("body").At(0, -26);
        MenuSheets.Board(body, "panels/cream", 1040, 600, "Ajustes");
        MenuSheets.Back(sheet, "atrasconfig");

        // The animator has a node of its own, because its "hidden" state deactivates the sheet and
        // would take an animator placed there with it.
        var animator = menu.Child("AnimacionConfig").Add(new Animator());
        animator.Reveals(sheet, body);
        // The opening trigger counts only while the bool EstadoOculta is true; the closing trigger
        // has no condition.
        animator.OnTrigger("ApareceConfig", "shown", when: () => animator.GetBool("EstadoOculta")).OnTrigger("DesapareceConfig", "hidden");

        var (language, _) = AddOption(body, column: 0, "idioma", "language", "Idioma");
        var (audio, audioText) = AddOption(body, column: 1, "audio", "sound-on", "Audio activado");
        AddOption(body, column: 2, "creditos", "credits", "Créditos");
        var (account, _) = AddOption(body, column: 3, "OVUser", "account", "Vincular usuario");
        account.Face().Sprite("lock", "ui/padlock", height: 48).At(44, -32);
        language.Face().Sprite("globe", "buttons/language", height: 48).At(44, -32);
        LanguageList.Build(menu, language.Add(new Animator()));

        SeleccionJugador[] players = [PlayerCard.Build(menu, body, 1), PlayerCard.Build(menu, body, 2)];
        return new(animator, players, language, audio.Get<Renderer>(), audioText);
    }

    private static (Node Button, Localizator Caption) AddOption(Node body, int column, string input, string picture, string caption)
    {
        const float Pitch = 240;
        // Subtracting 1.5 centres four columns, at -360, -120, 120 and 360. Another column would
        // need another middle.
        var x = (column - 1.5f) * Pitch;
        return (
            MenuSheets.Button(body, input, picture, ButtonHeight).At(x, -132),
            body.Caption("caption", caption, size: 25, Pitch - 16, height: 48).At(x, -220).Get<Localizator>());
    }
}
