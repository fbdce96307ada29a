/*
 * Sends the registration for the stored address, but only while the consent toggle is on.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Asks for consent to the privacy policy before an account is made.</summary>
public sealed class OVUserLoginUIRegisterWindow() : OVUserLoginUIWindow(LoginUIWindowType.REGISTER)
{
    public required Toggle privacyPolicyToggle { get; init; }

    public required Label userMailText { get; init; }

    public override void MainButtonPressed()
    {
        // Without consent nothing is sent and the window stays open under the pop-up.
        if (privacyPolicyToggle.IsOn) Send(() => LoginManager.UserSendMailToRegister(DataManager.OVLoginUserMail, accepts_privacy: true));
        else PopUp(LoginUIPopUpStrings.ACCEPT_PRIVACY_POLICY);
    }

    /// <summary>
    /// The toggle is switched off at each opening, so consent must be given again even when the
    /// window returns after a failed request.
    /// </summary>
    protected override void ChangeToEnableSetup()
    {
        (privacyPolicyToggle.Interactable, privacyPolicyToggle.IsOn) = (true, false);
        userMailText.Text = DataManager.OVLoginUserMail;
    }

    protected override void ChangeToDisableSetup() => privacyPolicyToggle.Interactable = false;
}
