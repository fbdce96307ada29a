using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Opens one operation's exercise for practice, outside the adventure.</summary>
public sealed class BotonReto : GameButton
{
    private const float LoadDelay = 1.4f;

    public required DataManager.OperationType operationType { get; init; }

    protected override void OnPress()
    {
        GameManager.InMathZone = true;
        GameManager.AddWithNumbers = operationType == DataManager.OperationType.AddNumbers;
        LoadBehindCurtain("Calcula_" + DataManager.GetOperationScene(operationType), LoadDelay);
    }
}
