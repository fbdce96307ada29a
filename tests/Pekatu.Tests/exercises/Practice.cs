using Pekatu.Game.Scenes;

namespace Pekatu.Tests.Exercises;

/// <summary>Runs for the coin exercises and the maths zone, in which every scene that they lead to is left empty.</summary>
internal static class Practice
{
    public const string Counting = "Calcula_contar";
    public const string Adding = "Calcula_contarsumar";
    public const string Zone = "stage_mates";

    private static readonly string[] Played = [SceneCatalog.StartUp, Counting, Adding, Zone];

    private static readonly string[] Destinations =
    [
        "menu_pal", "menu", "stage1", "nivel_survive", "Calcula_identifica", "Calcula_sumas", "Calcula_series", "Calcula_restas",
        "Calcula_multi", "Calcula_divi", "Calcula_sumas_reto", "Calcula_restas_reto",
    ];

    /// <summary>A run with a profile, its persistent objects up, and a save that may still be changed.</summary>
    public static Player Run(int seed = 1, ScreenSize? screen = null, string language = "en")
    {
        var scenes = SceneCatalog.All.Where(scene => Played.Contains(scene.Name))
            .Concat(Destinations.Select(name => new SceneDefinition(name, () => { })));
        var game = new Player(new Setup { Seed = seed, Screen = screen ?? ScreenSize.Reference, Scenes = [.. scenes] });
        new Profile(Language: language).Enter(game.World);
        return game.Open(SceneCatalog.StartUp);
    }
}
