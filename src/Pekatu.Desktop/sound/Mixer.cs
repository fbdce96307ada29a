/*
 * Keeps a list of voices, each reading one sound through Samples, and sums them into interleaved
 * stereo floats. Play adds a voice and returns its number, by which Stop and IsPlaying find it.
 * Stop only marks the voice; Mix fades it out over one buffer, then disposes and removes it. The
 * list is shared between threads and guarded by its own lock, while the work buffers belong to Mix
 * alone.
 */
namespace Pekatu.Desktop;

/// <summary>Adds the playing sounds into one stereo signal. The game's thread starts and stops them; the speaker's thread mixes.</summary>
public sealed class Mixer(ILog log) : IMixer
{
    public const int Channels = 2;

    /// <summary>The files are mixed quietly, to leave room for several at once.</summary>
    private const float MasterGain = 2;

    /// <summary>Above this level the signal is bent towards full scale, instead of being cut off there.</summary>
    private const float Knee = 0.7f;

    private const int MostVoices = 32;

    private readonly List<Voice> voices = [];
    private readonly List<Voice> mixing = [];
    private float[] scratch = [];
    private int lastVoice;

    public float Volume { get; set; } = 1;

    public int Play(Sound sound, float volume, bool loop)
    {
        lock (voices)
        {
            // At the limit the oldest unstopped sound that does not loop gives way. It stays
            // listed until its fade is mixed, so the count can pass the limit for a while, as it
            // can when only loops are playing.
            if (voices.Count >= MostVoices) voices.Find(static voice => !voice.Loops && !voice.IsStopped)?.IsStopped = true;
            voices.Add(new Voice(++lastVoice, sound, volume, loop));
            return lastVoice;
        }
    }

    public void Stop(int voice) => Find(voice)?.IsStopped = true;

    public bool IsPlaying(int voice) => Find(voice) is { IsStopped: false };

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (scratch.Length < output.Length) scratch = new float[output.Length];
        mixing.Clear();
        // Mixing works on a copy, so that reading and decoding do not hold the lock and keep Play
        // waiting.
        lock (voices) mixing.AddRange(voices);
        foreach (var voice in mixing)
        {
            if (GoesOn(voice, output)) continue;
            voice.Dispose();
            lock (voices) voices.Remove(voice);
        }

        foreach (ref var sample in output)
        {
            // A sample of 1 is 0.3 over the knee and becomes 0.7 + 0.3 * tanh(1), about 0.93. The
            // curve leaves the knee at the same slope, so the bend has no corner.
            var over = Math.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    private bool GoesOn(Voice voice, Span<float> output)
    {
        try
        {
            return voice.AddTo(output, scratch, Volume * MasterGain);
        }
        catch (Exception fault)
        {
            // A sound that fails is dropped by itself, and the other voices play on.
            log.Write(LogLevel.Error, $"The sound \"{voice.Sound.Name}\" cannot be played: {fault.Message}");
            return false;
        }
    }

    private Voice? Find(int number)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                if (voice.Number == number) return voice;
            return null;
        }
    }

    private sealed class Voice(int number, Sound sound, float volume, bool loops) : IDisposable
    {
        public volatile bool IsStopped;

        private Samples? samples;
        private float? lastGain;

        public int Number => number;

        public Sound Sound => sound;

        public bool Loops => loops;

        /// <summary>Says whether more is to come. The gain glides, so that stopping or muting does not click.</summary>
        public bool AddTo(Span<float> output, Span<float> scratch, float listenerGain)
        {
            // Read once, so that the fade and the result agree even if Stop comes in between.
            var (stops, frames) = (IsStopped, output.Length / Channels);
            var target = stops ? 0 : volume * listenerGain;
            // A new voice starts at its full gain; only later changes glide.
            var gain = lastGain ?? target;
            // Stopping from a gain of 2 over 1024 frames lowers it by about 0.002 a frame.
            var glide = (target - gain) / frames;
            lastGain = target;
            for (var done = 0; done < frames;)
            {
                var isFresh = samples is null;
                var channels = (samples ??= new Samples(sound)).Channels;
                // Counts single samples, not frames. The request never exceeds what this buffer
                // still needs, so a loop can begin again in mid-buffer.
                var count = samples.Read(scratch[..((frames - done) * channels)]);
                if (count == 0)
                {
                    Dispose();
                    // Disposing has cleared the reader, so a loop opens a new one on the next
                    // pass. A fresh reader that gives nothing ends even a loop, which would
                    // otherwise spin here forever.
                    if (!loops || isFresh) return false;
                }

                for (var i = 0; i < count; i += channels, done++, gain += glide)
                {
                    output[done * Channels] += scratch[i] * gain;
                    // For mono this is the same sample as on the left; for stereo it is the next
                    // one.
                    output[done * Channels + 1] += scratch[i + channels - 1] * gain;
                }
            }

            return !stops;
        }

        public void Dispose()
        {
            samples?.Dispose();
            samples = null;
        }
    }
}
