using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Opens one operation's exercise for practice, outside the adventure.</summary>
public sealed class BotonReto : GameButton
{
    private const float LoadDelay = 1.4f;

    private static readonly RunLocal<DataManager.OperationType?> Chosen = new();

    /// <summary>The operation opened last in this run, for menus to point out.</summary>
    public static DataManager.OperationType? LastChosen => Chosen.Value;

    public required DataManager.OperationType operationType { get; init; }

    protected override void OnPress()
    {
        Chosen.Value = operationType;
        GameManager.InMathZone = true;
        GameManager.AddWithNumbers = operationType == DataManager.OperationType.AddNumbers;
        LoadBehindCurtain(SceneNames.OfExercise(operationType), LoadDelay);
    }
}
