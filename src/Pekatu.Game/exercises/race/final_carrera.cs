namespace Pekatu.Game.Exercises;

/// <summary>The finish line: the first racer to enter it decides the exercise.</summary>
public sealed class final_carrera : Component
{
    public required IaIdentifica iaidentifica { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name is not ("Tod" or "One") || iaidentifica.terminado) return;
        iaidentifica.terminado = true;
        if (other.Node.Name == "Tod") iaidentifica.Acierto();
        else iaidentifica.Error();
    }
}
