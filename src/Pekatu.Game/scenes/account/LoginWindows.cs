/*
 * Builds the login panel's windows as inactive children of its body. Window makes the common
 * frame, an Add method puts the controls in it, and Install joins the result to its controller,
 * gives it a fade and registers it with the panel. Fixed words are set by a LoginUIText component,
 * while labels for addresses and codes start empty and are handed to the controllers. Main actions
 * go back to the panel through its B_ methods.
 */
using Pekatu.Game.Account;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The login panel's windows. Each has a title on the ribbon, a picture beside a few words, and its controls below.</summary>
internal sealed class LoginWindows(OVUserLoginUIController panel, Node body)
{
    public const string OneMoment = "Un momento…";

    private const float RowWidth = 880;
    private const string WhereProgressIsKept = "El progreso de los dos jugadores se guarda en esta cuenta:";

    /// <summary>
    /// Paler than ordinary ink, so that the hint in the mail field is not taken for typed text.
    /// </summary>
    private static readonly Color PaleInk = Palette.Ink.Faded(0.45f);

    /// <summary>
    /// One object shared by the fades of all the windows; changing its time changes every one of
    /// them.
    /// </summary>
    private readonly AnimationSO fade = new() { animTime = 0.25f };

    /// <summary>
    /// The calls also fix the order in which the windows enter panel.windowsList.
    /// </summary>
    public void Build()
    {
        AddMail();
        AddRegistration();
        AddCode();
        AddCongratulations();
        AddUnlink();
        AddWaiting();
    }

    /// <summary>Words on the ribbon.</summary>
    public static Node Title(Node parent, string spanish) =>
        Text(parent, "title", spanish, size: 54, 640, 84, outlined: true).At(0, 383);

    /// <summary>
    /// The label is created empty because LoginUIText supplies the words; text passed straight to
    /// PlainText would bypass that component.
    /// </summary>
    private static Node Text(Node parent, string name, string spanish, float size, float width, float height, bool outlined = false) =>
        parent.PlainText(name, "", size, width, height, outlined).With(new LoginUIText(spanish));

    /// <summary>What an address or a code is made of is the service's business; only the blanks that pasting brings are dropped.</summary>
    private static bool IsVisible(char character) => !char.IsControl(character) && !char.IsWhiteSpace(character);

    /// <summary>
    /// Returned without words: Window adds fixed ones, whereas AddCode hands the label to its
    /// controller, whose sentence contains the address.
    /// </summary>
    private static Node Explanation(Node window) => window.PlainText("explanation", "", size: 35, 620, 190, wraps: true).At(145, 192);

    /// <summary>
    /// Returns the empty label for a window's controller to fill. It is 60 narrower than the plate,
    /// which leaves a margin of 30 on either side of a long address.
    /// </summary>
    private static Label Address(Node window, float y)
    {
        window.Panel("address-plate", "account/name-plate", RowWidth, 80).At(0, y);
        return window.PlainText("login-address", "", size: 38, RowWidth - 60, 56).At(0, y).Get<Label>();
    }

    /// <summary>A key for what is not the window's main action.</summary>
    private static Node SideKey(Node window, string name, string spanish, Action clicked)
    {
        var key = Buttons.Key(window, name, "sky", 440, 76).With(new Button(clicked));
        Text(key.Face(), "caption", spanish, size: 29, 390, 44).At(0, 5);
        return key;
    }

    /// <summary>
    /// The address is read from the settings inside the lambda, so at the click and not while the
    /// panel is being built.
    /// </summary>
    private static Node PrivacyLink(Node window) => SideKey(
        window, "login-privacy", "Política de privacidad", () => Device.OpenLink(Platform.Current.Settings["Links:PrivacyPolicy"]));

    private static OVUserLoginUICodeDigit CodeBox(Node row, int index)
    {
        const float Pitch = 124;
        // Centres the row on its parent for any CodeLength. With six boxes, the first would stand
        // at (0 - 2.5) * 124 = -310 and the last at 310. The division must stay in floating point:
        // whole numbers would shift an even count by half a pitch.
        var box = row.Child($"code-box-{index + 1}").At((index - (OVUserLoginUICodeWindow.CodeLength - 1) / 2f) * Pitch, 0);
        box.Panel("field", "panels/field", 112, 128);
        var caret = box.Panel("caret", "account/caret", 8, 62).At(0, -4).Inactive();
        // Visible for 0.6 s of each second. Only the opacity blinks; whether the caret is shown at
        // all depends on its Active flag, which starts off.
        caret.Add(new Animator()).State("blink", duration: 1, loops: true).Tween(share => caret.Opacity = share < 0.6f ? 1 : 0);
        return box.Add(new OVUserLoginUICodeDigit
        {
            selectedHighlight = box.Panel("highlight", "account/highlight", 124, 140).Get<SpriteRenderer>(),
            caretSO = caret,
            digitText = box.PlainText("code-digit", "", size: 72, 84, 96).At(0, -4).Get<Label>(),
        });
    }

    private void AddMail()
    {
        var window = Window("login-mail", "Guarde el progreso", "envelope",
            "Escriba su correo y le enviaremos un código. Así el progreso queda a salvo y sigue en otros dispositivos.");
        var box = window.Panel("login-mail-field", "panels/field", RowWidth, 104).At(0, 20).Pressable();
        var highlight = box.Panel("highlight", "account/highlight", RowWidth + 12, 116).Inactive();
        var hint = Text(box, "hint", "Correo electrónico", size: 38, RowWidth - 70, 60).At(0, -4).Tinted(PaleInk);
        var field = box.Add(new TextField
        {
            Label = box.PlainText("typed-mail", "", size: 42, RowWidth - 70, 64).At(0, -4).Get<Label>(),
            Accepts = IsVisible,
        });
        // Focus and text both decide what is shown, so all three events lead to Decorate. It is
        // not called at the start, because the inactive highlight and visible hint already suit an
        // empty field without focus.
        field.Focused += Decorate;
        field.Blurred += Decorate;
        field.Changed += _ => Decorate();
        // Submitting the field takes the same path as pressing the main button, so both meet the
        // same checks in the panel.
        field.Submitted += panel.B_MainButton;
        PrivacyLink(window).At(0, -86);
        Install(window, new OVUserLoginUIMailWindow { mailInputField = field });

        // The hint needs both no focus and no text. A field left with one letter in it shows
        // neither hint nor highlight; an empty one shows the hint again.
        void Decorate() => (highlight.Active, hint.Active) = (field.HasFocus, !field.HasFocus && field.Text.Length == 0);
    }

    private void AddRegistration()
    {
        var window = Window("login-register", "Cree su cuenta", "shield",
            "Este correo aún no tiene cuenta. En ella guardaremos el progreso del juego y sus dispositivos vinculados.");
        // The collider spans the box and its words, so that pressing the words counts too: it
        // reaches 235 to the right, and the words end at 42 + 175 = 217.
        var consent = window.Child("login-consent").At(-210, -68)
            .With(new BoxCollider { Size = new(470, 100, 1), DetectsCollisions = false });
        var box = consent.Sprite("box", "ui/checkbox", height: 90).At(-190, 0);
        var tick = box.Sprite("tick", "ui/checkbox-tick", height: 90).Inactive();
        consent.PlainText("consent", "", size: 31, 350, 96, wraps: true, align: TextAlign.Left).At(42, 0)
            .With(new LoginUIText("Acepto la política de privacidad"));
        PrivacyLink(window).At(240, -68).Scaled(0.92f);
        Buttons.Round(window, "login-back", "back", height: 116).At(-500, 362).With(new Button(panel.B_BackButton));
        Install(window, new OVUserLoginUIRegisterWindow
        {
            privacyPolicyToggle = consent.Add(new Toggle(tick)),
            userMailText = Address(window, y: 36),
        });
    }

    private void AddCode()
    {
        // No fixed explanation here, because the sentence names the player's address; the label
        // for it is made further down.
        var window = Window("login-code", "Revise su correo", "open-letter", explanation: null);
        var row = window.Child("login-code-boxes").At(0, 8).With(new BoxCollider { Size = new(760, 140, 1), DetectsCollisions = false });
        // The field has no label of its own, since the boxes show what is typed. Its MaxLength and
        // the number of boxes both come from CodeLength and have to agree, or characters would
        // have no box.
        var input = row.Add(new OVUserLoginUICodeInputController
        {
            codeInputField = row.Add(new TextField { MaxLength = OVUserLoginUICodeWindow.CodeLength, Accepts = IsVisible }),
            codeDigits = [.. Enumerable.Range(0, OVUserLoginUICodeWindow.CodeLength).Select(index => CodeBox(row, index))],
        });
        input.codeInputField.Submitted += panel.B_MainButton;
        // The input and the window refer to each other, so the input is made first, passed to the
        // window, and then given the window that Install returns.
        input.loginUICodeWindow = Install(window, new OVUserLoginUICodeWindow
        {
            mailSendToText = Explanation(window).Get<Label>(),
            mailSendToInitialString = "Escriba el código que hemos enviado a [[[EMAIL]]]",
            loginUICodeInputController = input,
        });
        // Binds to a method of the window assigned just above, so it cannot come before that
        // assignment.
        SideKey(window, "login-resend", "Enviar otro código", input.loginUICodeWindow.B_ResendMail).At(0, -238);
    }

    private void AddCongratulations()
    {
        var window = Window("login-congratulations", "¡Todo listo!", "happy-cloud", WhereProgressIsKept);
        // Plays when enabled, and the window starts inactive, so the confetti waits until the
        // window is shown.
        Effects.Emitter(window, "confetti", Effects.Confetti, scale: 45, playOnEnable: true).Node.At(-320, 190);
        Install(window, new OVUserLoginUICongratulationsWindow { userMailText = Address(window, y: -10) });
    }

    private void AddUnlink()
    {
        var window = Window("login-unlink", "Cuenta vinculada", "devices", WhereProgressIsKept);
        Text(window, "note", "Si la desvincula, el progreso sigue en este dispositivo.", size: 30, RowWidth, 50).At(0, -72);
        Install(window, new OVUserLoginUIUnlinkWindow { userMailText = Address(window, y: 24) });
    }

    private void AddWaiting()
    {
        // Shares its title with the scenery behind the button's circle, so the ribbon reads the
        // same in both.
        var window = Window("login-waiting", OneMoment, "devices", "Estamos comprobando su cuenta.");
        window.Sprite("spinner", "ui/loading", height: 150).At(0, -20).With(new animation_halo { speedRotate = 240 });
        Install(window, new OVUserLoginUIWaitingWindow());
    }

    /// <summary>
    /// Returns the node inactive and still unknown to the panel; Install has to follow once the
    /// controls are in place.
    /// </summary>
    private Node Window(string name, string title, string picture, string? explanation)
    {
        var window = body.Child(name).Inactive();
        Title(window, title);
        window.Sprite("picture", $"account/{picture}", height: 210).At(-320, 192).With(new Bob { Height = 4 });
        if (explanation is not null) Explanation(window).With(new LoginUIText(explanation));
        return window;
    }

    /// <summary>
    /// The fade is put on the panel's node because the window's own is inactive until shown. Its
    /// start is left at the default of 0, so the window fades in from clear. The controller gets
    /// its panel and fade before it is added to the node, so both are there from its first moment
    /// on.
    /// </summary>
    private T Install<T>(Node node, T window) where T : OVUserLoginUIWindow
    {
        window.loginUIController = panel;
        window.animCGPlayer = panel.Node.Add(new AnimCanvasGroupPlayer { targetCG = node, endAlpha = 1, animSO = fade });
        panel.windowsList.Add(node.Add(window));
        return window;
    }
}
