using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>Where things stand on a map, in pixels: x from the bridge at its left, y from the top of the screen.</summary>
/// <param name="Stops">The road of the land's picture passes through these.</param>
/// <param name="Resident">Where the world's monster idles.</param>
internal sealed record MapLayout(Vector2[] Stops, (int Prop, float X, float Y)[] Props, Vector2 Resident)
{
    /// <summary>The point that is in the middle of the screen when a map is entered.</summary>
    public const float EntryX = 880;

    private const float HalfScreen = 640;

    private static readonly MapLayout BeginningLow = new(
        [new(480, 600), new(800, 415), new(1120, 610), new(1420, 420), new(1740, 600), new(2050, 420)],
        [
            (4, 400, 345), (3, 510, 372), (2, 590, 335), (1, 330, 385), (5, 1110, 362), (2, 990, 350), (1, 1220, 378),
            (4, 1690, 340), (3, 1800, 370), (1, 1610, 360), (2, 1880, 330),
            (3, 300, 700), (2, 215, 665), (1, 630, 705), (2, 975, 712), (1, 1265, 700), (2, 1590, 715), (1, 1885, 700),
        ],
        new(2240, 385));

    private static readonly MapLayout BeginningHigh = new(
        [new(480, 420), new(800, 605), new(1120, 415), new(1420, 600), new(1740, 420), new(2050, 600)],
        [
            (4, 210, 370), (2, 295, 345), (5, 800, 362), (1, 690, 372), (2, 920, 345), (4, 1370, 340), (3, 1490, 372),
            (1, 1295, 365), (4, 2130, 345), (3, 2010, 370), (2, 1925, 335),
            (3, 230, 700), (1, 310, 712), (2, 650, 715), (1, 955, 705), (2, 1275, 715), (1, 1580, 700), (2, 1900, 715),
        ],
        new(2240, 440));

    public static MapLayout Of(int stage) => stage % 2 == 1 ? BeginningLow : BeginningHigh;

    /// <summary>Where a map's bridge lies on the strip, in world units: at the screen's left edge as its title is pinned.</summary>
    public static float Start(int stage) => -swipeLevels.Thresholds[stage - 1] - HalfScreen * swipeLevels.UnitsPerPixel;

    public static Vector3 Point(float x, float y) => new(x, ScreenSize.Reference.Height / 2f - y, 0);
}
