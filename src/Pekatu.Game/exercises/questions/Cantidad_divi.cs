namespace Pekatu.Game.Exercises;

/// <summary>Exact divisions whose divisor and quotient come from the range. The answers are placed like those of a sum.</summary>
public sealed class Cantidad_divi : Cantidad
{
    private const int Redraws = 11;
    private const int RedrawsOfASquare = 4;

    protected override Question Draw()
    {
        var (divisor, quotient) = DrawFresh(Redraws);
        return new(divisor * quotient, divisor, ":", quotient);
    }

    /// <summary>Only a redraw tries to avoid a square.</summary>
    protected override (int First, int Second) RedrawPair()
    {
        var (divisor, quotient) = DrawPair();
        for (var i = 0; i < RedrawsOfASquare && quotient == divisor; i++) quotient = GetCantidad2();
        return (divisor, quotient);
    }
}
