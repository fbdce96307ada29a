using System.Globalization;

namespace Pekatu.Game.Presentation;

/// <summary>One decimal position of a number on screen. Its members differ in what they show for a text that is no digit.</summary>
public abstract class DigitDisplay : Component
{
    /// <summary>The text that stands for "no value": it blanks a units display.</summary>
    public const string NoValue = "&";

    private const char Blank = ' ';

    /// <summary>The pictures of 0 to 9.</summary>
    public IReadOnlyList<Material> Materials { get; init; } = MaterialsIn(Color.White);

    protected Material trans { get; } = new();

    public static Material[] MaterialsIn(Color color) =>
        [.. "0123456789".Select(digit => new Material($"digits/{digit}") { Color = color })];

    /// <summary>Shows a number on a row of displays, given from the units up. It allocates nothing.</summary>
    public static void Show(int number, params ReadOnlySpan<DigitDisplay> unitsFirst)
    {
        const int LongestNumber = 11;
        Span<char> text = stackalloc char[LongestNumber];
        number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        Show(text[..length], unitsFirst);
    }

    /// <summary>Gives each display its character from the right, and a space to those that the text does not reach.</summary>
    public static void Show(ReadOnlySpan<char> text, params ReadOnlySpan<DigitDisplay> unitsFirst)
    {
        for (var i = 0; i < unitsFirst.Length; i++) unitsFirst[i].SetCantidad(i < text.Length ? text[^(i + 1)] : Blank);
    }

    /// <summary>Shows a text of one character; any other length is no digit.</summary>
    public void SetCantidad(string unidades) => SetCantidad(unidades is [var character] ? character : Blank);

    public void SetCantidad(char character)
    {
        if (Choose(character) is { } material) Renderer.Material = material;
    }

    /// <summary>Shows a number as this position's whole text, so that only 0 to 9 are digits.</summary>
    public void SetCantidad(int number) => SetCantidad(number is >= 0 and <= 9 ? (char)('0' + number) : Blank);

    /// <summary>The material for a character; none keeps what is shown.</summary>
    protected abstract Material? Choose(char character);

    protected Material? Digit(char character) => char.IsAsciiDigit(character) ? Materials[character - '0'] : null;
}
