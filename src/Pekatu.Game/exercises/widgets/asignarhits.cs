using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The hits so far and the hits to win, one digit each.</summary>
public sealed class asignarhits : Component
{
    /// <summary>Shows the hits so far.</summary>
    public required unidades_segundosFive unidadesFive { get; init; }

    /// <summary>Shows the hits to win.</summary>
    public required decenas_segundosFive decenasFive { get; init; }

    public void SetHits_conseguidos(int hits) => unidadesFive.SetCantidad(hits);

    public void SetHits_Aconseguir(int hits) => decenasFive.SetCantidad(hits);

    public void QuitarContador() => Node.Active = false;
}
