/*
 * Opens a playback stream whose callback, Feed, pulls samples from the mixer when SDL asks for
 * more. The mixer reaches the native side as a GCHandle, made before the stream opens and freed
 * after it is destroyed. HasDevice tells the mixer whether playback started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Feeds the default sound card from a mixer.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Without a sound card the game is silent.</summary>
    public AudioDevice(AudioMixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        nint feedState = GCHandle.ToIntPtr(mixerHandle);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, feedState);
        // SDL opens the stream paused, so it must be resumed; failure at either step counts as no
        // device.
        mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info($"No sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Goes before the handle, through which Feed finds the mixer.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = 512;
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[Samples];
        // Puts whole blocks only: for 5000 bytes wanted, three rounds of 2048 put 6144.
        for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
        {
            mixer.Mix(new(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
