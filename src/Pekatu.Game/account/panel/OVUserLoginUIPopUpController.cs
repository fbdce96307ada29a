/*
 * Shows one message at a time over the login panel. Windows call it directly for input they
 * reject, while the panel calls it for failed requests, after a pause and only while it is
 * visible. The message type is turned into a Spanish source text, then into the player's language,
 * and the string overload writes it and starts the fade.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>What the login panel may have to tell a parent.</summary>
public enum LoginUIPopUpStrings
{
    /// <summary>
    /// This, ACCEPT_PRIVACY_POLICY and CODE_NOT_VALID are raised by the windows before anything is
    /// sent; the others follow a request.
    /// </summary>
    MAIL_NOT_VALID,
    ACCEPT_PRIVACY_POLICY,
    CONNECT_SERVER_FAIL,
    SERVER_ERROR,
    ERROR_SENDING_MAIL,
    OTP_NOT_VALID,
    CODE_NOT_VALID,
}

/// <summary>The message that pops up over the login panel.</summary>
public sealed class OVUserLoginUIPopUpController : Component
{
    /// <summary>
    /// These Spanish sentences are also what the translation is looked up by, so a changed wording
    /// has to change there too.
    /// </summary>
    private const string mailNotValidPopUpString = "Mail incorrecto";
    private const string acceptPrivacyPolicyPopUpString = "Debe aceptar la política de privacidad para continuar";
    private const string connectionWithServerFailed = "La conexión con el servidor ha fallado";
    private const string serverFailed = "Error de servidor";
    private const string otpNotValid = "El código introducido no es válido. Por favor, inténtelo de nuevo";
    private const string errorSendingMail = "Error al enviar el correo";
    private const string codeFormatNotValid = "El código no es válido";

    /// <summary>Active from the start of "FadeIn" to the end of "FadeOut".</summary>
    public required Node canvasGO { get; init; }

    public required Animator m_animator { get; init; }

    public required Label popUpText { get; init; }

    public void ShowPopUp(LoginUIPopUpStrings popUpStringType)
    {
        var source = popUpStringType switch
        {
            LoginUIPopUpStrings.MAIL_NOT_VALID => mailNotValidPopUpString,
            LoginUIPopUpStrings.ACCEPT_PRIVACY_POLICY => acceptPrivacyPolicyPopUpString,
            LoginUIPopUpStrings.CONNECT_SERVER_FAIL => connectionWithServerFailed,
            LoginUIPopUpStrings.SERVER_ERROR => serverFailed,
            LoginUIPopUpStrings.ERROR_SENDING_MAIL => errorSendingMail,
            LoginUIPopUpStrings.OTP_NOT_VALID => otpNotValid,
            LoginUIPopUpStrings.CODE_NOT_VALID => codeFormatNotValid,
            _ => "",
        };
        // A type without a case is logged, and the pop-up still opens.
        if (source.Length == 0) Log.Error($"There isn't a string for this pop up string {popUpStringType}");
        // The lookup is given the label as well, since the font may depend on the language; the
        // overload then writes the returned text.
        ShowPopUp(LocalizationManager.LocalizedStringAndFontToText(source, popUpText));
    }

    public void ShowPopUp(string text)
    {
        popUpText.Text = text;
        // The object must be active before its animator can play.
        canvasGO.Active = true;
        m_animator.Play("FadeIn");
    }

    /// <summary>
    /// Shows again whatever text the label holds.
    /// </summary>
    public void DebugShowPopUp() => ShowPopUp(popUpText.Text);

    /// <summary>
    /// Only starts the fade; the object stays active until that ends.
    /// </summary>
    public void HidePopUp() => m_animator.Play("FadeOut");

    public void B_ClosePopUp() => HidePopUp();
}
