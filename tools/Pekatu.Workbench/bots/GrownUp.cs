using Pekatu.Game.Core;
using Pekatu.Game.Services;

namespace Pekatu.Workbench;

/// <summary>Someone who can read, at the parental gate.</summary>
public static class GrownUp
{
    private static readonly string[] Digits = ["cero", "uno", "dos", "tres", "cuatro", "cinco", "seis", "siete", "ocho", "nueve"];

    /// <summary>The digits that the gate's words name, in the current language or in English.</summary>
    public static int[] ReadGate(this Player game)
    {
        game.WaitUntil(() => game.Sees("gate-word-1"));
        var words = game.Seen().Where(item => item.Source?.Name.StartsWith("gate-word", StringComparison.Ordinal) == true);
        return [.. words.Select(word => Array.FindIndex(Digits, digit => Names(digit, word.Text)))];
    }

    public static Player PressGateKeys(this Player game, params int[] digits)
    {
        foreach (var digit in digits) game.Tap($"gate-key-{digit}");
        return game;
    }

    /// <summary>Enters the code and waits until the gate has gone, and with it its hold on the pointer and the keys.</summary>
    public static Player PassGate(this Player game) =>
        game.PressGateKeys(game.ReadGate()).WaitUntil(() => !ParentalControlManager.Visible && !game.Sees("parental-gate")).Step();

    private static bool Names(string digit, string? word) =>
        word == LocalizationManager.Localize(digit, "") || word == LocalizationManager.Localize(digit, "en");
}
