using FifthNight.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace FifthNight.Desktop;

/// <summary>48 kHz stereo float samples pushed to the default playback device through an SDL audio stream.</summary>
public sealed unsafe class SdlAudioSink : IAudioSink
{
    public const int Rate = 48000;
    private const int BytesPerFrame = 2 * sizeof(float);

    private SDL_AudioStream* _stream;

    private SdlAudioSink(SDL_AudioStream* stream) => _stream = stream;

    public int SampleRate => Rate;

    public int QueuedFrames => _stream == null ? 0 : Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / BytesPerFrame;

    /// <summary>
    /// Opens the default device. SDL does not fall back by itself when a driver initialises but has no
    /// device (ALSA without a sound card), so that case retries on the dummy driver; if even that fails
    /// the sound is dropped.
    /// </summary>
    public static IAudioSink Open()
    {
        var stream = TryOpen();
        if (stream == null)
        {
            DesktopLog.Warn($"no sound device on '{SDL_GetCurrentAudioDriver() ?? "none"}' ({SDL_GetError()}); " +
                "trying the dummy driver");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            stream = TryOpen();
        }
        if (stream == null)
        {
            DesktopLog.Warn($"no sound at all ({SDL_GetError()}); the game runs silent");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new DroppingAudioSink(Rate);
        }
        return new SdlAudioSink(stream);
    }

    private static SDL_AudioStream* TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
            return null;
        // Device streams open paused.
        if (!SDL_ResumeAudioStreamDevice(stream))
        {
            SDL_DestroyAudioStream(stream);
            return null;
        }
        return stream;
    }

    public void Submit(ReadOnlySpan<float> interleavedStereo)
    {
        if (_stream == null || interleavedStereo.IsEmpty)
            return;
        fixed (float* samples = interleavedStereo)
            SDL_PutAudioStreamData(_stream, (IntPtr)samples, interleavedStereo.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
