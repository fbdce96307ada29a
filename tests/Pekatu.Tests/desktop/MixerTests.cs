/*
 * Tests the mixer by pulling sound from it without an audio device. Mix asks for the signal in
 * small pieces, as playback would, and the tests judge the joined result by its peak or sample by
 * sample. Voices only advance while Mix runs.
 */
using Pekatu.Desktop;

namespace Pekatu.Tests.Desktop;

public sealed class MixerTests
{
    private readonly Mixer mixer = new(new HeadlessMachine(new(), () => 0));

    [Fact]
    public void ASoundEndsByItselfAndManyAtOnceDoNotClip()
    {
        var voice = mixer.Play(Sound.Load("explosion"), 1, loop: false);
        var alone = Peak(Mix(seconds: 5));
        Assert.False(mixer.IsPlaying(voice));

        // Eight equal voices started together would add up to at least 8 x 0.2 = 1.6, so staying
        // within 1 shows that the mixer holds the sum down.
        for (var i = 0; i < 8; i++) mixer.Play(Sound.Load("explosion"), 1, loop: false);
        Assert.InRange(alone, 0.2f, 0.999f);
        Assert.InRange(Peak(Mix(seconds: 5)), alone, 1);
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndCanBeMutedAndStopped()
    {
        var music = Sound.Load("music-menu");
        using var file = new NVorbis.VorbisReader(music.File);
        var voice = mixer.Play(music, 1, loop: true);
        // Cutting the length to whole seconds loses less than one, so over a second of the repeat
        // remains to compare. The repeat starts at frames times channels, as samples are
        // interleaved.
        var signal = Mix((int)file.TotalTime.TotalSeconds + 2);
        Assert.Equal(signal[..Samples.Rate], signal.AsSpan((int)file.TotalSamples * Mixer.Channels, Samples.Rate).ToArray());

        mixer.Volume = 0;
        // This second is thrown away so that only the settled volume is measured. A muted voice
        // still counts as playing.
        Mix(seconds: 1);
        Assert.Equal((0, true), (Peak(Mix(seconds: 1)), mixer.IsPlaying(voice)));

        mixer.Volume = 1;
        mixer.Stop(voice);
        Assert.Equal((0, false), (Peak(Mix(seconds: 1)), mixer.IsPlaying(voice)));
    }

    private static float Peak(float[] signal) => signal.Max(Math.Abs);

    private float[] Mix(int seconds)
    {
        var signal = new float[seconds * Samples.Rate * Mixer.Channels];
        // The signal must divide evenly into these pieces, or the last AsSpan would throw.
        for (var at = 0; at < signal.Length; at += Samples.Rate / 50) mixer.Mix(signal.AsSpan(at, Samples.Rate / 50));
        return signal;
    }
}
