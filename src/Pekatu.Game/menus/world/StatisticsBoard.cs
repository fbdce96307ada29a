/*
 * Fills the statistics tab from DataManager's counters. Fill takes the maths points from its
 * caller and reads the other figures itself; each StatisticsColumn makes four labels out of two
 * counts. The labels do not follow the counters, so a later change shows only when Fill is called
 * again.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The figures of one period: all time, today or yesterday.</summary>
public sealed record StatisticsColumn(Label Ejercicios, Label Aciertos, Label Errores, Label Porcentaje)
{
    /// <summary>
    /// Errors are the difference of the two counts, so right must not exceed exercises or they fall
    /// below 0.
    /// </summary>
    public void Show(int exercises, int right)
    {
        Ejercicios.Show(exercises);
        Aciertos.Show(right);
        Errores.Show(exercises - right);
        // No exercises gives 0 and avoids dividing by zero. Halves go to the even number: 1 right
        // of 8 is 12.5 and shows 12, while 3 of 8 is 37.5 and shows 38.
        Porcentaje.Show(exercises <= 0 ? 0 : (int)Math.Round(right * 100.0 / exercises, MidpointRounding.ToEven));
    }
}

/// <summary>The labels of the statistics tab.</summary>
public sealed class StatisticsBoard
{
    public required StatisticsColumn Totales { get; init; }

    public required StatisticsColumn Diarios { get; init; }

    public required StatisticsColumn Ayer { get; init; }

    public required Label InsigniasTotales { get; init; }

    public required Label InsigniasDiarias { get; init; }

    public required Label TrozosNaveTotales { get; init; }

    public required Label TrozosNaveDiarias { get; init; }

    public required Label MathsPoints { get; init; }

    /// <param name="mathsPoints">The sum of the operations' levels; the stored sum lags behind until the maths tab is opened.</param>
    public void Fill(int mathsPoints)
    {
        MathsPoints.Show(mathsPoints);
        Totales.Show(DataManager.GetStatsExercises(), DataManager.GetStatsExercisesRight());
        Diarios.Show(DataManager.GetStatsExercisesToday(), DataManager.GetStatsExercisesRightToday());
        Ayer.Show(DataManager.GetStatsExercisesYesterday(), DataManager.GetStatsExercisesRightYesterday());
        InsigniasTotales.Show(DataManager.CountCollectiblesEarned());
        InsigniasDiarias.Show(DataManager.GetStatsCollectiblesToday());
        TrozosNaveTotales.Show(DataManager.ShipPartsCount());
        TrozosNaveDiarias.Show(DataManager.GetShipPartsToday());
    }
}
