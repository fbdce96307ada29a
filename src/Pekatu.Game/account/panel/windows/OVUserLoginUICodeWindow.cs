/*
 * Checks the typed code's length, sends the code with the stored mail address, and can ask for
 * another mail.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Asks for the one-time code that was mailed.</summary>
public sealed class OVUserLoginUICodeWindow() : OVUserLoginUIWindow(LoginUIWindowType.CODE)
{
    /// <summary>
    /// The input controller submits when its boxes are full, so their number has to agree with
    /// this.
    /// </summary>
    public const int CodeLength = 6;

    private const string MailPlaceholder = "[[[EMAIL]]]";

    public required Label mailSendToText { get; init; }

    /// <summary>The Spanish sentence, with a placeholder for the address.</summary>
    public required string mailSendToInitialString { get; init; }

    public required OVUserLoginUICodeInputController loginUICodeInputController { get; init; }

    private TextField Field => loginUICodeInputController.codeInputField;

    /// <summary>
    /// Only the length counts: "12a456" passes and "12345" does not.
    /// </summary>
    public static bool IsAValidCode(string code) => code.Length == CodeLength;

    public override void MainButtonPressed()
    {
        // Read now, because the request runs only after the button has become a circle, and the
        // field could have changed by then.
        var code = Field.Text;
        if (IsAValidCode(code)) Send(() => LoginManager.UserSendCode(DataManager.OVLoginUserMail, code));
        else PopUp(LoginUIPopUpStrings.CODE_NOT_VALID);
    }

    public void B_ResendMail() => Send(LoginManager.ResendMailForAnotherCode);

    protected override void ChangeToEnableSetup()
    {
        Field.Interactable = true;
        // Built anew from the untouched sentence at each opening, so the placeholder is still
        // there to take the current address.
        mailSendToText.Text = LocalizationManager.LocalizedStringAndFontToText(mailSendToInitialString, mailSendToText)
            .Replace(MailPlaceholder, DataManager.OVLoginUserMail);
        loginUICodeInputController.ResetInput();
    }

    protected override void ChangeToDisableSetup() => Field.Interactable = false;
}
