using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Turns the player's stored maths level of an operation into one of twenty rows, when it is created.</summary>
public abstract class DifficultyTable(DifficultyRow[] rows, int defaultLevel) : Component
{
    private const int LevelsPerRow = 2;

    public abstract DataManager.OperationType Operation { get; }

    public IReadOnlyList<DifficultyRow> Rows => rows;

    /// <summary>The level being played, which a challenge raises without storing it.</summary>
    public int Level { get; private set; }

    public DifficultyRow Row => rows[Math.Clamp((Level - 1) / LevelsPerRow, 0, rows.Length - 1)];

    /// <summary>The name under which a missing level is logged, for the tables that log it.</summary>
    protected virtual string? LevelName => null;

    public int GetBotones() => Row.Buttons;

    public int GetCantidad1() => Row.Min;

    public int GetCantidad2() => Row.Max;

    public int GetAciertosAconseguir() => Row.HitsToWin;

    public int GetErroresAcometer() => Row.ErrorsAllowed;

    public int GetTiempoMostrar() => Row.ShowTime;

    public int GetTiempoRespuesta() => Row.AnswerTime;

    /// <summary>A challenge's step, for the rest of this scene.</summary>
    public void StepUp() => Level++;

    protected override void OnCreate()
    {
        var stored = DataManager.GetMathLevel(Operation, 0);
        if (stored <= 0 && LevelName is { } name) Log.Info($"{name} = {stored}");
        Level = stored > 0 ? Limit(stored) : defaultLevel;
    }

    protected virtual int Limit(int storedLevel) => storedLevel;
}
