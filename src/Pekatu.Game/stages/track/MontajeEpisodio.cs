using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Puts a level of the episode together from interchangeable pieces.</summary>
public sealed class MontajeEpisodio : Component
{
    public static IReadOnlyList<int> Levels { get; } = [1, 3, 6];

    public static int NivelaJugar => GameManager.CurrentLevel?.Level ?? 1;

    /// <summary>The pieces by name, inactive until they are placed.</summary>
    public required IReadOnlyDictionary<string, Node> Elementos { get; init; }

    /// <summary>The titles of <see cref="Levels"/>.</summary>
    public required Renderer[] titulosNivel { get; init; }

    public static string[] PiecesOf(int level) => level switch
    {
        6 => ["7", "4", "8", "3", "7_7", "5", "2", "6", "final"],
        3 => ["5", "2", "6", "1", "5_5", "3", "final"],
        _ => ["2", "1", "3", "4", "2_2", "final"],
    };

    protected override void OnCreate()
    {
        foreach (var (title, level) in titulosNivel.Zip(Levels)) title.Enabled = level == NivelaJugar;
        foreach (var (index, name) in PiecesOf(NivelaJugar).Index())
        {
            Elementos[name].Position = Scene.Get($"Parte{index + 1}").Position;
            Elementos[name].Active = true;
        }
    }
}
