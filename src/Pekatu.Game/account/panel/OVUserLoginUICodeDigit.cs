/*
 * Shows one character with a highlight and a caret, both of which the input controller switches as
 * the selection moves.
 */
namespace Pekatu.Game.Account;

/// <summary>One box of the one-time code.</summary>
public sealed class OVUserLoginUICodeDigit : Component
{
    public required SpriteRenderer selectedHighlight { get; init; }

    public required Node caretSO { get; init; }

    public required Label digitText { get; init; }

    /// <summary>
    /// Leaves the caret as it was, so set the value before selecting the box; the caret shows only
    /// in a selected, empty one.
    /// </summary>
    public void SetDigitValue(string value) => digitText.Text = value;

    public void CheckCaretForActivation() => caretSO.Active = digitText.Text.Length == 0;

    public void SetAsSelected()
    {
        selectedHighlight.Enabled = true;
        CheckCaretForActivation();
    }

    public void SetAsNotSelected() => selectedHighlight.Enabled = caretSO.Active = false;
}
