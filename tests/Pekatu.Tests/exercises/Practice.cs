using Pekatu.Game.Core;

namespace Pekatu.Tests.Exercises;

/// <summary>Runs for the coin exercises and the maths zone.</summary>
internal static class Practice
{
    public const string Counting = "Calcula_contar";
    public const string Adding = "Calcula_contarsumar";
    public const string Zone = "stage_mates";

    /// <summary>A run with a profile, its persistent objects up, and a save that may still be changed.</summary>
    public static Player Run(int seed = 1, ScreenSize? screen = null, string language = "en")
    {
        var game = new Player(new Setup { Seed = seed, Screen = screen ?? ScreenSize.Reference });
        new Profile(Language: language).Enter(game.World);
        return game.Open(SceneNames.StartUp);
    }
}
