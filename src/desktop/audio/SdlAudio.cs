using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop;

/// <summary>
/// The sound device behind an SDL audio stream of interleaved stereo floats at 44100 Hz. The main thread queues what the
/// mixer made; SDL plays it on its own thread.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>Longer than the mixer ever keeps queued, with the fade after it.</summary>
    const int DrainMilliseconds = 600;

    readonly SDL_AudioStream* stream;

    SdlAudio(SDL_AudioStream* stream, string driver)
    {
        this.stream = stream;
        Driver = driver;
    }

    public int SampleRate => 44100;

    public int QueuedFrames => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / BytesPerFrame;

    /// <summary>The name of SDL's audio driver in use, such as "pulseaudio" or "disk".</summary>
    public string Driver { get; }

    /// <summary>The default playback device, or silence, with a warning, when there is none.</summary>
    public static IAudioOutput OpenOrSilent()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warn($"No sound: {SDL_GetError()}");
            return new SilentAudio();
        }
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = 44100 };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            Log.Warn($"No sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new SilentAudio();
        }
        // A stream opened on a device starts paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudio(stream, SDL_GetCurrentAudioDriver() ?? "");
    }

    public void Queue(ReadOnlySpan<float> interleavedStereo)
    {
        if (interleavedStereo.IsEmpty) return;
        fixed (float* samples = interleavedStereo)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)samples, interleavedStereo.Length * sizeof(float));
        }
    }

    /// <summary>Lets what is queued play out, for at most 0.6 s, so that the sound ends on the fade of the pause.</summary>
    public void Dispose()
    {
        SDL_FlushAudioStream(stream);
        for (var waited = 0; waited < DrainMilliseconds && SDL_GetAudioStreamQueued(stream) > 0; waited += 5) SDL_Delay(5);
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
