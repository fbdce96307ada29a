namespace Pekatu.Game.Scenes;

/// <summary>The ship's two rooms, the hangar and the shrine, each with the platform that what is shown there stands on.</summary>
internal static class ShipRooms
{
    /// <summary>Where a platform's top lies in its room's picture, in pixels from the top: clear above the advert banner.</summary>
    private const float PlatformTop = 574;

    /// <summary>Each room's platform, and how far below its top what it holds stands.</summary>
    private static readonly Dictionary<string, (string Picture, float Stand)> Platforms = new()
    {
        ["ship/hangar"] = ("ship/pad", 39),
        ["ship/shrine"] = ("ship/dais", 31.5f),
    };

    private static float RoomHeight => ScreenSize.Reference.Height;

    /// <summary>Stands the platform on a room's picture, however high that is drawn; a picture of anything else gets none.</summary>
    public static void AddPlatform(Node room)
    {
        var drawn = room.Get<SpriteRenderer>();
        if (!Platforms.TryGetValue(drawn.Picture!.Name, out var platform)) return;
        var (scale, size) = (drawn.Extent.Y / RoomHeight, Picture.Load(platform.Picture).Size);
        room.Sprite("platform", platform.Picture, size.Y * scale).At(0, (RoomHeight / 2 - PlatformTop - size.Y / 2) * scale);
    }

    /// <summary>How high above the middle of a room drawn at the reference height what its platform holds stands.</summary>
    public static float StandsAt(string room) => RoomHeight / 2 - PlatformTop - Platforms[room].Stand;
}
