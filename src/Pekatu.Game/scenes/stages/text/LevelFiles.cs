using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The texts under content/levels, by their names without the ending.</summary>
public static class LevelFiles
{
    private static readonly string[] All = [.. Content.List("levels", ".txt")];

    /// <summary>The action levels that have a text of their own.</summary>
    public static IEnumerable<LevelSO> SingleLevels => Levels.All.Where(level => level.Arcade && All.Contains(level.LevelName));

    public static bool HasEpisode => All.Contains(EpisodePiece("final"));

    public static IEnumerable<string> EndlessBlocks => All.Where(file => file.StartsWith("endless/", StringComparison.Ordinal));

    public static string EpisodePiece(string name) => $"episode/{name}";
}
