using Pekatu.Game.Scenes;

namespace Pekatu.Tests.Menus;

/// <summary>The real world menu among empty stand-ins for the scenes that it leads to.</summary>
internal static class WorldMenu
{
    private static readonly string[] Destinations =
        ["menu_pal", "stage1", "nave", "nivel_survive", "stage_mates", "Calcula_sumas", "Calcula_divi"];

    public static Player Open(Action<Player>? prepare = null, int age = 6)
    {
        var game = new Player(new Setup
        {
            Scenes =
            [
                .. SceneCatalog.All.Where(scene => !Destinations.Contains(scene.Name)),
                .. Destinations.Select(name => new SceneDefinition(name, () => { })),
            ],
        });
        new Profile(age).Enter(game.World);
        prepare?.Invoke(game);
        return game.ShowMenu();
    }

    public static Player ShowMenu(this Player game) => game.Open("menu").Wait(1.6f);

    public static Player OpenTab(this Player game, int tab) => game.Tap($"Pestana{tab}").Wait(1);

    /// <summary>What the label of that name shows on screen.</summary>
    public static string? Reads(this Player game, string label) => game.Seen().Single(item => item.Source?.Name == label).Text;
}
