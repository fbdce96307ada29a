using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>An operation's tile on the maths tab: its level above the age's starting level, and today's change.</summary>
public sealed record OperationTile(
    DataManager.OperationType Operation, Animator Animator, Label Level, Label FactorSubida, Label FactorBajada)
{
    private const int StoredLevelsPerLevel = 2;
    private const int HighestLevel = 999;

    public int RelativeLevel =>
        InLevels(DataManager.GetMathLevel(Operation) - DataManager.GetInitialMathLevels(DataManager.GetAge())[(int)Operation]);

    /// <summary>In stored levels, and below 0 after a bad day.</summary>
    public int ChangeToday => DataManager.CheckVariationMathLevel(Operation);

    public void ShowLevel() => Level.Show(RelativeLevel);

    public void ShowChange(bool lastPlayed)
    {
        var change = ChangeToday;
        FactorSubida.Show(change / StoredLevelsPerLevel);
        if (InLevels(change) > 0) FactorBajada.Show(InLevels(change));
        else FactorBajada.Text = "";

        Animator.Play(change switch
        {
            > 0 => "JuegoMatesSubidaNivel",
            < 0 => "JuegoMatesBajadaNivel",
            _ => lastPlayed ? "JuegoMatesMismoNivel" : "JuegoMatesMismoNivelActualizar",
        });
    }

    private static int InLevels(int storedLevels) => Math.Clamp(storedLevels / StoredLevelsPerLevel, 0, HighestLevel);
}
