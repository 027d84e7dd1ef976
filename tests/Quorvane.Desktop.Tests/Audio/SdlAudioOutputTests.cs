/*
 * Runs the mixer on SDL's disk driver, which writes the sound to a file, and then on a driver name
 * that does not exist. The first shows that the device pulls the mix and moves the clock, the
 * second that Advance moves it when there is no device.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvane.Desktop.Tests;

public sealed class SdlAudioOutputTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();

    public void Dispose()
    {
        // The hint holds for the whole process and would reach later tests.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(recording);
    }

    [Fact]
    public void TheDeviceReceivesTheMixAndDrivesTheClock()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        // Both hints must be set before the output opens its device.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using (var mixer = new AudioMixer(new SdlAudioOutput()))
        {
            Assert.True(mixer.HasDevice);
            var clip = new AudioClip("Steady", 0.05, samples => Array.Fill(samples, 0.5f)) { LoadInBackground = false };
            new AudioVoice(mixer) { Clip = clip }.Play();
            // Waits well past the clip's 0.05 seconds, so that it has been written out whole.
            var end = mixer.Clock + 0.15;
            Assert.True(SpinWait.SpinUntil(() => mixer.Clock > end, TimeSpan.FromMinutes(1)));
        }

        // In stereo at 48,000 frames a second, 0.05 seconds would make 4,800 samples.
        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.InRange(heard.Count(sample => Math.Abs(sample - 0.5f) < 0.01f), 4000, 5000);
    }

    [Fact]
    public void WithoutADeviceTheFramesDriveTheClock()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none such");
        using var mixer = new AudioMixer(new SdlAudioOutput());

        mixer.Advance(0.5);

        Assert.False(mixer.HasDevice);
        Assert.Equal(0.5, mixer.Clock);
    }
}
