/*
 * Guards against scene names that lead nowhere. Names are gathered from constants, wheel
 * positions, exercise types and level choices, then from the string properties of the components
 * found in each opened scene. All of them together must lie within the names that SceneCatalog
 * lists.
 */
using System.Reflection;
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Scenes;

namespace Pekatu.Tests.Menus;

public sealed class SceneNameTests
{
    private static readonly ISet<string> Known = new HashSet<string>(SceneCatalog.All.Select(scene => scene.Name));

    [Fact]
    public void EveryPlaceThatAButtonOrALevelLeadsToIsAScene()
    {
        // The constants are read by reflection, so a newly added one is checked without a change
        // here.
        List<string> targets =
        [
            .. typeof(SceneNames).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!),
            .. Enumerable.Range(0, swipe_planetas.Positions).Select(swipe_planetas.SceneAt),
            .. Enum.GetValues<DataManager.OperationType>().Select(SceneNames.OfExercise),
            .. Enumerable.Range(1, 6).Select(stage => $"stage{stage}"),
        ];

        // Each age band plays its own operation on an exercise level.
        foreach (var age in new[] { 4, 6, 8, 9 })
        {
            // The choice is made while this child's profile is the one entered, so the player is
            // set up anew for each age.
            using var child = new Player();
            new Profile(age).Enter(child.World);
            targets.AddRange(Levels.All.Append(Levels.AdditionChallenge).Append(Levels.SubtractionChallenge).Select(LevelContainer.Choose));
        }

        // And each scene names, in its buttons, where they lead.
        using var game = new Player().Open(SceneNames.StartUp);
        List<string> inButtons = [];
        foreach (var scene in Known)
        {
            // Inactive children count too, or the buttons of closed panels would escape the check.
            game.Open(scene);
            inButtons.AddRange(Scene.All().SelectMany(node => node.InChildren<Component>(includeInactive: true)).SelectMany(SceneNamesIn));
        }

        // An empty list is a subset of anything, so without this a search that finds no property
        // would pass unnoticed.
        Assert.NotEmpty(inButtons);
        // The first argument is the permitted set, the second the one that must fit inside it.
        Assert.Subset(Known, new HashSet<string>([.. targets, .. inButtons]));
    }

    /// <summary>The values of a component's settings that are named as scenes to load.</summary>
    private static IEnumerable<string> SceneNamesIn(Component component) =>
        component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType == typeof(string) && property.GetIndexParameters().Length == 0)
            .Where(property => property.Name.Contains("scene", StringComparison.OrdinalIgnoreCase)
                || property.Name.Contains("escena", StringComparison.OrdinalIgnoreCase))
            .Select(property => property.GetValue(component) as string)
            .OfType<string>()
            .Where(name => name.Length > 0);
}
