using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelp.Desktop;

/// <summary>Plays the mixer. The sound device asks for samples on a thread of its own, just before it needs them.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // About 12 ms: less than a frame late, and longer than a garbage collection holds the thread up.
    private const int BufferSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private Speakers(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle<Mixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null if there is no sound device. Nothing is synthesised then.</summary>
    public static Speakers? TryOpen(Mixer mixer, IEnumerable<SoundClip> sounds)
    {
        var stream = OpenDevice();
        if (stream is null)
        {
            ConsoleLog.Warning("There is no sound device, so the game runs silent.");
            return null;
        }

        mixer.SynthesiseElsewhere(clip => Workshop.Synthesise(clip));
        Workshop.SynthesiseAll(sounds);
        return new Speakers(stream, mixer);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    private static SDL_AudioStream* OpenDevice()
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* buffer = stackalloc float[BufferSamples];
        for (int needed = bytesNeeded / sizeof(float); needed > 0; needed -= BufferSamples)
        {
            int count = Math.Min(needed, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }

    /// <summary>Linux's sound library prints a screenful about every card that it fails to find.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
