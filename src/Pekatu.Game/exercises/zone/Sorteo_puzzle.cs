using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Picks one of three exercises by chance, and opens it eight seconds after it starts.</summary>
public sealed class Sorteo_puzzle : Component
{
    public const float Suspense = 8;

    public static IReadOnlyList<DataManager.OperationType> Games { get; } =
        [DataManager.OperationType.Add, DataManager.OperationType.Subtract, DataManager.OperationType.Multiply];

    /// <summary>The exercise picked, counted from 1.</summary>
    public int JuegoElegido { get; private set; }

    protected override void OnStart()
    {
        JuegoElegido = Chance.Range(1, Games.Count + 1);
        After(Suspense, () =>
        {
            GameManager.AddWithNumbers = false;
            Scene.Load(SceneNames.OfExercise(Games[JuegoElegido - 1]));
        });
    }
}
