namespace Pekatu.Engine;

/// <summary>Something that a scene or a content file names does not exist or is malformed.</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>The files shipped with the game, by paths such as "XML/cadenas.xml".</summary>
public static class Content
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the file is on disk; a missing one is an error.</summary>
    public static string Locate(string path)
    {
        var file = Path.Combine(Root, path);
        if (File.Exists(file)) return file;
        var asker = World.CurrentOrNone is { } world ? $" (asked for in scene \"{world.SceneName}\")" : "";
        throw new ContentException($"content/{path} does not exist{asker}.");
    }

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>The files with that ending in and under a folder, in order, each named from the folder and without the ending.</summary>
    public static IEnumerable<string> List(string folder, string ending)
    {
        var top = Path.Combine(Root, folder);
        return Directory.EnumerateFiles(top, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
