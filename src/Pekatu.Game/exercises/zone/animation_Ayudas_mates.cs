/*
 * Shows the pieces of the help one after another on timers that Play sets all at once.
 * RepetirAnima hides the pieces and calls Play again, but cancels no timer, so it relies on the
 * repeat button appearing last, when the earlier run is over.
 */
namespace Pekatu.Game.Exercises;

/// <summary>The maths zone's help: a sum appears on a board, and a hand taps its answer.</summary>
public sealed class animation_Ayudas_mates : Component
{
    public required Node Pizarra { get; init; }

    public required Node Tod_ayuda { get; init; }

    public required Node Operacion { get; init; }

    public required Node resultado_opciones { get; init; }

    public required Node clic { get; init; }

    public required Node clic2 { get; init; }

    public required Node resultado_bienhecho { get; init; }

    public required Node Btn_Repetir { get; init; }

    public void RepetirAnima()
    {
        // Holds each piece that Play shows; one left out would stay visible through the replay.
        Node[] pieces = [Pizarra, Tod_ayuda, Operacion, resultado_opciones, clic, clic2, resultado_bienhecho, Btn_Repetir];
        foreach (var piece in pieces) piece.Active = false;
        Play();
    }

    protected override void OnStart() => Play();

    private void Play()
    {
        // Delays count from this call, not from the step before, so the clicks stay from 7 to 9.5
        // seconds.
        After(1, () => Pizarra.Active = true);
        After(2, () => Tod_ayuda.Active = true);
        After(3.5f, () => Operacion.Active = true);
        After(5.5f, () => resultado_opciones.Active = true);
        After(7, () => clic.Active = clic2.Active = true);
        After(9.5f, () => (clic.Active, clic2.Active, resultado_bienhecho.Active) = (false, false, true));
        After(11.2f, () => Btn_Repetir.Active = true);
    }
}
