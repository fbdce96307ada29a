/*
 * Keeps the code in one text field and treats the boxes as a display of it. The field's events
 * lead here: each change redraws all boxes and moves the highlight to the next empty one, and
 * focus changes show or clear that highlight. When the boxes are full, the code window's main
 * button action is run directly, without a press on the button.
 */
namespace Pekatu.Game.Account;

/// <summary>Mirrors a hidden text field into the code's boxes, and submits the code when its last character arrives.</summary>
public sealed class OVUserLoginUICodeInputController : Component
{
    /// <summary>
    /// Matches no index in the selection loop, so every box is deselected.
    /// </summary>
    private const int NoBox = -1;

    public required TextField codeInputField { get; init; }

    /// <summary>Left to right.</summary>
    public required OVUserLoginUICodeDigit[] codeDigits { get; init; }

    /// <summary>Set once the window is built, since each needs the other.</summary>
    public OVUserLoginUICodeWindow loginUICodeWindow { get; set; } = null!;

    public int GetCurrentTextLength() => codeInputField.Text.Length;

    public void ResetInput()
    {
        codeInputField.Text = "";
        SetCodeDigitAsSelected(NoBox);
    }

    public void SetCodeDigitAsSelected(int codeDigitIndex)
    {
        for (var i = 0; i < codeDigits.Length; i++)
        {
            // The text length is used as the index of the next box. With six boxes and six
            // characters, index 6 is capped to 5, so the last box is highlighted.
            if (i == Math.Min(codeDigitIndex, codeDigits.Length - 1)) codeDigits[i].SetAsSelected();
            else codeDigits[i].SetAsNotSelected();
        }
    }

    public void B_SelectInputField() => codeInputField.Focus();

    public void OnInputFieldSelect() => SetCodeDigitAsSelected(GetCurrentTextLength());

    public void OnInputFieldDeselect() => SetCodeDigitAsSelected(NoBox);

    public void OnInputFieldEndEdit() => SetCodeDigitAsSelected(NoBox);

    public void OnValueChange(string newValue)
    {
        // Boxes past the end of the text are emptied, which is how a deletion shows. Characters
        // beyond the last box are not drawn.
        for (var i = 0; i < codeDigits.Length; i++) codeDigits[i].SetDigitValue(i < newValue.Length ? newValue[i].ToString() : "");
        if (newValue.Length < codeDigits.Length)
        {
            SetCodeDigitAsSelected(newValue.Length);
            return;
        }

        // The field gives up focus and the highlight is cleared before submitting, as the window
        // may fade out or show a pop-up.
        codeInputField.Blur();
        OnInputFieldEndEdit();
        loginUICodeWindow.MainButtonPressed();
    }

    protected override void OnCreate()
    {
        codeInputField.Changed += OnValueChange;
        codeInputField.Focused += OnInputFieldSelect;
        codeInputField.Blurred += OnInputFieldDeselect;
    }

    protected override void OnPress() => B_SelectInputField();
}
