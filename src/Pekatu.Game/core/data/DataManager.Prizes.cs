namespace Pekatu.Game.Core;

// The album's collectibles and the ship's parts.
public static partial class DataManager
{
    /// <summary>The album's last three collectibles are neither counted nor synced.</summary>
    public const int CountedCollectibles = 27;

    /// <summary>The level that hides each ship part, in the order of their numbers.</summary>
    public static IReadOnlyList<string> LevelsWithShipParts { get; } =
        ["1_2", "1_3", "1_5", "2_1", "2_3", "2_5", "3_1", "3_3", "3_5", "4_1", "4_3", "4_6", "5_1", "5_3", "5_5", "6_1", "6_3", "6_6"];

    public static bool GetCollectibleUnlocked(int id, int player = 0) => Leer(Key(player, "CollectibleUnlocked", id), false);

    public static void SetCollectibleUnlocked(int id, bool value, int player = 0, bool isRemoteProgress = false) =>
        SaveSynced(Key(player, "CollectibleUnlocked", id), value ? 1 : 0, isRemoteProgress);

    public static int CountCollectiblesEarned(int player = 0)
    {
        var earned = 0;
        for (var id = 1; id <= CountedCollectibles; id++)
            if (GetCollectibleUnlocked(id, player)) earned++;
        return earned;
    }

    public static int CountCollectiblesHidden(int player = 0) => CountedCollectibles - CountCollectiblesEarned(player);

    /// <summary>The number of the part picked up last, whether or not its level was then won.</summary>
    public static int GetLastShipPart(int player = 0) => Leer(Key(player, "LastShipPart"), 1);

    public static void SetLastShipPart(int value, int player = 0) => Guardar(Key(player, "LastShipPart"), value);

    /// <summary>A part is earned once its level has pencils.</summary>
    public static int ShipPartsCount(int player = 0)
    {
        var earned = 0;
        for (var part = 1; part <= LevelsWithShipParts.Count; part++)
            if (GetStarsWithPartNumber(part, player) > 0) earned++;
        return earned;
    }

    public static int GetStarsWithPartNumber(int partNumber, int player = 0) =>
        partNumber >= 1 && partNumber <= LevelsWithShipParts.Count ? GetStarsWithLevelName(LevelsWithShipParts[partNumber - 1], player) : 0;
}
