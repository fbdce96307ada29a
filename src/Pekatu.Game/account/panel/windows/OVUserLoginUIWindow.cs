using Pekatu.Game.Presentation;

namespace Pekatu.Game.Account;

/// <summary>The windows of the login panel.</summary>
public enum LoginUIWindowType
{
    REGISTER,
    MAIL,
    CODE,
    UNLINK,
    CONGRATULATIONS,
    WAITING_FIRST_CHECK,
}

/// <summary>A window of the login panel. Its object fades as one group.</summary>
public abstract class OVUserLoginUIWindow(LoginUIWindowType type) : Component
{
    public LoginUIWindowType windowType => type;

    /// <summary>Set, like the fade's player, when the window is put into the panel.</summary>
    public OVUserLoginUIController loginUIController { get; set; } = null!;

    public AnimCanvasGroupPlayer animCGPlayer { get; set; } = null!;

    protected OVUserLoginManager LoginManager => loginUIController.loginManager;

    public bool IsWindowActive() => Node.Active && Node.Opacity != 0;

    public void FadeIn()
    {
        Node.Active = true;
        animCGPlayer.PlayAnim();
        ChangeToEnableSetup();
    }

    public void FadeOut()
    {
        ChangeToDisableSetup();
        animCGPlayer.PlayAnimReverse(onEnd: () => Node.Active = false);
    }

    public void QuickShow()
    {
        (Node.Opacity, Node.Active) = (1, true);
        ChangeToEnableSetup();
    }

    public void QuickHide()
    {
        (Node.Opacity, Node.Active) = (0, false);
        ChangeToDisableSetup();
    }

    public abstract void MainButtonPressed();

    protected virtual void ChangeToEnableSetup() { }

    protected virtual void ChangeToDisableSetup() { }

    /// <summary>Gives way to the loading ring, and then makes the request.</summary>
    protected void Send(Action request) => loginUIController.ChangeToLoadingState(sentToServer: true, request);

    protected void PopUp(LoginUIPopUpStrings message) => loginUIController.popUpController.ShowPopUp(message);
}
