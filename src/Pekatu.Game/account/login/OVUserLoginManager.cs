/*
 * Drives linking from the login panel's windows to the service and back. A window calls a UserSend
 * method, the API posts the request, and a Take method parses the reply and either moves the panel
 * to its next window or raises a pop-up. The mail and passkey live in DataManager, and having both
 * counts as being linked. At start a stored pair is checked once, and the panel shows its waiting
 * window until bFinishedLoginCheck is set. One instance is kept across scenes and reached through
 * static members.
 */
using Pekatu.Game.Core;
using static Pekatu.Game.Account.LoginUIPopUpStrings;
using static Pekatu.Game.Account.LoginUIWindowType;

namespace Pekatu.Game.Account;

/// <summary>Links the game to a parent's account by mail and one-time code, and checks a stored login at every start.</summary>
public sealed class OVUserLoginManager : Component
{
    /// <summary>
    /// The events' handlers are kept beside the instance and not in it, so others can subscribe
    /// before a manager exists.
    /// </summary>
    private static readonly RunLocal<(OVUserLoginManager? Instance, Action? LoggedIn, Action? LoggedOut)> Run = new();

    /// <summary>
    /// Remembers which request led to the code window, so that a resend can repeat it. It is set by
    /// the reply to the mail request.
    /// </summary>
    private bool bIsAlreadyRegistered;

    public static event Action UserHasManuallyLoggedInEvent
    {
        add => Run.Value.LoggedIn += value;
        remove => Run.Value.LoggedIn -= value;
    }

    public static event Action UserHasManuallyLoggedOutEvent
    {
        add => Run.Value.LoggedOut += value;
        remove => Run.Value.LoggedOut -= value;
    }

    public static OVUserLoginManager? Instance => Run.Value.Instance;

    public required OVUserLoginAPI loginAPI { get; init; }

    /// <summary>Set once the panel is built, since each needs the other.</summary>
    public OVUserLoginUIController loginUIController { get; set; } = null!;

    /// <summary>
    /// True also when the check could not reach the service, or when there was nothing to check; it
    /// says that the outcome is settled, not that the login is good.
    /// </summary>
    public bool bFinishedLoginCheck { get; private set; }

    public static void OpenLoginUI()
    {
        if (IsThereAnInstance()) Instance!.loginUIController.ShowLoginUI();
    }

    public static void CloseLoginUI()
    {
        if (IsThereAnInstance()) Instance!.loginUIController.HideLoginUI();
    }

    /// <summary>
    /// Logs a warning when there is none, so the static panel calls do nothing but warn without a
    /// manager.
    /// </summary>
    public static bool IsThereAnInstance()
    {
        if (Instance is null) Log.Warning("LoginManager instance is null");
        return Instance is not null;
    }

    public static bool HasAMailAndPassword() => DataManager.OVLoginUserMail.Length > 0 && DataManager.OVLoginPasskey.Length > 0;

    public bool UserIsLoggedIn() => bFinishedLoginCheck && HasAMailAndPassword();

    public void UserSendMailToCheckForOTP(string mail) => loginAPI.ovMail(mail, TakeMailReply, ConnectionFailed);

    public void UserSendMailToRegister(string mail, bool accepts_privacy) =>
        loginAPI.ovReg(mail, accepts_privacy, TakeRegistrationReply, ConnectionFailed);

    public void UserSendCode(string mail, string code) => loginAPI.ovOtp(mail, code, TakeCodeReply, ConnectionFailed);

    /// <summary>
    /// For a new address the code came with the registration, so that request is repeated. Consent
    /// can be passed as true because the register window sends nothing until its toggle is on.
    /// </summary>
    public void ResendMailForAnotherCode()
    {
        if (bIsAlreadyRegistered) UserSendMailToCheckForOTP(DataManager.OVLoginUserMail);
        else UserSendMailToRegister(DataManager.OVLoginUserMail, accepts_privacy: true);
    }

    /// <summary>Logs out at once, whatever the service then answers.</summary>
    public void UserUnlink()
    {
        // Copied first, because the unlink request still needs both values after they are cleared.
        var (mail, passkey) = (DataManager.OVLoginUserMail, DataManager.OVLoginPasskey);
        ClearCredentials();
        ShowWindow(MAIL);
        Run.Value.LoggedOut?.Invoke();
        // A failure only brings a pop-up; the credentials are not restored. It also replaces the
        // window change that is still waiting, but the panel has MAIL as its current window by
        // then and ends there either way.
        loginAPI.ovUnlink(mail, passkey, success: null, ConnectionFailed);
    }

    protected override void OnCreate()
    {
        // A later copy, such as one from a scene loaded again, removes itself and leaves the first
        // in place. It must return here, before it takes over Instance.
        if (Instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }

        Run.Value.Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // With no stored pair there is nothing to ask, so the check counts as finished at once.
        bFinishedLoginCheck = !HasAMailAndPassword();
        if (!bFinishedLoginCheck) loginAPI.ovLogin(DataManager.OVLoginUserMail, DataManager.OVLoginPasskey, TakeLoginReply, StayLoggedIn);
    }

    private static OVUserLoginAPIResponseData? Parse(string reply) =>
        AccountJson.Parse(reply, AccountJson.Default.OVUserLoginAPIResponseData);

    /// <summary>
    /// The mail goes too, so the mail window opens with an empty field.
    /// </summary>
    private static void ClearCredentials() => DataManager.OVLoginUserMail = DataManager.OVLoginPasskey = "";

    private void TakeLoginReply(string text)
    {
        bFinishedLoginCheck = true;
        var reply = Parse(text);
        // An "ok" counts only if its cs matches the one for "ok" followed by this device's id.
        if (reply is { result: "ok" } && OVUserUtils.DoesServerCSMatch("ok" + OVUserUtils.GetDeviceIdForLogin(), reply.cs))
        {
            Log.Info("LoginManager: Login success");
            return;
        }

        // Any other answer ends the stored login, even one that cannot be parsed. Only a failed
        // connection, which goes to StayLoggedIn, keeps it.
        ClearCredentials();
        if (reply is null) Log.Error("LoginManager: Server Error");
    }

    /// <summary>A service that cannot be reached ends no login.</summary>
    private void StayLoggedIn(int error, string errorMsg)
    {
        Log.Info($"LoginManager: server error checking login {error} {errorMsg}");
        bFinishedLoginCheck = true;
    }

    private void TakeMailReply(string text)
    {
        switch (Parse(text))
        {
            case null:
                PopUp(ERROR_SENDING_MAIL);
                break;
            // Both words are valid outcomes: "ok" means the address is known and leads to the
            // code, "no" leads to registration.
            case { result: "ok" or "no" } reply:
                bIsAlreadyRegistered = reply.result == "ok";
                ShowWindow(bIsAlreadyRegistered ? CODE : REGISTER);
                break;
            default:
                Log.Info($"LoginManager: Don't know what to do with result: {text}");
                PopUp(CONNECT_SERVER_FAIL);
                break;
        }
    }

    private void TakeRegistrationReply(string text)
    {
        var reply = Parse(text);
        if (reply is { result: "ok" }) ShowWindow(CODE);
        else PopUp(reply is null ? SERVER_ERROR : CONNECT_SERVER_FAIL);
    }

    private void TakeCodeReply(string text)
    {
        var reply = Parse(text);
        if (reply is { result: "ok", passkey: { Length: > 0 } passkey })
        {
            // Stored before the event is raised, so that handlers already find the mail and
            // passkey in place.
            DataManager.OVLoginPasskey = passkey;
            ShowWindow(CONGRATULATIONS);
            Run.Value.LoggedIn?.Invoke();
            return;
        }

        // An "ok" gets this far only without a usable passkey, so it is reported as a server error
        // and not as a wrong code.
        PopUp(reply switch
        {
            null or { result: "ok" } => SERVER_ERROR,
            { result: "no" } => OTP_NOT_VALID,
            _ => CONNECT_SERVER_FAIL,
        });
    }

    private void ConnectionFailed(int error, string errorMsg) => PopUp(CONNECT_SERVER_FAIL);

    /// <summary>
    /// The forced delay holds the loading ring for three seconds before the button starts to grow
    /// back.
    /// </summary>
    private void ShowWindow(LoginUIWindowType window) => loginUIController.ChangeToWindowState(forceDelay: true, window);

    private void PopUp(LoginUIPopUpStrings message) => loginUIController.PetitionFailShowPopUp(message);
}
