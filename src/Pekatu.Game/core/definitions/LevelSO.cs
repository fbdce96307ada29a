namespace Pekatu.Game.Core;

/// <summary>One level of a stage's map: an action level, or an exercise whose operation follows the player's age.</summary>
public sealed class LevelSO
{
    public required int Stage { get; init; }

    public required int Level { get; init; }

    /// <summary>An action level rather than an exercise.</summary>
    public bool Arcade { get; init; }

    public DataManager.OperationType OperationForBasic { get; init; }

    public DataManager.OperationType OperationForMedium { get; init; }

    public DataManager.OperationType OperationForMedium7 { get; init; }

    public DataManager.OperationType OperationForHard { get; init; }

    /// <summary>The operation for the active player.</summary>
    public DataManager.OperationType Operation => DataManager.GetAge() switch
    {
        < 5 => OperationForBasic,
        < 7 => OperationForMedium,
        < 9 => OperationForMedium7,
        _ => OperationForHard,
    };

    public string LevelName => field ??= $"{Stage}_{Level}";

    /// <summary>Its place among the levels of all stages, from 1.</summary>
    public int LevelOrderNumber => (Stage - 1) * DataManager.LevelsPerStage + Level;
}
