namespace Pekatu.Tests.Menus;

/// <summary>Opening the world menu, and reading it.</summary>
internal static class WorldMenu
{
    public static Player Open(Action<Player>? prepare = null, int age = 6)
    {
        var game = new Player();
        new Profile(age).Enter(game.World);
        prepare?.Invoke(game);
        return game.ShowMenu();
    }

    public static Player ShowMenu(this Player game) => game.Open("menu").Wait(1.6f);

    public static Player OpenTab(this Player game, int tab) => game.Tap($"Pestana{tab}").Wait(1);

    /// <summary>What the label of that name shows on screen.</summary>
    public static string? Reads(this Player game, string label) => game.Seen().Single(item => item.Source?.Name == label).Text;
}
