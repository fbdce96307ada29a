using System.Collections.Concurrent;
using NVorbis;

namespace Pekatu.Desktop;

/// <summary>One reading of a sound from its start. Music is decoded as it is read; a short sound once, and then kept.</summary>
public sealed class Samples : IDisposable
{
    public const int Rate = 44100;

    private const int StreamedFromBytes = 128 * 1024;

    private static readonly ConcurrentDictionary<Sound, (float[] Data, int Channels)> Decoded = new();

    private readonly VorbisReader? stream;
    private ReadOnlyMemory<float> rest;

    public Samples(Sound sound)
    {
        if (IsStreamed(sound)) Channels = (stream = Open(sound)).Channels;
        else (rest, Channels) = Decoded.GetOrAdd(sound, Decode);
    }

    public int Channels { get; }

    /// <summary>Decodes every short sound, so that none is late the first time it is played.</summary>
    public static void Preload()
    {
        foreach (var sound in Content.List("sound", ".ogg").Select(Sound.Load).Where(sound => !IsStreamed(sound)))
            Decoded.GetOrAdd(sound, Decode);
    }

    /// <summary>Reads interleaved samples, and says how many; 0 at the end.</summary>
    public int Read(Span<float> into)
    {
        if (stream is not null) return stream.ReadSamples(into);
        var count = Math.Min(into.Length, rest.Length);
        rest.Span[..count].CopyTo(into);
        rest = rest[count..];
        return count;
    }

    public void Dispose() => stream?.Dispose();

    private static bool IsStreamed(Sound sound) => !Decoded.ContainsKey(sound) && new FileInfo(sound.File).Length >= StreamedFromBytes;

    private static VorbisReader Open(Sound sound)
    {
        var reader = new VorbisReader(sound.File);
        if (reader is { SampleRate: Rate, Channels: 1 or 2 }) return reader;
        reader.Dispose();
        throw new ContentException($"content/sound/{sound.Name}.ogg must be mono or stereo at {Rate} Hz.");
    }

    private static (float[] Data, int Channels) Decode(Sound sound)
    {
        using var reader = Open(sound);
        var data = new float[reader.TotalSamples * reader.Channels];
        return (data[..reader.ReadSamples(data)], reader.Channels);
    }
}
