using System.Globalization;

namespace Pekatu.Engine;

/// <summary>One line of text that is typed, pasted and deleted at its end. A click on its collider gives it the keyboard.</summary>
public sealed class TextField : Component
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private long focusedAt;

    public event Action<string>? Changed;

    public event Action? Focused;

    public event Action? Blurred;

    /// <summary>Enter was pressed in it.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text and the caret; a field without one is hidden.</summary>
    public Label? Label { get; init; }

    public int MaxLength { get; init; } = 254;

    /// <summary>Which typed characters it takes.</summary>
    public Func<char, bool> Accepts { get; init; } = character => !char.IsControl(character);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value) Blur();
        }
    } = true;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            Label?.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus()
    {
        if (HasFocus || !Interactable || !IsRunning) return;
        focusedAt = Node.World.Steps;
        SetFocus(true);
        Focused?.Invoke();
    }

    public void Blur()
    {
        if (!HasFocus) return;
        SetFocus(false);
        Blurred?.Invoke();
    }

    protected override void OnPress() => Focus();

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (!HasFocus) return;
        var world = Node.World;
        ShowCaret(Maths.Repeat(Time.Real, 2 * BlinkSeconds) < BlinkSeconds);
        if (world.Input.Typed.Length > 0) Text = Edited(world.Input.Typed);
        if (HasFocus && Input.KeyDown(Key.Enter)) Submitted?.Invoke();
        if (world.Input.Primary?.Phase == TouchPhase.Began && world.Steps != focusedAt && world.Presses.Held?.Node != Node) Blur();
    }

    private string Edited(string typed)
    {
        var edited = text;
        foreach (var rune in typed.EnumerateRunes())
        {
            // A character beyond the first 65,536 takes two places, and is taken whole or not at all.
            var character = rune.ToString();
            if (rune.Value == InputQueue.Backspace) edited = edited[..StringInfo.ParseCombiningCharacters(edited).LastOrDefault()];
            else if (edited.Length + character.Length <= MaxLength && character.All(Accepts)) edited += character;
        }

        return edited;
    }

    private void SetFocus(bool focus)
    {
        HasFocus = focus;
        ShowCaret(focus);
        Node.World.Platform.Device.SetTextEntry(focus);
    }

    private void ShowCaret(bool shown) => Label?.Style = Label.Style with { Caret = shown };
}
