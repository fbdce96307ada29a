/*
 * Holds the shared colours in static read-only fields, set once when the type is initialised and
 * never reassigned.
 */
namespace Pekatu.Game.Presentation;

/// <summary>The colours that every picture and scene shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1B4D);
    public static readonly Color Night = Color.Hex(0x1B1440);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    /// <summary>
    /// Two hex digits per channel: red 0xFF (255), green 0xC9 (201), blue 0x3C (60).
    /// </summary>
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Orange = Color.Hex(0xF58634);
    public static readonly Color Coral = Color.Hex(0xF0506E);
    public static readonly Color Mint = Color.Hex(0x3DDC97);
    public static readonly Color Sky = Color.Hex(0x4CC9F0);
    public static readonly Color Violet = Color.Hex(0x7B5CE0);
}
