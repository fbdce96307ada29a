/*
 * Plays the lid's clips and remembers its last state, which starts out closed once OnStart has
 * run.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The chest's lid.</summary>
public sealed class Animar_tapa : Component
{
    public enum STATEONE
    {
        OPEN,
        CLOSE,
    }

    public STATEONE state { get; private set; }

    public void ToOpen()
    {
        // Checked before Turn changes the state, so opening an open lid makes no sound.
        if (state == STATEONE.CLOSE) Get<AudioSource>().Play();
        Turn(STATEONE.OPEN, "abrirtapa");
    }

    public void ToClose() => Turn(STATEONE.CLOSE, "cerrartapa");

    protected override void OnStart() => ToClose();

    private void Turn(STATEONE next, string clip)
    {
        Get<SpriteAnimation>().QueuePlay(clip);
        state = next;
    }
}
