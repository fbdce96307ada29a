namespace Pekatu.Game.Presentation;

/// <summary>Sets its object a distance in from the left or right edge of a view that is centred on x = 0.</summary>
public sealed class AlinearHUD : Component
{
    public bool Izquierda { get; init; } = true;

    public float Distancia { get; init; } = 1;

    protected override void OnStart()
    {
        var reach = Camera.Main.Projection.ViewSizeAt(Position.Z).X / 2 - Distancia;
        Position = Position with { X = Izquierda ? -reach : reach };
    }
}
