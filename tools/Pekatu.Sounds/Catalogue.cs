using Pekatu.Sounds.Effects;
using Pekatu.Sounds.Notation;
using Pekatu.Sounds.Output;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds;

/// <summary>Every sound of the game, with its loudness in decibels. What is heard often is kept quieter.</summary>
internal static class Catalogue
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        Loop("music-menu", -29),
        Loop("music-maths", -31),
        Loop("music-action", -29),
        Tune("logo-jingle", -18),
        Effect("logo-voice", -17, LogoVoice.Sing),
        Tune("right", -18),
        Tune("wrong", -20),
        Tune("won", -17),
        Tune("lost", -19),
        Tune("coin", -21),
        Tune("sparkle", -21),
        Tune("chest", -18),
        Effect("throw", -21, Noises.Throw),
        Effect("explosion", -19, Noises.Explosion),
        Effect("jump", -21, Noises.Jump),
        Effect("landing", -30, Noises.Landing),
        Effect("click", -23, Noises.Click),
        Effect("bounce", -19, Noises.Bounce),
        Effect("whoosh", -22, Noises.Whoosh),
        Effect("page", -24, Noises.Page),
    ];

    private static Sound Loop(string name, double level) => new(name, () => Master.Music(ScoreReader.Read(name).Perform(), level));

    private static Sound Tune(string name, double level) => Effect(name, level, () => ScoreReader.Read(name).Perform());

    private static Sound Effect(string name, double level, Func<Mix> make) => new(name, () => Master.Effect(make(), level));
}
