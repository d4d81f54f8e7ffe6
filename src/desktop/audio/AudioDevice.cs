using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velkor.Desktop;

/// <summary>The default sound output. SDL asks for frames on a thread of its own, so a slow tick is not heard.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    // About 6 ms: levels glide over one block, which is long enough not to click.
    const int BlockFrames = 256;

    readonly AudioOutput output = AudioOutput.Open();
    readonly SDL_AudioStream* stream;
    GCHandle outputHandle;

    AudioDevice()
    {
        outputHandle = GCHandle.Alloc(output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioOutput.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(outputHandle));
    }

    /// <summary>Null when there is no device: the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        outputHandle.Free();
        output.Dispose();
    }

    // On Linux, ALSA prints a screenful of errors when it finds no sound card.
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint outputHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(outputHandle).Target!;
        Vector2* block = stackalloc Vector2[BlockFrames];
        for (int blockBytes = BlockFrames * sizeof(Vector2); bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            output.Render(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
