/*
 * Checks the typed address, stores it and asks the service whether it is known.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Asks for the parent's mail address.</summary>
public sealed class OVUserLoginUIMailWindow() : OVUserLoginUIWindow(LoginUIWindowType.MAIL)
{
    public required TextField mailInputField { get; init; }

    public static bool IsAValidMail(string mail) =>
        mail.Split('@') is [{ Length: > 0 }, [not '.', .., not '.'] domain] && GetCharacterCount(domain, '.') > 0;

    public static int GetCharacterCount(string stringToSearch, char character) => stringToSearch.AsSpan().Count(character);

    public override void MainButtonPressed()
    {
        if (!IsAValidMail(mailInputField.Text))
        {
            PopUp(LoginUIPopUpStrings.MAIL_NOT_VALID);
            return;
        }

        // Stored before the reply, as the later windows and a resend read the address from here.
        DataManager.OVLoginUserMail = mailInputField.Text;
        Send(() => LoginManager.UserSendMailToCheckForOTP(DataManager.OVLoginUserMail));
    }

    protected override void ChangeToEnableSetup()
    {
        mailInputField.Interactable = true;
        mailInputField.Text = DataManager.OVLoginUserMail;
    }

    protected override void ChangeToDisableSetup() => mailInputField.Interactable = false;
}
