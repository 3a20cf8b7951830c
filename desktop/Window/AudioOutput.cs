using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Plays the mixer through the default audio device.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    public AudioOutput(Mixer mixer)
    {
        source = new GCHandle<Mixer>(mixer);
        HushAlsa();
        AudioDrivers.Choose();
        stream = Open();
        if (stream is null)
        {
            Log.Info($"No audio device, so the game is silent ({SDL_GetError()})");
            // The silent driver still takes samples in real time, so sounds end when they should.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(source).Target;
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = (bytesWanted / sizeof(float) + 1) / 2 * 2; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    /// <summary>On a machine without a sound card ALSA would fill stderr with what SDL reports in one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Discard);

        [UnmanagedCallersOnly]
        static void Discard()
        {
            // ALSA has no switch for silence, only a handler to replace.
        }
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source))
            : null;
    }
}
