/*
 * Puts together the login and progress managers, the panel with its windows and main button, and
 * the pop-up for messages. The managers come first because the panel needs the login manager, and
 * the panel comes before its contents because their keys call its methods. Dialog makes the canvas
 * for both the panel and the pop-up.
 */
using Pekatu.Game.Account;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>
/// The account's objects: the two managers and the login panel. What is seen stands on a canvas that is inactive while
/// the panel is closed; what runs its sequences stands beside it, so that closing the panel cuts none of them short.
/// </summary>
public static class LoginPanel
{
    private const float CanvasHeight = 900;

    public static void Build()
    {
        var root = new Node("OVUserLoginManager");
        // The inner Add is evaluated first, so the API is already on the root when the manager
        // that uses it is created.
        var login = root.Add(new OVUserLoginManager { loginAPI = root.Add(new OVUserLoginAPI()) });
        root.Add(new OVUserProgressManager { ovUserLoginManager = login, ovUserProgressAPI = root.Add(new OVUserProgressAPI()) });

        var canvas = Dialog(root, "login-panel", Layers.Dialog, dimming: 0.85f);
        // The manager and the panel refer to each other: the panel receives the manager in its
        // initialiser, and the manager receives the panel once it has been added.
        var panel = login.loginUIController = root.Add(new OVUserLoginUIController
        {
            canvas = canvas,
            m_animator = PanelParts.Fades(root, canvas),
            loginManager = login,
            popUpController = PopUp(root.Child("login-messages")),
        });

        var body = canvas.Child("body").At(0, -45);
        body.Panel("board", "panels/cream", 1040, 700).At(0, 30);
        Cast.TodPose(body, height: 380, onFeet: true).At(-632, -322);
        body.Panel("ribbon", "panels/ribbon", 800, 135).At(0, 372);
        Buttons.Round(body, "login-close", "close", height: 116).At(500, 362)
            .With(new Button(panel.B_CloseButton), new EscapeKey(panel.B_CloseButton));
        new LoginWindows(panel, body).Build();
        // Can be set only now, since building the button needs the panel and its body.
        panel.mainButtonController = LoginButton.Build(panel, body);
    }

    /// <summary>
    /// The canvas starts inactive, so whoever opens the dialog has to activate it. The dimming gets
    /// the same height as the canvas, so the two must change together.
    /// </summary>
    private static Node Dialog(Node parent, string name, int order, float dimming)
    {
        var canvas = parent.Child(name).Ordered(order).Inactive()
            .With(new Canvas { Height = CanvasHeight }, new Overlay { HoldsKeys = true });
        canvas.Dim(dimming, CanvasHeight);
        return canvas;
    }

    private static OVUserLoginUIPopUpController PopUp(Node holder)
    {
        // Ordered ten above the login panel, so that a message lies over the panel that raised it.
        var canvas = Dialog(holder, "login-pop-up", Layers.Dialog + 10, dimming: 0.6f);
        canvas.Panel("board", "panels/cream", 860, 380);
        canvas.Sprite("picture", "account/puzzled-cloud", height: 220).At(0, 190).With(new Bob { Height = 5 });
        var popUp = holder.Add(new OVUserLoginUIPopUpController
        {
            canvasGO = canvas,
            m_animator = PanelParts.Fades(holder, canvas),
            popUpText = canvas.PlainText("login-message", "", size: 44, 760, 170, wraps: true).At(0, -15).Get<Label>(),
        });
        Buttons.Round(canvas, "login-pop-up-close", "yes", height: 130).At(0, -180)
            .With(new Button(popUp.B_ClosePopUp), new EscapeKey(popUp.B_ClosePopUp));
        return popUp;
    }
}
