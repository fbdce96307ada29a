/*
 * Streams samples to an oggenc process as raw 16-bit numbers, and lets that process write the
 * file. Write starts the encoder, feeds its standard input, closes it and then checks the exit
 * code.
 */
using System.ComponentModel;
using System.Diagnostics;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Output;

/// <summary>Writes Ogg Vorbis through the oggenc program.</summary>
internal static class OggFile
{
    public static void Write(string path, float[][] channels)
    {
        using var encoder = StartEncoder(path, channels.Length);
        // The inner block must end before the wait below: closing the input tells oggenc that the
        // sound is over, and without that both would wait for ever.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                // Raw stereo alternates left and right, so the channels must be equally long.
                foreach (var channel in channels)
                {
                    // Full scale, 1.0, becomes 32767; samples must stay within -1 and 1 to fit a
                    // short.
                    input.Write((short)Math.Round(channel[i] * short.MaxValue));
                }
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }

    private static Process StartEncoder(string path, int channels)
    {
        // Left to itself oggenc picks a random serial number, and the same sound would give a different file.
        string[] arguments =
            ["--quiet", "--serial=1", "--quality=5", "--raw", $"--raw-chan={channels}", $"--raw-rate={Signal.Rate}", "-o", path, "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("The encoder oggenc was not found. Install the package vorbis-tools and try again.", error);
        }
    }
}
