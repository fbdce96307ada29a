using static Pekatu.Game.Account.LoginUIWindowType;

namespace Pekatu.Game.Account;

/// <summary>The login panel: one window at a time over a shared main button. Its sequences go on while it is hidden.</summary>
public sealed class OVUserLoginUIController : Component
{
    private const float ForcedDelay = 3;
    private const float PauseBeforeWindow = 0.2f;
    private const float PauseBeforePopUp = 1.5f;

    private static readonly RunLocal<bool> bLoginIsVisible = new();

    private LoginUIWindowType currentWindowType = MAIL;
    private Routine? sequence;

    public static bool Visible => bLoginIsVisible.Value;

    /// <summary>Active from the start of "FadeIn" to the end of "FadeOut".</summary>
    public required Node canvas { get; init; }

    public required Animator m_animator { get; init; }

    public required OVUserLoginManager loginManager { get; init; }

    public required OVUserLoginUIPopUpController popUpController { get; init; }

    /// <summary>Set once the button is built, since each needs the other.</summary>
    public OVUserLoginUIMainButtonController mainButtonController { get; set; } = null!;

    public List<OVUserLoginUIWindow> windowsList { get; } = [];

    private bool IsBetweenWindows => !mainButtonController.mainButton.interactable || sequence is { IsRunning: true };

    public static Vector2 GetButtonSizeForCurrentWindow() => new(444.41f, 109.51f);

    public Vector2 GetButtonPosForCurrentWindow() => new(0, currentWindowType == CODE ? -133 : -200);

    public void ShowLoginUI()
    {
        if (Visible)
        {
            Log.Warning("Login UI already visible");
            return;
        }

        canvas.Active = true;
        m_animator.Play("FadeIn");
        bLoginIsVisible.Value = true;

        // A step that is still under way brings its own window, which would otherwise land on top of the one chosen here.
        if (!IsBetweenWindows) SetUIAccordingToCurrentState();
    }

    public void HideLoginUI()
    {
        if (!Visible)
        {
            Log.Warning("Login UI already not visible");
            return;
        }

        m_animator.Play("FadeOut");
        bLoginIsVisible.Value = false;
    }

    public void SetUIAccordingToCurrentState() => QuickActivateWindow(
        !loginManager.bFinishedLoginCheck ? WAITING_FIRST_CHECK : OVUserLoginManager.HasAMailAndPassword() ? UNLINK : MAIL);

    public void QuickActivateWindow(LoginUIWindowType windowToActivate)
    {
        currentWindowType = windowToActivate;
        HideOtherWindows();
        GetCurrentWindow().QuickShow();
        mainButtonController.QuickUpdateButtonForWindowType(windowToActivate);
    }

    public OVUserLoginUIWindow GetCurrentWindow()
    {
        if (windowsList.Find(window => window.windowType == currentWindowType) is { } current) return current;
        Log.Error("Did not find an active window");
        return windowsList[0];
    }

    public bool IsThisWindowActive(LoginUIWindowType windowType) =>
        windowsList.Exists(window => window.windowType == windowType && window.IsWindowActive());

    public void ChangeToWindowState(bool forceDelay, LoginUIWindowType windowType)
    {
        currentWindowType = windowType;
        Begin(ChangeWindow(forceDelay));
    }

    public void ChangeToLoadingState(bool sentToServer, Action? OnAnimEnd)
    {
        StopRoutines();
        GetCurrentWindow().FadeOut();
        mainButtonController.GoToCircleState(sentToServer, OnAnimEnd);
    }

    public void PetitionFailShowPopUp(LoginUIPopUpStrings popUpStrings) => Begin(Fail(popUpStrings));

    /// <summary>After a failure the button can be back before its window is.</summary>
    public void B_MainButton()
    {
        if (IsThisWindowActive(currentWindowType)) GetCurrentWindow().MainButtonPressed();
    }

    public void B_CloseButton() => HideLoginUI();

    public void B_BackButton()
    {
        if (IsThisWindowActive(REGISTER)) ChangeToLoadingState(sentToServer: false, () => ChangeToWindowState(forceDelay: false, MAIL));
    }

    /// <summary>The latest outcome holds: an unlink that fails does so while its window change is still waiting.</summary>
    private void Begin(IEnumerator<Wait> steps)
    {
        StopRoutines();
        sequence = StartRoutine(steps);
    }

    private IEnumerator<Wait> ChangeWindow(bool forceDelay)
    {
        if (forceDelay) yield return Wait.Seconds(ForcedDelay);
        mainButtonController.GoToButtonState(currentWindowType);
        yield return Wait.Until(mainButtonController.HasLoadingUIFillStopped);
        yield return Wait.Seconds(PauseBeforeWindow);
        FadeInCurrentWindow();
    }

    private IEnumerator<Wait> Fail(LoginUIPopUpStrings message)
    {
        mainButtonController.GoToButtonState(currentWindowType);
        yield return Wait.Seconds(PauseBeforePopUp);

        // Once the parent has left, a message would stand in the way of a child's game.
        if (Visible) popUpController.ShowPopUp(message);
        FadeInCurrentWindow();
    }

    private void FadeInCurrentWindow()
    {
        HideOtherWindows();
        if (!IsThisWindowActive(currentWindowType)) GetCurrentWindow().FadeIn();
    }

    private void HideOtherWindows()
    {
        foreach (var window in windowsList)
            if (window.windowType != currentWindowType) window.QuickHide();
    }
}
