using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The eighteen parts of the ship, shown apart from it.</summary>
internal static class ShipParts
{
    /// <summary>The number of the part that a level hides, from 1; 0 for a level that hides none.</summary>
    public static int HiddenIn(string levelName) => DataManager.LevelsWithShipParts.ToList().IndexOf(levelName) + 1;

    /// <summary>The parts differ in shape, so they are sized by their longer side.</summary>
    public static Node ShipPart(this Node parent, string name, int number, float longerSide)
    {
        var picture = Picture.Load($"ship/part-{number}");
        return parent.Sprite(name, picture.Name, longerSide * picture.Size.Y / Math.Max(picture.Size.X, picture.Size.Y));
    }
}
