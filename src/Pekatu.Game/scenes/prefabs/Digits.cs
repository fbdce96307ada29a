using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Digit displays, white unless they are given other materials. Each shows what its kind shows for "0" until it is set.</summary>
public static class Digits
{
    /// <summary>From one digit to the next, as a share of their height.</summary>
    public const float Pitch = 0.68f;

    public static T One<T>(Node? parent, string name, float height, Color? color = null) where T : DigitDisplay, new() =>
        Place(parent, name, height, new T { Materials = DigitDisplay.MaterialsIn(color ?? Color.White) });

    /// <summary>A row centred on the object returned; the displays are given from the units up.</summary>
    public static Node Row(Node? parent, string name, float height, params DigitDisplay[] unitsFirst)
    {
        var row = parent.Child(name);
        for (var i = 0; i < unitsFirst.Length; i++)
            Place(row, unitsFirst[i].GetType().Name, height, unitsFirst[i]).Node.At(((unitsFirst.Length - 1) / 2f - i) * Pitch * height, 0);
        return row;
    }

    private static T Place<T>(Node? parent, string name, float height, T display) where T : DigitDisplay
    {
        parent.Plane(name, display.Materials[0], height).Add(display).SetCantidad(0);
        return display;
    }
}
