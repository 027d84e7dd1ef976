/*
 * Checks the mixer by pulling samples from a hand-driven output and looking at their values, their
 * count and the mixer's clock. Time moves only when a test calls Listen or Advance, so the
 * expected moments can be worked out exactly. Most clips come from Steady, whose constant 0.5
 * makes a sounding sample differ from zero and a sudden jump in level easy to find.
 */
namespace Quorvane.Engine.Tests;

public sealed class AudioMixerTests
{
    private readonly ManualAudioOutput speaker = new();
    private readonly AudioMixer mixer;

    public AudioMixerTests() => mixer = new AudioMixer(speaker);

    /// <summary>
    /// At 48,000 samples a second a delay of 0.025 s is 1200 samples and a clip of 0.1 s is 4800;
    /// pitch divides the length, so 2 gives 2400 and 0.5 gives 9600.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 4800)]
    [InlineData(0.025, 1, 1200, 4800)]
    [InlineData(0.025, 2, 1200, 2400)]
    [InlineData(0, 0.5, 0, 9600)]
    public void DelayAndPitchPlaceASoundToTheSample(double delay, float pitch, int first, int count)
    {
        // Moves the clock off zero first, so that a delay counted from the start of the clock
        // instead of from Play would show.
        speaker.Listen(0.013);
        new AudioVoice(mixer) { Clip = Steady(0.1), Pitch = pitch }.Play(delay);

        var heard = speaker.Listen(0.3);

        Assert.Equal(first, Array.FindIndex(heard, sample => sample != 0));
        Assert.Equal(count, heard.Count(sample => sample != 0));
        Assert.Equal(0.313, mixer.Clock, 9);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VoicesKeepTheSameTimeWithAndWithoutADevice(bool hasDevice)
    {
        var tested = hasDevice ? mixer : new AudioMixer();
        var once = new AudioVoice(tested) { Clip = Steady(1), Pitch = 2 };
        var looped = new AudioVoice(tested) { Clip = Steady(0.1), Loop = true };
        // Ends at 0.25 + 1 / 2 = 0.75 s, between the checks at 0.74 and 0.76.
        once.Play(delay: 0.25);
        looped.Play();

        Pass(0.74);
        Assert.True(once.IsPlaying);
        Pass(0.02);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);

        // At 0.76 s the clip of 0.1 s is in its eighth round, which still plays to its end at 0.8
        // s; hence silence at 0.81.
        looped.Loop = false;
        Pass(0.05);
        Assert.False(looped.IsPlaying);
        Assert.Equal(0.81, tested.Clock, 9);

        void Pass(double seconds)
        {
            // Advance is called in both cases. With a device the clock must still end at 0.81, so
            // Advance may not count the time that Listen passes as well.
            tested.Advance(seconds);
            if (hasDevice)
                speaker.Listen(seconds);
        }
    }

    [Fact]
    public void LoopsVolumeChangesMutingAndStopsDoNotClick()
    {
        // The clip lasts 480 samples, so each step of 0.1 s crosses the loop's seam about ten
        // times.
        var voice = new AudioVoice(mixer) { Clip = Steady(0.01), Loop = true };
        (Action Change, float Level)[] steps =
        [
            (() => voice.Play(), 0.5f),
            (() => voice.Volume = 0.2f, 0.1f),
            (() => voice.Volume = float.NaN, 0),
            (() => voice.Volume = 1, 0.5f),
            (() => mixer.IsMuted = true, 0),
            (() => mixer.IsMuted = false, 0.5f),
            (() => voice.Play(), 0.5f),
            (voice.Stop, 0),
        ];

        // The steps build on each other and are joined into one signal; the leading zero makes the
        // very first onset count as a jump too.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(speaker.Listen(0.1));
            Assert.Equal(level, heard[^1], 1e-5);
        }
        // With at most 0.005 between neighbours, going from 0 to 0.5 has to be spread over at
        // least 100 samples, about 2 ms.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void APileOfVoicesNeverClipsAndMixesWithoutAllocating()
    {
        var clip = Steady(1);
        for (var i = 0; i < 40; i++)
            new AudioVoice(mixer) { Clip = clip }.Play();
        // Forty voices at 0.5 would add up to 20, so the mixer has to press the sum below 1.
        Assert.All(speaker.Listen(0.1), sample => Assert.InRange(sample, 0.5f, 0.99f));

        var block = new float[512];
        // Read after the block is allocated and after a first Listen, so that only what Mix itself
        // allocates on this thread is counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void UnloadingSparesASoundThatIsPlaying()
    {
        var clip = Steady(1);
        new AudioVoice(mixer) { Clip = clip }.Play();
        Assert.Equal(AudioClipState.Loaded, clip.State);

        clip.Unload();

        Assert.Equal(AudioClipState.Unloaded, clip.State);
        Assert.Equal(0.5f, speaker.Listen(0.1)[^1]);
    }

    [Fact]
    public void AVoiceWaitsForAClipThatIsStillBeingMade()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip(
            "Slow",
            0.1,
            samples =>
            {
                mayFinish.Wait();
                Array.Fill(samples, 0.5f);
            }
        );
        mixer.WarmUp([clip]);
        new AudioVoice(mixer) { Clip = clip }.Play();
        // Listens for twice the clip's length; had the voice used up its time while waiting,
        // nothing would be left for the full count below.
        Assert.Equal(0, speaker.Listen(0.2).Max());

        mayFinish.Set();
        SpinWait.SpinUntil(() => clip.State != AudioClipState.Loading);

        Assert.Equal(clip.SampleCount, speaker.Listen(0.2).Count(sample => sample != 0));
    }

    [Fact]
    public void AClipThatCannotBeMadeFailsAndStaysSilent()
    {
        var clip = new AudioClip("Broken", 1, _ => throw new InvalidOperationException()) { LoadInBackground = false };
        var voice = new AudioVoice(mixer) { Clip = clip };

        Assert.False(clip.Load());
        voice.Play();

        Assert.Equal(0, speaker.Listen(0.02).Max());
        Assert.False(voice.IsPlaying);
        Assert.IsType<InvalidOperationException>(clip.Failure);
    }

    [Fact]
    public void ASuspendedMixerKeepsTimeByTheFramesAndIsHeardAgainOnceResumed()
    {
        speaker.Listen(0.1);
        mixer.Suspend();
        new AudioVoice(mixer) { Clip = Steady(1) }.Play();
        mixer.Advance(0.75);
        Assert.False(mixer.HasDevice);

        mixer.Resume();
        var heard = speaker.Listen(0.5);

        // Of the 1 s clip 0.75 s passed unheard during the suspension, which leaves 0.25 s; the
        // clock adds up to 0.1 + 0.75 + 0.5 = 1.35.
        Assert.Equal(0.25, (double)heard.Count(sample => sample != 0) / AudioMixer.SampleRate, 3);
        Assert.Equal(1.35, mixer.Clock, 3);
    }

    /// <summary>
    /// Made on the calling thread, so the samples are ready when Play is called and no test depends
    /// on a background load.
    /// </summary>
    private static AudioClip Steady(double seconds) =>
        new("Steady", seconds, samples => Array.Fill(samples, 0.5f)) { LoadInBackground = false };
}
