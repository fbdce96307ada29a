namespace Pekatu.Engine;

/// <summary>Plays one sound at a time, and falls silent when its object is deactivated or destroyed.</summary>
public sealed class AudioSource(string sound) : Component
{
    private int voice;

    public Sound Clip { get; } = Sound.Load(sound);

    public bool Loop { get; init; }

    public float Volume { get; init; } = 1;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => voice != 0 && Mixer.IsPlaying(voice);

    private IMixer Mixer => Node.World.Platform.Mixer;

    /// <summary>Plays from the beginning, in place of what this source was playing.</summary>
    public void Play()
    {
        Stop();
        voice = Mixer.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        if (voice != 0) Mixer.Stop(voice);
        voice = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void OnCloned() => voice = 0;
}
