/*
 * Plays the login panel through a headless game, by taps, typing and keys, and checks the windows,
 * pop-ups, stored login and requests that result. xUnit makes a new instance of the class for each
 * test, so a test starts with its own game and an empty list of requests. An answer or a held
 * reply has to be scripted on the web before the step that sends its request; a held one lets the
 * test act while the request is on its way. An "ok" to the address leads to the code window, a
 * "no" to the one that asks for consent.
 */
using Pekatu.Game.Account;
using Pekatu.Game.Core;

namespace Pekatu.Tests.Account;

public sealed class LoginPanelTests : IDisposable
{
    private const string Ok = """{"result":"ok"}""";

    private readonly ScriptedWeb web = new();
    private readonly Player game;

    public LoginPanelTests() => game = new Player(new() { Web = web });

    /// <summary>
    /// Counts the requests that carry a form, so that a request without one does not disturb the
    /// tests that expect a single post.
    /// </summary>
    private int Posts => web.Requests.Count(request => request.Form is not null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMailRule()
    {
        // The shortest address that passes has one character before the @, one between it and the
        // dot, and one at the end.
        Assert.All(["a@b.c", "a.b+c@d.e.f"], mail => Assert.True(OVUserLoginUIMailWindow.IsAValidMail(mail)));
        // These fail for no @ or two, nothing before the @, no dot after it (the dot in "a.b@cde"
        // stands before), or a dot that directly follows the @ or ends the address.
        Assert.All(["", "a@b.", "a@@b.c", "a@b@c.d", "@bb.cc", "a.b@cde", "ab@.cd", "ab@cd.", "abc@.", "abc.de"],
            mail => Assert.False(OVUserLoginUIMailWindow.IsAValidMail(mail)));
    }

    /// <summary>The title lies below the panel, and Escape there would end the game: the panel takes the key and closes.</summary>
    [Fact]
    public void ThePanelKeepsPressesAndKeysFromTheMenuAndOpensThePolicy()
    {
        game.Launch().OpenLogin().Tap("abrirconfig").Tap("login-privacy").Wait(1);
        Assert.False(game.Sees("OVUser"));
        Assert.Equal([new Uri(Platform.Current.Settings["Links:PrivacyPolicy"]!)], game.Machine.OpenedLinks);

        game.Tap("login-mail-field");
        Assert.True(game.Machine.TakesText);
        game.Press(Key.Escape).Wait(1);
        Assert.False(game.Sees("login-close") || game.Machine.TakesText || game.Machine.HasQuit);
        // The same button now opens the settings, which shows that the panel, and not a dead
        // button, kept the earlier tap from them.
        Assert.True(game.Choose("abrirconfig").Sees("OVUser"));
    }

    /// <summary>Escape is the close button of whatever is on top, and nothing of the menu below it.</summary>
    [Fact]
    public void EscapeClosesThePopUpAndThenThePanel()
    {
        // A "no" brings the consent window, where the main button without consent raises the
        // pop-up that Escape is to close first.
        web.Answer("ov-mail.php", """{"result":"no"}""");
        game.Launch().OpenLogin().SendMail(Studio.Mail).PressMainButton().Press(Key.Escape).Wait(1);
        Assert.Equal((null, true), (game.LoginMessage(), game.Sees("login-close")));

        game.Tap("login-back").Wait(2).Tap("login-mail-field").Press(Key.Escape).Wait(1);
        Assert.False(game.Sees("login-close") || game.Machine.TakesText || game.Machine.HasQuit);
        Assert.True(game.Choose("abrirconfig").Sees("OVUser"));
        game.Choose("OVUser").PassGate().Wait(1);
        Assert.Equal(["login-mail"], game.LoginWindowsSeen());
    }

    [Fact]
    public void NothingIsSentWithoutConsentAndBackReturnsToTheAddressWithoutTheRing()
    {
        web.Answer("ov-mail.php", """{"result":"no"}""");
        game.Launch().OpenLogin().SendMail(Studio.Mail).PressMainButton();
        Assert.Equal("Please accept the privacy policy to continue", game.LoginMessage());

        game.ClosePopUp().Tap("login-back");
        // Stops at whichever shows first, the ring or the address window, so a ring that came up
        // only briefly would still be caught.
        game.WaitUntil(() => game.Sees("loading-ring") || game.Sees("login-mail"), atMostSeconds: 1);
        Assert.False(game.Sees("loading-ring"));
        Assert.Equal(["login-mail"], game.Wait(1).LoginWindowsSeen());
        Assert.Contains("CONTINUE", game.Texts);
        Assert.Contains(Studio.Mail, game.Texts);
        // The one post is the address; neither the refused press nor the way back sent another.
        Assert.Equal(1, Posts);
    }

    [Fact]
    public void TheBoxesFollowTheTypingAndOnlyAWholeCodeIsSent()
    {
        OpenCodeWindow().Tap("login-code-boxes").Type("1234");
        Assert.Equal(("1234", "code-box-5"), Boxes());
        game.Type($"{InputQueue.Backspace}");
        Assert.Equal(("123", "code-box-4"), Boxes());

        Assert.Equal("The code isn’t valid", game.Type("45").PressMainButton().LoginMessage());
        // Five digits are refused on the device: the only post is still the address that opened
        // this window.
        Assert.Equal(1, Posts);
        game.ClosePopUp().SendCode(" -78");
        // The field still holds 12345. Of " -78" the space is dropped, the dash becomes the sixth
        // character, and 7 and 8 find no room.
        Assert.Equal("12345-", web.Requests[^1].Field("otp"));
        Assert.Equal(("", null), Boxes());

        (string, string?) Boxes() => (
            string.Concat(game.Seen().Where(item => item.Source?.Name == "code-digit").Select(item => item.Text)),
            game.Seen().Where(item => item.Picture?.Name == "account/highlight")
                .Select(item => item.Source!.Parent!.Name).Distinct().SingleOrDefault());
    }

    /// <summary>
    /// An "ok" counts as a login only with a passkey that is there and not empty; otherwise the
    /// event stays silent and the code window remains.
    /// </summary>
    [Theory]
    [InlineData(Ok)]
    [InlineData("""{"result":"ok","passkey":""}""")]
    public void ACodeAcceptedWithoutAPasskeyLogsNobodyIn(string reply)
    {
        var raised = false;
        OVUserLoginManager.UserHasManuallyLoggedInEvent += () => raised = true;
        web.Answer("ov-otp.php", reply);
        OpenCodeWindow().SendCode("123456");
        Assert.Equal(("Server error", false), (game.LoginMessage(), raised));
        Assert.Equal(["login-code"], game.LoginWindowsSeen());
    }

    [Fact]
    public void WhileTheServiceIsSilentTheButtonTakesNoPressAndThePanelCanBeLeftAndFoundAgain()
    {
        var reply = web.Hold("ov-mail.php");
        game.Launch().OpenLogin().Tap("login-mail-field").Type(Studio.Mail).Press(Key.Enter);
        game.Tap("login-button").Wait(3).Tap("login-button").Choose("login-close").OpenLogin();
        Assert.True(game.Sees("loading-ring"));

        reply.SetResult(new(200, Ok));
        // Almost three seconds after the reply no window is up yet, so checking for the code
        // window straight away would fail.
        game.Wait(2.9f);
        Assert.Empty(game.LoginWindowsSeen());
        Assert.Equal(["login-code"], game.AwaitAnswer().LoginWindowsSeen());
        // Neither the second tap nor closing and reopening the panel sent the address again.
        Assert.Equal(1, Posts);
    }

    [Fact]
    public void AFailureAfterTheParentHasLeftStandsInNobodysWay()
    {
        // No answer is scripted for the address, so the request fails, and it does so after the
        // panel is closed.
        game.Launch().OpenLogin().Tap("login-mail-field").Type(Studio.Mail).Tap("login-button").Choose("login-close").Wait(5);
        Assert.Null(game.LoginMessage());
        Assert.Equal(["login-mail"], game.OpenLogin().LoginWindowsSeen());
    }

    [Theory]
    [InlineData(true, "login-unlink")]
    [InlineData(false, "login-mail")]
    public void TheWaitingWindowGivesWayToTheOutcomeOfTheSignedCheck(bool genuine, string window)
    {
        var check = web.Hold("ov-login.php");
        Assert.Equal(["login-waiting"], game.LoggedIn().Launch().OpenLogin().LoginWindowsSeen());
        // The signature covers the result followed by the device's id. Signed for "another", the
        // reply still says "ok" but is not believed, and the panel asks for the address.
        check.SetResult(new(200, $$"""{"result":"ok","cs":"{{Forms.Sign("ok" + (genuine ? Forms.DeviceId : "another"))}}"}"""));
        Assert.Equal([window], game.Step(2).LoginWindowsSeen());
    }

    [Fact]
    public void AnUnlinkThatFailsStillLogsOutAndDoesNotWipeWhatIsTypedNext()
    {
        game.LoggedIn().Launch().OpenLogin().PressMainButton();
        // The stored passkey is emptied although the service was not reached; the request itself
        // still carried it.
        Assert.Equal(("We couldn’t connect to the server", ""), (game.LoginMessage(), DataManager.OVLoginPasskey));
        Assert.Equal("stored-passkey", web.Requests[^1].Field("passkey"));
        // Typing starts soon after the pop-up closes, and the four seconds that follow give any
        // late clearing of the field time to show.
        Assert.Contains("new@", game.Tap("login-pop-up-close").Wait(0.4f).Tap("login-mail-field").Paste("new@").Wait(4).Texts);
    }

    /// <summary>
    /// Leaves the game in the code window with one post already sent, which the callers' counts
    /// include.
    /// </summary>
    private Player OpenCodeWindow()
    {
        web.Answer("ov-mail.php", Ok);
        return game.Launch().OpenLogin().SendMail(Studio.Mail);
    }
}
