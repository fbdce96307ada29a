using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The line that says who is playing, "Player 1: 6 years". It is hidden while the current slot is empty.</summary>
public sealed class jugador_script : Component
{
    public required Label _NumerodeJugador { get; init; }

    public required Label _TextAnosJugador { get; init; }

    /// <summary>The line's words and pictures, besides its own and the two numbers.</summary>
    public required IReadOnlyList<Renderer> Others { get; init; }

    private int slot;

    public void UpdateInfo()
    {
        slot = DataManager.PlayerSlot;
        var age = slot > 0 ? DataManager.GetAge() : 0;
        Renderer.Enabled = _NumerodeJugador.Enabled = _TextAnosJugador.Enabled = age > 0;
        foreach (var other in Others) other.Enabled = age > 0;
        _NumerodeJugador.Text = string.Create(CultureInfo.InvariantCulture, $"{slot}:");
        _TextAnosJugador.Text = age.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        // A login can change the age under the same slot.
        DataManager.ProgressChanged += UpdateInfo;
        UpdateInfo();
    }

    protected override void OnDestroy() => DataManager.ProgressChanged -= UpdateInfo;

    protected override void OnUpdate()
    {
        if (DataManager.PlayerSlot != slot) UpdateInfo();
    }
}
