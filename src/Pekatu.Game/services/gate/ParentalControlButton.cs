namespace Pekatu.Game.Services;

/// <summary>A digit key of the parental gate.</summary>
public sealed class ParentalControlButton : Component
{
    public required ParentalControlManager parentalControl { get; init; }

    public required int number { get; init; }

    public void B_NumberButton() => parentalControl.PressedNumber(number);
}
