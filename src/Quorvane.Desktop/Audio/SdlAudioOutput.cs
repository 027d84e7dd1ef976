/*
 * Opens a playback stream on which SDL asks for mono float samples through a callback. Open wraps
 * the mixer in a GCHandle and passes its value to SDL, which gives it back to Feed to find the
 * mixer again. Close releases everything, and the allocated handle is its sign that there is
 * something to release.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Feeds the mix to the default sound device from SDL's audio thread.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const int BlockSize = 512;

    private SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public bool Open(AudioMixer mixer)
    {
        // Opening twice releases the first stream and handle before new ones replace them.
        Close();
        AlsaMessages.Hush();

        // About ten milliseconds, so that a pop comes with the finger.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockSize}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        // Allocated only once the subsystem has started, so that Close quits it exactly when it
        // was started.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        // Copes with both failures: no stream at all, or one that would not resume.
        Close();
        return false;
    }

    public void Close()
    {
        if (!mixerHandle.IsAllocated)
            return;
        // The stream goes before the handle is freed, since Feed still resolves that handle while
        // the stream lives.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSize];
        // A request for 4800 bytes is 1200 samples, mixed as blocks of 512, 512 and 176.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSize)
        {
            var count = Math.Min(left, BlockSize);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
