/*
 * Puts the sound objects of an exercise or a stage into the scene, pairing one audio source with
 * one trigger on a named node. Both entry points share the pair that sounds at the end.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The sound objects that controllers find by name.</summary>
public static class SoundTriggers
{
    public static void Exercise()
    {
        Place<Sonar_acierto>("Sonido_acertado", "right");
        Place<Sonar_error>("Sonido_error", "wrong");
        Endings();
    }

    public static void Stage()
    {
        Endings();
        // These two carry the same trigger type, so only name and sound tell them apart.
        Place<SonarMoneda>("clin", "coin");
        Place<SonarMoneda>("Sonidobomba", "throw");
        Place<Sonar_bomba>("sonidoMuerteOne", "explosion");
    }

    private static void Endings()
    {
        Place<Sonar_conseguido>("Sonido_pantallaganada", "won");
        Place<Sonar_fallado>("Sonido_pantallaperdida", "lost");
    }

    private static void Place<T>(string name, string sound) where T : SoundTrigger, new() =>
        new Node(name).With(new AudioSource(sound), new T());
}
