/*
 * Counts a challenge's hits and, on every second one, runs StepUp, which raises the difficulty
 * first and then shows it with the banner, the level counter and the particles.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Makes an exercise a challenge: twelve hits win, and every second one raises the level of the questions.</summary>
public sealed class Challenge : Component
{
    public const int HitsToWin = 12;

    private const float LevelCounterDelay = 0.4f;

    public required Script_numero_aciertos script_numero_aciertos { get; init; }

    public required Script_nivel_reto script_nivel_reto { get; init; }

    public required Animation_derecha Animacion_subida_nivel { get; init; }

    public required ParticleEmitter particulasnivel { get; init; }

    private bool pares;

    private Renderer Banner => Animacion_subida_nivel.Get<Renderer>();

    public void CountHit()
    {
        script_numero_aciertos.AumentarAcierto();
        // pares starts false: hit 1 only flips it, hit 2 steps up, so 12 hits give 6 steps.
        if (pares) StartRoutine(StepUp());
        pares = !pares;
    }

    protected override void OnStart() => Banner.Enabled = false;

    private IEnumerator<Wait> StepUp()
    {
        Get<DifficultyTable>().StepUp();
        Banner.Enabled = true;
        Animacion_subida_nivel.VolverAAnimar();
        // Only the level counter and particles wait; the difficulty has already changed.
        yield return Wait.Seconds(LevelCounterDelay);
        script_nivel_reto.AumentarNivel();
        particulasnivel.Play();
    }
}
