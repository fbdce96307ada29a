using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Two digits that show an age.</summary>
public abstract class AgeDisplay : Component
{
    public required DigitDisplay Unidades_unidades { get; init; }

    public required DigitDisplay Decenas_decenas { get; init; }

    protected void Show(int? age)
    {
        if (age is { } years) DigitDisplay.Show(years, Unidades_unidades, Decenas_decenas);
        else DigitDisplay.Show(DigitDisplay.NoValue, Unidades_unidades, Decenas_decenas);
    }
}

/// <summary>The current player's age, and nothing for an empty slot.</summary>
public sealed class edad : AgeDisplay
{
    protected override void OnUpdate() => Show(DataManager.PlayerSlot > 0 && DataManager.GetAge() is > 0 and var age ? age : null);
}

/// <summary>The age of the slot that its object is named after, "edad1" or "edad2".</summary>
public sealed class edad_bton : AgeDisplay
{
    protected override void OnStart() => Show(Node.Name switch
    {
        "edad1" => DataManager.GetAge(1),
        "edad2" => DataManager.GetAge(2),
        _ => null,
    });
}
