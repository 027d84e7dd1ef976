/*
 * Renders the clips of every sound in the library and measures the samples. Level gives the root
 * mean square, which serves as loudness and as fingerprint, and Tenths slides it along a clip.
 * Looping sounds are checked at the join by AssertSeamless, the others for silence at both ends.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class SoundLibraryTests : StageTest
{
    private const int Tenth = AudioMixer.SampleRate / 10;

    private readonly Basic_Audio_Sound[] sounds;

    public SoundLibraryTests() => sounds = SoundLibrary.Build(soundIsOn: null).Sounds;

    [Fact]
    public void EveryTakeIsItsOwnEvenlyLoudAndFreeOfClippingAndClicks()
    {
        HashSet<double> fingerprints = [];
        Assert.All(
            sounds,
            sound =>
            {
                foreach (var clip in sound.Clips)
                {
                    var samples = clip.AudioClip.Render();
                    Assert.All(samples.Chunk(Tenth), chunk => Assert.InRange(chunk.Max(MathF.Abs), 0, 0.9f));
                    // Judges the loudest tenth of a second, so quiet tails do not count against a
                    // take.
                    Assert.InRange(Tenths(samples).Max(), 0.1, 0.15);
                    // A mean away from zero would be a constant offset in the wave.
                    Assert.InRange(samples.Average(), -0.005f, 0.005f);
                    Assert.True(fingerprints.Add(Level(samples)), "Two takes are the same.");

                    if (sound.ShouldLoopClip())
                        AssertSeamless(samples);
                    else
                        Assert.Equal((0, 0), (samples[0], samples[^1]));
                }
            }
        );
    }

    [Fact]
    public void ATakeIsTheSameEachTimeItIsLoaded()
    {
        var clip = sounds.First(sound => sound.Name == SoundLibrary.ShortSound("Crunchy")).Clips[0].AudioClip;

        Assert.Equal(clip.Render(), clip.Render());
    }

    /// <summary>The wave bends no more sharply at the join than just around it, and the level does not dip there.</summary>
    private static void AssertSeamless(float[] loop)
    {
        // The end of the loop followed by its start, which puts the first sample after the join at
        // index Tenth.
        float[] joined = [.. loop[^Tenth..], .. loop[..Tenth]];
        // The second difference: zero on a straight line, large at a kink.
        float Bend(int i) => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

        // The yardstick is the sharpest bend from 3 to 202 samples away on either side, leaving
        // out the join itself.
        var nearby = Enumerable.Range(3, 200).Max(away => Math.Max(Bend(Tenth - away), Bend(Tenth + away)));
        Assert.InRange(Bend(Tenth), 0, nearby * 1.2f);
        // The middle half of each part makes a tenth of a second centred on the join.
        Assert.InRange(Level(joined[(Tenth / 2)..^(Tenth / 2)]) / Level(loop), 0.5, 2);
    }

    private static IEnumerable<double> Tenths(float[] samples)
    {
        // Windows overlap by three quarters. A clip shorter than one window yields nothing, and
        // Max in the caller then throws.
        for (var at = 0; at + Tenth <= samples.Length; at += Tenth / 4)
            yield return Level(samples[at..(at + Tenth)]);
    }

    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
