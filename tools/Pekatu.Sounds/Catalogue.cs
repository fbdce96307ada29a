/*
 * Pairs each sound's name with a recipe that runs only when Sound.Make is called. Loop and Tune
 * perform the score of the same name, while Effect takes a function that makes the mix. Loops are
 * finished by Master.Music and the rest by Master.Effect, at the level given here.
 */
using Pekatu.Sounds.Effects;
using Pekatu.Sounds.Notation;
using Pekatu.Sounds.Output;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds;

/// <summary>Every sound of the game, with its loudness in decibels. What is heard often is kept quieter.</summary>
internal static class Catalogue
{
    /// <summary>
    /// A name is also the output file's name and, for Loop and Tune, the score's, so rename them
    /// together.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Loop("music-menu", -29),
        Loop("music-maths", -31),
        Loop("music-action", -29),
        Tune("logo-jingle", -20),
        Effect("logo-voice", -18, LogoVoice.Sing),
        Tune("right", -19),
        Tune("wrong", -21),
        Tune("won", -19),
        Tune("lost", -20),
        Tune("coin", -21),
        Tune("sparkle", -21),
        Tune("chest", -20),
        Effect("throw", -23, Noises.Throw),
        Effect("explosion", -20, Noises.Explosion),
        Effect("jump", -21, Noises.Jump),
        Effect("landing", -30, Noises.Landing),
        Effect("click", -25, Noises.Click),
        Effect("bounce", -20, Noises.Bounce),
        Effect("whoosh", -24, Noises.Whoosh),
        Effect("page", -24, Noises.Page),
    ];

    private static Sound Loop(string name, double level) => new(name, () => Master.Music(ScoreReader.Read(name).Perform(), level));

    /// <summary>
    /// The score is read inside the lambda, so a faulty one fails when its sound is made, not when
    /// this class loads.
    /// </summary>
    private static Sound Tune(string name, double level) => Effect(name, level, () => ScoreReader.Read(name).Perform());

    private static Sound Effect(string name, double level, Func<Mix> make) => new(name, () => Master.Effect(make(), level));
}
