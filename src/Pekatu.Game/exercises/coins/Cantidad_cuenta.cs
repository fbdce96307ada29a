namespace Pekatu.Game.Exercises;

/// <summary>Draws the number to count from the range of the difficulty row on its object, the maximum excluded.</summary>
public class Cantidad_cuenta : Component
{
    public int GetCantidad1()
    {
        var row = Get<DifficultyTable>().Row;
        return Chance.Range(row.Min, row.Max);
    }
}

/// <summary>Draws the two numbers to add, both from that range.</summary>
public sealed class Sumacantidad_cuenta : Cantidad_cuenta
{
    public int GetCantidad2() => GetCantidad1();
}
