using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The line that says who is playing, "Player 1: 6 years". It is hidden while the current slot is empty.</summary>
public sealed class jugador_script : Component
{
    public required Label _NumerodeJugador { get; init; }

    public required Label _TextAnosJugador { get; init; }

    public required YearsWord Years { get; init; }

    /// <summary>The line's words and pictures, besides its own and the two numbers.</summary>
    public required IReadOnlyList<Renderer> Others { get; init; }

    private int slot;
    private int age;
    private bool mirrored;

    public void UpdateInfo()
    {
        slot = DataManager.PlayerSlot;
        age = slot > 0 ? DataManager.GetAge() : 0;
        Renderer.Enabled = _NumerodeJugador.Enabled = _TextAnosJugador.Enabled = age > 0;
        foreach (var other in Others) other.Enabled = age > 0;
        if (mirrored != (LocalizationManager.Language == "ar")) Mirror();
        var number = slot.ToString(CultureInfo.InvariantCulture);
        _NumerodeJugador.Text = mirrored ? $":{number}" : $"{number}:";
        _TextAnosJugador.Text = age.ToString(CultureInfo.InvariantCulture);
        Years.Show(age);
    }

    protected override void OnCreate()
    {
        LocalizationManager.OnLanguageChanged += UpdateInfo;
        UpdateInfo();
    }

    protected override void OnDestroy() => LocalizationManager.OnLanguageChanged -= UpdateInfo;

    // The age is watched too, since a login can change it under the same slot.
    protected override void OnUpdate()
    {
        if (DataManager.PlayerSlot != slot || (slot > 0 && DataManager.GetAge() != age)) UpdateInfo();
    }

    /// <summary>The line is made of several labels, which Arabic reads from the right.</summary>
    private void Mirror()
    {
        mirrored = !mirrored;
        foreach (var part in Node.Children)
        {
            part.LocalPosition *= new Vector3(-1, 1, 1);
            if (part.TryGet<Label>() is not { Style.Align: not TextAlign.Centre } label) continue;
            label.Style = label.Style with { Align = label.Style.Align == TextAlign.Left ? TextAlign.Right : TextAlign.Left };
        }
    }
}
