namespace Pekatu.Workbench;

/// <summary>A parent at the login panel.</summary>
public static class AccountBot
{
    /// <summary>Long enough for a window or a message to fade, and for the main button to take presses again.</summary>
    private const float SettlingTime = 0.8f;

    private static readonly string[] Windows =
        ["login-mail", "login-register", "login-code", "login-congratulations", "login-unlink", "login-waiting"];

    /// <summary>From a launch or the title, through the settings and the gate.</summary>
    public static Player OpenLogin(this Player game) => game.ReachTitle().Choose("abrirconfig", "OVUser").PassGate().Wait(SettlingTime);

    public static string[] LoginWindowsSeen(this Player game) => Array.FindAll(Windows, game.Sees);

    /// <summary>The text of the pop-up, if one shows.</summary>
    public static string? LoginMessage(this Player game) => game.Seen().FirstOrDefault(item => item.Source?.Name == "login-message").Text;

    public static Player SendMail(this Player game, string mail) => game.Tap("login-mail-field").Type(mail).PressMainButton();

    public static Player Consent(this Player game) => game.Tap("login-consent").PressMainButton();

    public static Player SendCode(this Player game, string code) => game.Tap("login-code-boxes").Type(code).AwaitAnswer();

    public static Player PressMainButton(this Player game) => game.Tap("login-button").AwaitAnswer();

    public static Player ClosePopUp(this Player game) => game.Tap("login-pop-up-close").Wait(SettlingTime);

    /// <summary>Waits out the loading ring, if it comes, until there is a window again or the panel has closed.</summary>
    public static Player AwaitAnswer(this Player game) =>
        game.Wait(0.5f).WaitUntil(() => game.LoginWindowsSeen().Length > 0 || !game.Sees("login-panel")).Wait(SettlingTime);
}
