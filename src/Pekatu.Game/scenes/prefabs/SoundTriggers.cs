using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The sound objects that controllers find by name.</summary>
public static class SoundTriggers
{
    public static void Exercise()
    {
        Right();
        Wrong();
        Won();
        Lost();
    }

    public static void Stage()
    {
        Won();
        Lost();
        Coin();
        Throw();
        Explosion();
    }

    public static Sonar_acierto Right() => Place<Sonar_acierto>("Sonido_acertado", "right");

    public static Sonar_error Wrong() => Place<Sonar_error>("Sonido_error", "wrong");

    public static Sonar_conseguido Won() => Place<Sonar_conseguido>("Sonido_pantallaganada", "won");

    public static Sonar_fallado Lost() => Place<Sonar_fallado>("Sonido_pantallaperdida", "lost");

    public static SonarMoneda Coin() => Place<SonarMoneda>("clin", "coin");

    public static SonarMoneda Throw() => Place<SonarMoneda>("Sonidobomba", "throw");

    public static Sonar_bomba Explosion() => Place<Sonar_bomba>("sonidoMuerteOne", "explosion");

    private static T Place<T>(string name, string sound) where T : SoundTrigger, new() =>
        new Node(name).With(new AudioSource(sound)).Add(new T());
}
