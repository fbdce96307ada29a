/*
 * Guards the layering of the game's source folders by searching their text. The test finds the
 * repository root, reads each folder's files and lists those that lack their folder's namespace
 * line or mention a later folder. Mention builds the search pattern from the types in the compiled
 * game.
 */
using System.Text.RegularExpressions;
using Pekatu.Game.Scenes;

namespace Pekatu.Tests;

public sealed class StructureTests
{
    /// <summary>
    /// The order is the rule itself: a folder may use those to its left, so Menus must not mention
    /// Scenes.
    /// </summary>
    private static readonly string[] Folders = ["Core", "Presentation", "Services", "Account", "Stages", "Exercises", "Menus", "Scenes"];

    [Fact]
    public void EachFolderOfTheGameUsesOnlyThoseBeforeIt()
    {
        // Tests run from a build output folder, so the search climbs until it meets the solution
        // file.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pekatu.slnx"))) root = root.Parent!;

        var faults =
            from folder in Folders
            let path = Path.Combine(root.FullName, "src", "Pekatu.Game", folder.ToLowerInvariant())
            where Directory.Exists(path)
            let later = Folders.SkipWhile(other => other != folder).Skip(1).Select(Mention).ToArray()
            from file in Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories)
            let source = File.ReadAllText(file)
            where !source.Contains($"namespace Pekatu.Game.{folder};") || later.Any(mention => mention.IsMatch(source))
            select Path.GetRelativePath(root.FullName, file);

        Assert.Empty(faults);
    }

    /// <summary>A sister namespace is reached by a using line, or by its last name before a type's.</summary>
    private static Regex Mention(string folder)
    {
        var types = typeof(SceneCatalog).Assembly.GetTypes().Where(type => type.Namespace == $"Pekatu.Game.{folder}" && !type.IsNested);
        // For Stages this matches both "Stages.Velocity" and "Game.Stages". The appended namespace
        // also keeps the pattern from being empty, which would match every file.
        return new(string.Join('|', types.Select(type => $@"\b{folder}\.{Regex.Escape(type.Name)}\b").Append($@"\bGame\.{folder}\b")));
    }
}
