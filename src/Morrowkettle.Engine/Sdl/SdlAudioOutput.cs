using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Morrowkettle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Morrowkettle.Engine.Sdl;

/// <summary>Plays a mixer on the default device, from its own thread so that slow frames go unheard.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private GCHandle<AudioMixer> mixerHandle;
    private SDL_AudioStream* stream;

    private SdlAudioOutput() => mixerHandle = new GCHandle<AudioMixer>(Mixer);

    public AudioMixer Mixer { get; } = new();

    /// <summary>Null on a machine with no audio device.</summary>
    public static SdlAudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var output = new SdlAudioOutput();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        output.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(output.mixerHandle));
        if (output.stream != null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;

        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        // This waits for a running Feed, so the handle is out of use by the time it is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[AudioMixer.BlockSize];
        for (var sent = 0; sent < bytesWanted; sent += AudioMixer.BlockSize * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, AudioMixer.BlockSize));
            SDL_PutAudioStreamData(stream, (nint)block, AudioMixer.BlockSize * sizeof(float));
        }
    }
}
