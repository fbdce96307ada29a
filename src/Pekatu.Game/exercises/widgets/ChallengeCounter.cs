using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>A two-digit counter of a challenge, which throbs for a while each time it goes up.</summary>
public abstract class ChallengeCounter(int first) : Component
{
    private const float PulseTime = 3;

    public required unidades_segundosFive unidadesFive { get; init; }

    public required decenas_segundosFive decenasFive { get; init; }

    /// <summary>The number shown.</summary>
    public int contadorsegundos { get; set; } = first;

    protected void CountUp()
    {
        contadorsegundos++;
        var pulse = Get<palpito>();
        pulse.Enabled = true;
        CallLater(PulseTime, () => pulse.Enabled = false);
    }

    protected override void OnUpdate() => DigitDisplay.Show(contadorsegundos, unidadesFive, decenasFive);
}

/// <summary>The level reached in a challenge.</summary>
public sealed class Script_nivel_reto() : ChallengeCounter(first: 1)
{
    public void AumentarNivel() => CountUp();
}

/// <summary>The hits made in a challenge.</summary>
public sealed class Script_numero_aciertos() : ChallengeCounter(first: 0)
{
    public void AumentarAcierto() => CountUp();
}
