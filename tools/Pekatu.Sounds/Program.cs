/*
 * Renders the Catalogue into Ogg files and prints a line of measurements for each. Main picks the
 * folder, runs Remake for the sounds in parallel and turns expected failures into exit code 1.
 * Wrong arguments give 2.
 */
using Pekatu.Sounds.Output;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds;

/// <summary>Remakes every file of content/sound, or writes them to the folder given.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        // Accepts nothing or one non-empty argument without a leading dash, so "--help" prints the
        // usage instead of creating a folder.
        if (args is not ([] or [[not '-', ..]]))
        {
            Console.Error.WriteLine("Usage: Pekatu.Sounds [FOLDER]");
            return 2;
        }

        try
        {
            var folder = Directory.CreateDirectory(args is [var given] ? given : FindSoundFolder()).FullName;
            // WhenAll keeps the catalogue's order whichever sound finishes first. If one fails, no
            // report is printed, though other files may already be written.
            var reports = await Task.WhenAll(Catalogue.All.Select(sound => Task.Run(() => Remake(sound, folder))));
            Array.ForEach(reports, Console.WriteLine);
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static string Remake(Sound sound, string folder)
    {
        var channels = sound.Make();
        OggFile.Write(Path.Combine(folder, $"{sound.Name}.ogg"), channels);
        // The first channel stands for the length of them all.
        var seconds = (double)channels[0].Length / Signal.Rate;
        var (peak, loudest, sustained) = (Loudness.Peak(channels), Loudness.Loudest(channels), Loudness.Sustained(channels));
        return FormattableString.Invariant(
            $"{sound.Name,-13}{seconds,6:F2} s   peak {peak:F3}   loudest {loudest:F1} dB   sustained {sustained:F1} dB");
    }

    private static string FindSoundFolder()
    {
        // Climbs from the program's own folder to the root, so it works from any build output
        // below the sources.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "tools", "Pekatu.Sounds")))
            {
                return Path.Combine(folder.FullName, "content", "sound");
            }
        }

        // This is an IOException, so Main prints the message and returns 1.
        throw new DirectoryNotFoundException("This program is not inside the game's sources: name a folder to write to.");
    }
}
