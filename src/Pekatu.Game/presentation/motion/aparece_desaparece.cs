/*
 * Blinks from a routine that starts on each enabling; since the wait comes before the first
 * switch, the renderer keeps its current state for half a second.
 */
namespace Pekatu.Game.Presentation;

/// <summary>Makes its object blink.</summary>
public sealed class aparece_desaparece : Component
{
    private const float TimeOff = 0.5f;
    private const float TimeOn = 0.7f;

    protected override void OnEnable() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeOff);
            Renderer.Enabled = true;
            yield return Wait.Seconds(TimeOn);
            Renderer.Enabled = false;
        }
    }
}
