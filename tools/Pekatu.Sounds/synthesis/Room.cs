/*
 * Echo filters out the bass, smears the sound through four diffusers in a row, and feeds it to
 * eight delay lines that pass their output round to one another. All state is made anew for each
 * call, so nothing rings over from one mix to the next.
 */
namespace Pekatu.Sounds.Synthesis;

/// <summary>The reverberation of a small, warm hall: eight echoes that feed one another.</summary>
internal static class Room
{
    private const double SecondsToSilence = 1.4;
    private const double Brightness = 0.55;
    private const double LowestEcho = 220;

    private static readonly int[] DiffuserLengths = [149, 211, 379, 557];
    /// <summary>
    /// Lengths are in samples, 1009 being about 23 ms. They are primes, so the echoes seldom fall
    /// together.
    /// </summary>
    private static readonly int[] EchoLengths = [1009, 1201, 1453, 1693, 1979, 2281, 2609, 2969];

    /// <summary>Adds the echoes of <paramref name="source"/> to both channels.</summary>
    public static void Echo(float[] source, float[] left, float[] right)
    {
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new DelayLine(length));
        var echoes = Array.ConvertAll(EchoLengths, length => new DelayLine(length));
        // Longer lines lose more on each pass, so that all fade by 60 dB in 1.4 s: the shortest
        // keeps 0.89, the longest 0.72.
        var losses = Array.ConvertAll(echoes, echo => Signal.Gain(-60 * echo.Seconds / SecondsToSilence));
        var heard = new double[echoes.Length];
        var rumble = new Filter();
        for (var i = 0; i < source.Length; i++)
        {
            var input = rumble.High(source[i], LowestEcho);
            foreach (var diffuser in diffusers)
            {
                input = diffuser.Diffuse(input);
            }

            var shared = 0.0;
            for (var e = 0; e < echoes.Length; e++)
            {
                // Moves only 55% of the way to the new value, which dulls the treble a little more
                // on every pass.
                heard[e] += Brightness * ((echoes[e].Oldest * losses[e]) - heard[e]);
                shared += heard[e] * 2 / echoes.Length;
            }

            for (var e = 0; e < echoes.Length; e++)
            {
                // Subtracting twice the average mixes the lines without adding energy, so the
                // losses alone make the echoes die. It needs every line's output, hence the second
                // loop.
                echoes[e].Push(input + heard[(e + 3) % echoes.Length] - shared);
                (e % 2 == 0 ? left : right)[i] += (float)(heard[e] * (e % 4 < 2 ? 0.35 : -0.35));
            }
        }
    }
}
