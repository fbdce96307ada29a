using System.Collections.Concurrent;

namespace Pekatu.Engine;

/// <summary>A file of content/sound, named without its ending.</summary>
public sealed class Sound
{
    private static readonly ConcurrentDictionary<string, Sound> Known = new();

    private Sound(string name) => (Name, File) = (name, Content.Locate($"sound/{name}.ogg"));

    public string Name { get; }

    public string File { get; }

    public static Sound Load(string name) => Known.GetOrAdd(name, static name => new Sound(name));
}

/// <summary>Plays sounds. A voice is one playing of one sound; voices are numbered from 1.</summary>
public interface IMixer
{
    float Volume { get; set; }

    int Play(Sound sound, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);
}

/// <summary>What the player hears.</summary>
public static class Audio
{
    /// <summary>The listener's volume, over every sound: 0 to 1.</summary>
    public static float Volume
    {
        get => Platform.Current.Mixer.Volume;
        set => Platform.Current.Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>Plays a sound to its end, over whatever else is playing and through any scene change.</summary>
    public static void PlayOnce(Sound sound) => Platform.Current.Mixer.Play(sound, volume: 1, loop: false);
}
