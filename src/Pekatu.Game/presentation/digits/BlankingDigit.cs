namespace Pekatu.Game.Presentation;

/// <summary>A position that turns blank for anything but a digit.</summary>
public abstract class BlankingDigit : DigitDisplay
{
    protected override Material Choose(char character) => Digit(character) ?? trans;
}

/// <summary>Units of most counters, levels and ages.</summary>
public sealed class unidades : BlankingDigit;

/// <summary>Tens of the coins in the chest.</summary>
public sealed class decenas_cofre : BlankingDigit;

/// <summary>Tens of the world menu's maths level.</summary>
public sealed class decenas_estatuilla : BlankingDigit;

/// <summary>Tens of a profile's age.</summary>
public sealed class decenas_jugador : BlankingDigit;

/// <summary>Tens of a stage's ammunition.</summary>
public sealed class mun_decenas : BlankingDigit;

/// <summary>Hundreds of a stage's ammunition.</summary>
public sealed class mun_centenas : BlankingDigit;
