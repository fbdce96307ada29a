namespace Pekatu.Game.Exercises;

/// <summary>Shows the share of the hits reached with exactly one of eleven pictures, "barra0" to "barra10".</summary>
public class ProgressBar : Component
{
    public const int Full = 10;

    public required QuizController Controller { get; init; }

    public required IReadOnlyList<Renderer> Barra { get; init; }

    /// <summary>A tenth that is begun counts.</summary>
    protected virtual int Tenths(int hits, int hitsToWin) => (hits * Full + hitsToWin - 1) / hitsToWin;

    protected override void OnUpdate()
    {
        var shown = Math.Min(Full, Tenths(Controller.aciertos, Controller.aciertosAconseguir));
        for (var i = 0; i < Barra.Count; i++) Barra[i].Enabled = i == shown;
    }
}

/// <summary>The progress of addition.</summary>
public sealed class anima_suma : ProgressBar;

/// <summary>The progress of division.</summary>
public sealed class anima_divi : ProgressBar;

/// <summary>The progress of a series.</summary>
public sealed class anima_series : ProgressBar;

/// <summary>The progress of multiplication, where only whole tenths count.</summary>
public sealed class WholeTenthsBar : ProgressBar
{
    protected override int Tenths(int hits, int hitsToWin) => hits * Full / hitsToWin;
}
