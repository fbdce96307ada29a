namespace Pekatu.Game.Account;

/// <summary>Stands in while the stored login is being checked, and gives way as soon as the outcome is known.</summary>
public sealed class OVUserLoginUIWaitingWindow() : OVUserLoginUIWindow(LoginUIWindowType.WAITING_FIRST_CHECK)
{
    public override void MainButtonPressed() => loginUIController.HideLoginUI();

    protected override void OnUpdate()
    {
        if (LoginManager.bFinishedLoginCheck) loginUIController.SetUIAccordingToCurrentState();
    }
}
