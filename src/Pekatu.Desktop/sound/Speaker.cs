/*
 * Opens an SDL audio stream that calls Feed whenever the device wants data, and Feed has the mixer
 * fill it block by block. The mixer reaches that static callback as a GCHandle, which must exist
 * before the stream opens and outlive it. If no device opens, SDL's dummy driver takes its place
 * and keeps asking for data, so voices still come to their end.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>Sends the mixer's signal to the sound device. Without one the sounds still run their course, unheard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BufferFrames = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source, ILog log)
    {
        mixer = new(source);
        // Decodes in the background, so that the constructor does not wait for it.
        Task.Run(Samples.Preload);
        stream = Open();
        if (stream is null)
        {
            log.Write(LogLevel.Warning, $"There is no sound device, so the game plays silently: {SDL_GetError()}");
            // The driver hint is read when the subsystem starts, so it has to be shut down before
            // the second try.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        // SDL opens the device paused, so without this Feed would not be called.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsPaused
    {
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can use a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var buffer = stackalloc float[BufferFrames * Mixer.Channels];
        // Rounds up to whole frames of 8 bytes: 8196 bytes make 1025 frames, mixed as 1024 and
        // then 1.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BufferFrames)
        {
            var frames = Math.Min(left, BufferFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(buffer, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }

    private SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Samples.Rate };
        // The handle comes back to Feed as its first argument. The result is null if no device
        // opens.
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }
}
