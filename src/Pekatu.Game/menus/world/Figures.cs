/*
 * Writes a whole number on a label in culture-independent form, with an optional unit after it.
 */
using System.Globalization;

namespace Pekatu.Game.Menus;

/// <summary>Numbers on labels.</summary>
internal static class Figures
{
    public static void Show(this Label label, int number, string unit = "") =>
        label.Text = number.ToString(CultureInfo.InvariantCulture) + unit;
}
