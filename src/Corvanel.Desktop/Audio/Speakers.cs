using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvanel.Content;
using SDL;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame never starves it.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    private readonly AudioMixer mixer = new();
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    /// <summary>Opens the device and makes the running game audible. Call it after a launch.</summary>
    public void Connect()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        mixerHandle = GCHandle.Alloc(mixer);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, (nint)mixerHandle);

        if (stream is null)
        {
            Log.Warning("No sound device was found, so the game runs silently.");
            return;
        }

        AudioWorld.Mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);

        // Effects must be there the instant they are played; music can take a moment to come in.
        Task.Run(() =>
        {
            foreach (var clip in Sounds.All())
                _ = clip.Samples;
        });
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, Linux's sound library would print a page of complaints before our one line.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockLength = 256 * Channels;
        const int blockBytes = blockLength * sizeof(float);

        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[blockLength];
        for (var sent = 0; sent < bytesNeeded; sent += blockBytes)
        {
            mixer.Mix(new Span<float>(block, blockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
