using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The clock that shows the seconds left for an answer.</summary>
public sealed class reloj : Component
{
    public required unidades_segundosFive unidadesFive { get; init; }

    public required decenas_segundosFive decenasFive { get; init; }

    public void SetContador(int contadorsegundos)
    {
        DigitDisplay.Show(contadorsegundos, unidadesFive, decenasFive);

        // A lone digit stands in the middle of the face.
        unidadesFive.Node.Parent!.At(contadorsegundos < 10 ? -unidadesFive.LocalPosition.X : 0, 0);
    }

    public void QuitarContador() => Node.Active = false;
}
