namespace Pekatu.Game.Presentation;

/// <summary>A position that keeps what it shows when it is given anything but a digit.</summary>
public abstract class KeepingDigit : DigitDisplay
{
    protected override Material? Choose(char character) => Digit(character);
}

/// <summary>Tens of the score, the metres, the coins to place and the age button.</summary>
public sealed class decenas : KeepingDigit;

/// <summary>Hundreds of the score and the metres.</summary>
public sealed class centenas : KeepingDigit;

/// <summary>Thousands of the score and the metres.</summary>
public sealed class unimillar : KeepingDigit;

/// <summary>Units of a stage's coins.</summary>
public sealed class mon_unidades : KeepingDigit;

/// <summary>Tens of a stage's coins.</summary>
public sealed class mon_decenas : KeepingDigit;

/// <summary>Hundreds of a stage's coins.</summary>
public sealed class mon_centenas : KeepingDigit;

/// <summary>Units of a stage's ammunition.</summary>
public sealed class mun_unidades : KeepingDigit;
