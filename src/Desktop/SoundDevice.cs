using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>
/// The machine's speakers, fed by a thread of their own. The mix is queued a little ahead rather than made in SDL's
/// callback, because a garbage collection halts every managed thread and the queue plays on meanwhile.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    const int BlockFrames = 128;
    const float LeadSeconds = 0.04f;
    const int NapMilliseconds = 4;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer = new();
    readonly Thread feeder;
    volatile bool isClosing;

    SoundDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Opens the default device. Without one the game plays silently.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Recording.Rate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream);
        Log.Info($"Playing without sound: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Makes heard what the last frame did.</summary>
    public void Follow() => mixer.Follow();

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!isClosing)
        {
            if (WantsMore())
            {
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                if (SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
                    continue;
            }
            Thread.Sleep(NapMilliseconds);
        }
    }

    /// <summary>The device takes a whole buffer at a time, and its size changes when the player switches speakers.</summary>
    bool WantsMore()
    {
        SDL_AudioSpec device;
        int bufferFrames;
        if (!SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &bufferFrames))
            return false;
        var queuedSeconds = (float)SDL_GetAudioStreamQueued(stream) / (sizeof(Vector2) * Recording.Rate);
        return queuedSeconds < LeadSeconds + (float)bufferFrames / device.freq;
    }
}
