using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Plays the game's mix on the default sound device, if there is one. The device's thread pulls it, so a slow frame is never heard.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 512 * SoundClip.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<SampleMixer> mixer = new(new SampleMixer());

    public SoundOutput(Runtime runtime, SoundLibrary sounds)
    {
        HushDriver();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SampleMixer>.ToIntPtr(mixer));
        }
        if (stream is null)
        {
            runtime.Log.Info($"Playing in silence: {SDL_GetError()}");
            return;
        }
        mixer.Target.Follow(runtime.System<Mixer>(), sounds);
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Linux's sound library fills the terminal with complaints when there is no sound card; the log's one line says enough.</summary>
    static void HushDriver()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        setErrorHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<SampleMixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
