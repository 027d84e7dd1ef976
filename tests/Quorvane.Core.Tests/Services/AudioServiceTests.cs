/*
 * Checks the audio service by running a stage and a manual audio output side by side and reading
 * the samples that come out. The clips hold one constant value, Level, so a sample shows directly
 * how many copies sound and at what gain: two full copies give twice Level. Listen advances frames
 * and device together, which makes it the clock of these tests. Tests of clip choice, pitch and
 * volume ask the sound or clip directly and need no playback.
 */
using static Quorvane.Core.Basic_Audio_Sound;

namespace Quorvane.Core.Tests;

public sealed class AudioServiceTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly ManualAudioOutput speaker = new();
    private readonly Stage stage;
    private readonly Config_Audio config;
    private readonly ServiceProvider_Audio audio;

    public AudioServiceTests()
    {
        stage = new(new HeadlessHost { Audio = speaker }, StageOptions.Scripted);
        config = new() { SoundIsOn = new() { Value = true } };
        audio = new() { Config = config };
        new SceneObject("Audio").With(audio).Spawn();
        audio.MyEnable();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Names are case-sensitive, and the failed "pop" uses up no id. The second play gets id 1 but
    /// runs on the same object, so the old id 0 must stop counting as playing.
    /// </summary>
    [Fact]
    public void IdsCountUpWhileFinishedObjectsAreReused()
    {
        config.Sounds = [new() { Name = "Pop", Clips = [Clip(0.2)] }];

        Assert.Equal(-1, audio.Play("pop"));
        Assert.Equal(0, audio.Play("Pop"));
        var first = audio.Active(0);
        Assert.Equal(Level, Listen(0.1));
        Assert.Equal(0, Listen(0.2));

        Assert.Equal(1, audio.Play("Pop"));
        Assert.Same(first, audio.Active(1));
        Assert.False(audio.IsPlaying(0));
        Assert.Equal(Level, Listen(0.1));
    }

    /// <summary>
    /// The time limit runs from request to request: at 0.05 the second play is refused although the
    /// first will not sound until 5. At 0.45 the limit of two refuses, since one copy waits and one
    /// still sounds; by 0.75 the latter has ended. Refusals take no ids.
    /// </summary>
    [Fact]
    public void CopiesAreLimitedInNumberAndByTheTimeOfTheirRequests()
    {
        config.Sounds =
        [
            new()
            {
                Name = "Coin",
                MaxInstanceCount = 2,
                MinTimeBetweenPlay = 0.1f,
                Clips = [Clip(0.5)],
            },
        ];

        audio.Play("Coin", delay: 5);
        Listen(0.05);
        Assert.Equal(-1, audio.Play("Coin"));
        Listen(0.1);
        Assert.Equal(1, audio.Play("Coin"));
        Listen(0.3);
        Assert.Equal(-1, audio.Play("Coin"));
        Listen(0.3);
        Assert.Equal(2, audio.Play("Coin"));
    }

    /// <summary>
    /// The clip lasts 0.1 and the fade 0.5, so both fades span several rounds of the loop. The
    /// tolerance covers a frame or so of the fade, which changes by 0.25 / 30, about 0.008, per
    /// frame.
    /// </summary>
    [Fact]
    public void ALoopFadesInFromItsDelayedStartAndKeepsLoopingThroughItsFadeOut()
    {
        config.Sounds =
        [
            new()
            {
                Name = "Hum",
                LoopType = LoopTypeEnum.Loop,
                Clips = [Clip(0.1, fade: 0.5f)],
            },
        ];

        var id = audio.Play("Hum", delay: 0.5f);
        Assert.Equal(0, Listen(0.5));
        Assert.Equal(Level / 2, Listen(0.25), 0.015);
        Assert.Equal(Level, Listen(1));
        audio.SetVolume(id, 0.8f);

        audio.Stop("Hum", fadeOut: true);
        // Halfway through the fade the gain is 0.8 / 2 = 0.4, so fading out starts from the volume
        // that was set.
        Assert.Equal(Level * 0.4f, Listen(0.25), 0.015);
        // A second stop must not restart the fade: 0.25 + 0.35 is past its 0.5, whereas a new one
        // would still be audible.
        audio.Stop("Hum", fadeOut: true);
        Assert.Equal(0, Listen(0.35));
        Assert.False(audio.IsPlaying("Hum"));
    }

    /// <summary>
    /// A clip starts every 1 - 0.2 = 0.8 seconds. At 0.9 two sound, at 1.1 one, and at 1.7 two
    /// again. The full double level at 0.9 shows that the second clip skips its fade-in.
    /// </summary>
    [Fact]
    public void ALoopOfSeveralClipsOverlapsThemAndFadesInOnlyOnce()
    {
        config.Sounds =
        [
            new()
            {
                Name = "Drag",
                LoopType = LoopTypeEnum.Loop,
                Overlap = 0.2f,
                Clips = [Clip(1, fade: 0.5f), Clip(1, fade: 0.5f)],
            },
        ];

        var id = audio.Play("Drag");
        Assert.Equal(Level, Listen(0.75));
        Assert.Equal(Level * 2, Listen(0.15));
        Assert.Equal(Level, Listen(0.2));
        Assert.Equal(Level * 2, Listen(0.6));

        audio.Stop(id, fadeOut: true);
        Assert.Equal(0, Listen(0.6));
        Assert.False(audio.IsPlaying(id));
    }

    /// <summary>
    /// The weights do not outrank the ban on repeats: with 0, 5, 0 clip 1 has to give way to clip 2
    /// every other time. A single clip may repeat, as there is no other.
    /// </summary>
    [Theory]
    [InlineData(PickTypeEnum.Sequence, new[] { 100, 100, 100 }, new[] { 0, 1, 2, 0 })]
    [InlineData(PickTypeEnum.RandomDontRepeat, new[] { 100 }, new[] { 0, 0, 0, 0 })]
    [InlineData(PickTypeEnum.RandomDontRepeat, new[] { 0, 5, 0 }, new[] { 1, 2, 1, 2 })]
    [InlineData(PickTypeEnum.RandomDontRepeat, new[] { 0, 0, 0 }, new[] { 2, 0, 2, 0 })]
    public void ClipsTakeTurns(PickTypeEnum pick, int[] weights, int[] expected)
    {
        var sound = new Basic_Audio_Sound
        {
            PickType = pick,
            Clips = [.. weights.Select(weight => new Basic_Audio_Clip { AudioClip = Steady(1), Probability = weight })],
        };

        Assert.Equal(expected, expected.Select(_ => sound.GetClipIndex()).ToArray());
    }

    [Fact]
    public void RandomPitchReachesBothEndsAndTooMuchRandomVolumeGivesSilence()
    {
        var clip = new Basic_Audio_Clip
        {
            AudioClip = Steady(1),
            Volume = 10,
            RandomVolume = 100,
            Pitch = 12,
            RandomPitch = 1,
        };

        // Kept as a list because it is read twice, and each pass over the query would draw new
        // values.
        var volumes = Enumerable.Range(0, 200).Select(_ => clip.CalculateVolume()).ToList();
        // Undoes the step from semitones to a frequency ratio: a ratio of 2 gives 12.
        var semitones = Enumerable.Range(0, 200).Select(_ => (int)Math.Round(12 * Math.Log2(clip.CalculatePitch())));

        Assert.All(volumes, volume => Assert.InRange(volume, 0, 1));
        Assert.Contains(0, volumes);
        Assert.Equal([11, 12, 13], semitones.Distinct().Order());
    }

    [Fact]
    public void TheSoundSwitchSilencesEverythingAndLosingFocusStopsIt()
    {
        config.Sounds =
        [
            new()
            {
                Name = "Hum",
                LoopType = LoopTypeEnum.Loop,
                Clips = [Clip(1, fade: 0.2f)],
            },
        ];
        audio.Play("Hum");
        audio.Play("Hum");

        // The switch mutes without stopping: both loops run on unheard and return at full level,
        // their fade-in of 0.2 long over. Losing focus really ends them.
        config.SoundIsOn!.Value = false;
        Assert.Equal(0, Listen(0.5));
        config.SoundIsOn.Value = true;
        Assert.Equal(Level * 2, Listen(0.1));

        stage.Events.SetFocus(false);
        Assert.False(audio.IsPlaying("Hum"));
        Assert.Equal(0, Listen(0.1));
    }

    private static AudioClip Steady(double seconds) =>
        new("Steady", seconds, samples => Array.Fill(samples, Level)) { LoadInBackground = false };

    private static Basic_Audio_Clip Clip(double seconds, float fade = 0) =>
        new()
        {
            AudioClip = Steady(seconds),
            FadeIn = fade,
            FadeOut = fade,
        };

    /// <summary>Runs frames and the device side by side, and returns the last sample heard.</summary>
    private float Listen(double seconds)
    {
        var last = 0f;
        // Sixty frames make a second, so 0.25 is 15 frames. The frame runs before the device is
        // read, so a change made by the test is already in the samples.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            stage.Step();
            last = speaker.Listen(1 / 60.0)[^1];
        }
        return last;
    }
}
