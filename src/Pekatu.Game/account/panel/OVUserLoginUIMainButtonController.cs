/*
 * Animates the main button between its normal shape and a circle with the loading ring. The panel
 * calls GoToCircleState, whose callback sends the request once the circle is formed, and
 * GoToButtonState when the outcome is in. Each runs as a routine that first stops the other, and
 * both share the move, size and text players. The button ignores presses from the start of the
 * first until the end of the second, and the panel reads that flag to tell whether a step is under
 * way.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Account;

/// <summary>The login panel's main button, which shrinks into a circle while a request is out and then grows back.</summary>
public sealed class OVUserLoginUIMainButtonController : Component
{
    private const float circleWidth = 112.3f;
    private const float circleHeigth = 112.3f;
    private const float PauseBeforeCircle = 0.1f;
    private const float PauseBeforeText = 0.2f;
    private const float PauseBeforePresses = 0.4f;

    private static readonly Vector2 buttonCirclePos = new(0, 65);

    /// <summary>
    /// The Spanish text last shown, kept for window types that have none of their own.
    /// </summary>
    private string sourceText = "CERRAR";

    public required OVUserLoginUIController loginUIManager { get; init; }

    public required ButtonAnimated mainButton { get; init; }

    public required Label buttonText { get; init; }

    /// <summary>Played forward, it fades the text out.</summary>
    public required AnimTextColorPlayer buttonTextAnim { get; init; }

    public required AnimRectTransformPositionPlayer moveToCenterAnim { get; init; }

    public required AnimRectTransformSizeDeltaPlayer changeSizeAnim { get; init; }

    /// <summary>Has the states "HideShadows" and "ShowShadows".</summary>
    public required Animator mainButtonShadowAnimator { get; init; }

    /// <summary>The ripple that spreads from a press. Its object carries its scale player and its colour player.</summary>
    public required SpriteRenderer shadow { get; init; }

    public required OVUserLoginUILoadingFill loginUILoadingFill { get; init; }

    public void GoToCircleState(bool sentToServer, Action? OnFinishedAnimDelegate)
    {
        // Stopping a routine before its end also drops its callback, so a request that has not yet
        // gone out is not sent.
        StopRoutines();
        StartRoutine(C_GoToCircleState(sentToServer, OnFinishedAnimDelegate));
    }

    public void GoToButtonState(LoginUIWindowType windowType)
    {
        StopRoutines();
        StartRoutine(C_GoToButtonState());
        // After a circle the text is still faded out, so the new words are in place before the
        // routine fades them in.
        SetButtonText(windowType);
    }

    /// <summary>
    /// WAITING_FIRST_CHECK falls to the last case and keeps the current text, which is "CERRAR" at
    /// first.
    /// </summary>
    public void SetButtonText(LoginUIWindowType windowType)
    {
        sourceText = windowType switch
        {
            LoginUIWindowType.REGISTER => "REGISTRAR",
            LoginUIWindowType.MAIL or LoginUIWindowType.CODE => "CONTINUAR",
            LoginUIWindowType.UNLINK => "DESVINCULAR",
            LoginUIWindowType.CONGRATULATIONS => "CERRAR",
            _ => sourceText,
        };
        LocalizationManager.LocalizedStringAndFontToText(sourceText, buttonText);
    }

    public void QuickUpdateButtonForWindowType(LoginUIWindowType windowType)
    {
        SetButtonText(windowType);
        // The position follows the panel's current window, not the argument, so the panel must set
        // its window before calling this.
        mainButton.LocalPosition = new(loginUIManager.GetButtonPosForCurrentWindow(), 0);
    }

    public bool HasLoadingUIFillStopped() => loginUILoadingFill.animHasStopped;

    /// <summary>Takes a position on the screen.</summary>
    public void PlayShadowFillAnim(Vector3 position)
    {
        // Moves the origin to the screen's centre, then scales pixels to canvas units. On a 1920
        // by 1080 screen with a canvas 540 high, a press at (1440, 540) becomes (480, 0) and then
        // (240, 0).
        var fromCentre = position.XY() - new Vector2(Screen.Width, Screen.Height) / 2;
        shadow.Position = new(fromCentre * loginUIManager.canvas.Get<Canvas>().Height / Screen.Height, shadow.Position.Z);
        shadow.Enabled = true;
        shadow.Get<AnimScalePlayer>().PlayAnim();
        shadow.Get<AnimImageColorPlayer>().PlayAnim(onEnd: () => shadow.Enabled = false);
    }

    protected override void OnCreate() => shadow.Enabled = false;

    private IEnumerator<Wait> C_GoToCircleState(bool sentToServer, Action? arrived)
    {
        mainButton.interactable = false;
        yield return Wait.Seconds(PauseBeforeCircle);
        buttonTextAnim.PlayAnim();
        yield return Wait.Seconds(buttonTextAnim.animSO!.animTime);
        mainButtonShadowAnimator.Play("HideShadows");
        Morph(new(circleWidth, circleHeigth), buttonCirclePos);
        yield return Wait.Seconds(moveToCenterAnim.animSO!.animTime);
        // The ring starts before the callback runs. In the other order, a reply that came at once
        // would stop a ring not yet started, which would then loop on. Going back sends nothing
        // and shows no ring.
        if (sentToServer) loginUILoadingFill.StartAnim();
        arrived?.Invoke();
    }

    private IEnumerator<Wait> C_GoToButtonState()
    {
        // This only ends the looping; the ring still finishes its pass and closes, so the button
        // waits for that before it grows.
        loginUILoadingFill.StopAnim();
        yield return Wait.Until(HasLoadingUIFillStopped);
        Morph(OVUserLoginUIController.GetButtonSizeForCurrentWindow(), loginUIManager.GetButtonPosForCurrentWindow());
        mainButtonShadowAnimator.Play("ShowShadows");
        yield return Wait.Seconds(PauseBeforeText);
        buttonTextAnim.PlayAnimReverse();
        yield return Wait.Seconds(PauseBeforePresses);
        // Presses return 0.6 seconds after the button starts to grow: 0.2 before the text and 0.4
        // after.
        mainButton.interactable = true;
    }

    private void Morph(Vector2 size, Vector2 position)
    {
        // Both players start from the present size and position, so a change that interrupts
        // another carries on without a jump.
        changeSizeAnim.SetStartValueAsCurrent();
        changeSizeAnim.endSizeDelta = size;
        changeSizeAnim.PlayAnim();
        moveToCenterAnim.SetStartValueAsCurrent();
        moveToCenterAnim.endPos = position;
        moveToCenterAnim.PlayAnim();
    }
}
