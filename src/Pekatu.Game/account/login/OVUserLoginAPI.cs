/*
 * Turns each login request into a form post. A method picks its page, gathers the fields and
 * passes them with the caller's two callbacks to the inherited Post; it returns nothing, so the
 * outcome reaches the caller through those callbacks. Each form carries a cs field that Sign makes
 * from some of its values, and the record is the shape into which a reply's JSON is parsed.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>The service's reply to a login request.</summary>
public sealed record OVUserLoginAPIResponseData(string? result = null, string? passkey = null, string? cs = null);

/// <summary>The five requests that link, check and unlink an account.</summary>
public sealed class OVUserLoginAPI : AccountAPI
{
    private const string ovMailURL = "ov-mail.php";
    private const string ovRegURL = "ov-reg.php";
    private const string ovOtpURL = "ov-otp.php";
    private const string ovLoginURL = "ov-login.php";
    private const string ovUnlinkURL = "ov-unlink.php";

    public void ovMail(string mail, ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovMailURL, success, error, [("mail", mail), ("cs", Sign(mail)), ("lang", LocalizationManager.Language)]);

    /// <summary>
    /// The consent is signed in the same Word form in which it is sent, so the two have to change
    /// together.
    /// </summary>
    public void ovReg(string mail, bool privacy, ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovRegURL, success, error,
        [
            ("mail", mail), ("accepts_privacy", Word(privacy)), ("cs", Sign(mail, Word(privacy))), ("lang", LocalizationManager.Language),
        ]);

    /// <summary>
    /// The model is sent but not signed: cs covers mail, otp, device and app, in that order.
    /// </summary>
    public void ovOtp(string mail, string otp, ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovOtpURL, success, error,
        [
            ("mail", mail), ("otp", otp), ("device", DeviceId), ("model", Device.Current.Model), ("app", AppId),
            ("cs", Sign(mail, otp, DeviceId, AppId)),
        ]);

    public void ovLogin(string mail, string passkey, ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovLoginURL, success, error, CredentialsForm(mail, passkey));

    public void ovUnlink(string mail, string passkey, ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovUnlinkURL, success, error, CredentialsForm(mail, passkey));

    /// <summary>
    /// Login and unlink send the same signed fields and differ only in their page.
    /// </summary>
    private static (string, string)[] CredentialsForm(string mail, string passkey) =>
        [("mail", mail), ("passkey", passkey), ("device", DeviceId), ("app", AppId), ("cs", Sign(mail, passkey, DeviceId, AppId))];
}
