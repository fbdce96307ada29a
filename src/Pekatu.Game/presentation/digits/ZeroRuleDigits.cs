namespace Pekatu.Game.Presentation;

/// <summary>Ten-thousands: anything but a digit shows 0.</summary>
public sealed class decemillar : DigitDisplay
{
    protected override Material Choose(char character) => Digit(character) ?? Materials[0];
}

/// <summary>Units of a countdown or hit counter: blank for "no value", 0 for anything else that is no digit.</summary>
public sealed class unidades_segundosFive : DigitDisplay
{
    protected override Material Choose(char character) => character == NoValue[0] ? trans : Digit(character) ?? Materials[0];
}

/// <summary>Tens of a countdown or hit counter: a leading zero stays blank.</summary>
public sealed class decenas_segundosFive : DigitDisplay
{
    protected override Material Choose(char character) => character == '0' ? trans : Digit(character) ?? trans;
}
