/*
 * Turns the instrument names used in scores into functions that play a note, wrapping the drums so
 * that they fit the same signature.
 */
namespace Pekatu.Sounds.Instruments;

/// <summary>The instruments by the names that scores call them.</summary>
internal static class Band
{
    /// <summary>
    /// Names are case-sensitive. Kick, snare, shaker and cymbal ignore the note's pitch; block and
    /// bongo use it but ignore the second argument. An unknown name throws FormatException, which
    /// Main reports.
    /// </summary>
    public static Instrument Find(string name) => name switch
    {
        "marimba" => Mallets.Marimba,
        "kalimba" => Mallets.Kalimba,
        "bell" => Mallets.Bell,
        "chime" => Mallets.Chime,
        "ukulele" => Strings.Ukulele,
        "harp" => Strings.Harp,
        "bass" => Strings.Bass,
        "pad" => Strings.Pad,
        "flute" => Winds.Flute,
        "horn" => Winds.Horn,
        "kick" => (_, _) => Drums.Kick(),
        "snare" => (_, _) => Drums.Snare(),
        "shaker" => (_, _) => Drums.Shaker(),
        "cymbal" => (_, _) => Drums.Cymbal(),
        "block" => (frequency, _) => Drums.Block(frequency),
        "bongo" => (frequency, _) => Drums.Bongo(frequency),
        _ => throw new FormatException($"there is no instrument \"{name}\""),
    };
}
