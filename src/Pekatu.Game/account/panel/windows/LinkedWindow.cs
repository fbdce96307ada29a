using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>A window that shows the address the game is linked to.</summary>
public abstract class LinkedWindow(LoginUIWindowType type) : OVUserLoginUIWindow(type)
{
    public required Label userMailText { get; init; }

    protected override void ChangeToEnableSetup() => userMailText.Text = DataManager.OVLoginUserMail;
}

/// <summary>Offers to unlink the account.</summary>
public sealed class OVUserLoginUIUnlinkWindow() : LinkedWindow(LoginUIWindowType.UNLINK)
{
    public override void MainButtonPressed() => Send(LoginManager.UserUnlink);
}

/// <summary>Tells that the account has just been linked.</summary>
public sealed class OVUserLoginUICongratulationsWindow() : LinkedWindow(LoginUIWindowType.CONGRATULATIONS)
{
    public override void MainButtonPressed() => loginUIController.HideLoginUI();
}
