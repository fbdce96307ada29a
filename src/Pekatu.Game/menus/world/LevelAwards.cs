namespace Pekatu.Game.Menus;

/// <summary>The collectibles that the maths levels earn.</summary>
public static class LevelAwards
{
    /// <summary>A relative level, and the collectible that it earns in the first operation; the others follow in order.</summary>
    private static readonly (int Level, int FirstId)[] ByLevel = [(5, 10), (10, 19)];

    private static readonly (int Operations, int Id)[] ByRisesInOneDay = [(5, 28), (7, 29), (9, 30)];

    /// <summary>All that are deserved now, owned already or not, in the order in which they are given.</summary>
    public static IEnumerable<int> Deserved(IReadOnlyList<OperationTile> tiles)
    {
        foreach (var tile in tiles)
            foreach (var (level, firstId) in ByLevel)
                if (tile.RelativeLevel >= level) yield return firstId + (int)tile.Operation;

        var risen = tiles.Count(tile => tile.ChangeToday > 0);
        foreach (var (operations, id) in ByRisesInOneDay)
            if (risen >= operations) yield return id;
    }
}
