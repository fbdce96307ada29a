/*
 * Takes the login panel through its messages with scripted server answers. LinkingTour goes from a
 * mistyped address to a linked account, and UnlinkingTour starts from a stored login and removes
 * it. Both cast the player's web to ScriptedWeb, so they fail at once with any other. An answer is
 * set before the press that sends its request.
 */
using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>A parent links an account, and on the way meets every message of the login panel.</summary>
public sealed class LinkingTour : Tour
{
    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        var web = (ScriptedWeb)game.Setup.Web;
        game.Open(scene).OpenLogin();
        yield return "login-mail";
        game.SendMail("marta.vidal@example");
        yield return "login-pop-up-mail-not-valid";
        // Typing adds the missing ending to the address already in the field. No answer has been
        // scripted for the mail request yet, so this attempt ends in the no-connection message.
        game.ClosePopUp().Tap("login-mail-field").Type(".com").Tap("login-button").Wait(1.2f);
        yield return "login-loading";
        game.AwaitAnswer();
        yield return "login-pop-up-no-connection";
        web.Answer("ov-mail.php", "<html>");
        game.ClosePopUp().PressMainButton();
        yield return "login-pop-up-mail-not-sent";

        // A "no" here is a valid reply that leads on to consent and registration, while the "ok"
        // in UnlinkingTour leads straight to the code.
        web.Answer("ov-mail.php", """{"result":"no"}""");
        game.ClosePopUp().PressMainButton().PressMainButton();
        yield return "login-pop-up-consent";
        game.ClosePopUp().Tap("login-consent");
        yield return "login-register";
        web.Answer("ov-reg.php", "<html>");
        game.PressMainButton();
        yield return "login-pop-up-server-error";

        web.Answer("ov-reg.php", """{"result":"ok"}""");
        game.ClosePopUp().Consent().Tap("login-code-boxes").Type("4071");
        yield return "login-code";
        game.PressMainButton();
        yield return "login-pop-up-code-short";
        web.Answer("ov-otp.php", """{"result":"no"}""");
        game.ClosePopUp().SendCode("99");
        yield return "login-pop-up-code-wrong";
        web.Answer("ov-otp.php", """{"result":"ok","passkey":"tour"}""");
        game.ClosePopUp().SendCode("407152");
        yield return "login-congratulations";
    }
}

/// <summary>A parent with a very long address finds the stored login being checked, unlinks it and begins again.</summary>
public sealed class UnlinkingTour : Tour
{
    private const string LongMail = "maria.de.los.angeles.fernandez-villaverde+juegos@correo.familia-numerosa.example.com";

    public override IEnumerable<string> Scenes => ["menu_pal"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        var web = (ScriptedWeb)game.Setup.Web;
        (DataManager.OVLoginUserMail, DataManager.OVLoginPasskey) = (LongMail, "tour");
        // The request is held before the panel opens, so the waiting state lasts until SetResult
        // lets it go. The result then reports no network, and the panel goes on to offer
        // unlinking.
        var check = web.Hold("ov-login.php");
        game.Open(scene).OpenLogin();
        yield return "login-waiting";
        check.SetResult(new(0, "", "No network"));
        game.Wait(0.1f);
        yield return "login-unlink";

        web.Answer("ov-unlink.php", "");
        game.PressMainButton().Tap("login-mail-field").Paste(LongMail);
        yield return "login-mail-long";
        web.Answer("ov-mail.php", """{"result":"ok"}""");
        game.PressMainButton();
        yield return "login-code-long";
    }
}
