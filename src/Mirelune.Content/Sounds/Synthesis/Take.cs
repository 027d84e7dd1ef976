namespace Mirelune.Content;

/// <summary>
/// One recording in the making, onto which small physical events are laid. Times are in seconds, pitches in hertz. In a
/// loop whatever runs past the end comes back in at the start, so the join is as smooth as any other moment.
/// </summary>
internal sealed class Take(float[] samples, int seed, bool isLoop)
{
    private const float Rate = AudioMixer.SampleRate;

    /// <summary>The natural logarithm of 1000: a sound has died when it is a thousand times weaker.</summary>
    private const float Silence = 6.9f;

    private readonly SeededRandom rng = new(seed);

    public float Length => samples.Length / Rate;

    public float Between(float low, float high) => rng.Range(low, high);

    /// <summary>A value up to <paramref name="octaves"/> above or below <paramref name="centre"/>.</summary>
    public float Around(float centre, float octaves = 0.15f) => centre * MathF.Pow(2, Between(-octaves, octaves));

    /// <summary>Lays events at uneven moments, one in each equal share of the span so that no gap is long.</summary>
    public void Scatter(float from, float to, float perSecond, Action<float> lay)
    {
        var count = (int)MathF.Round((to - from) * perSecond);
        for (var i = 0; i < count; i++)
            lay(from + (to - from) * (i + Between(0, 1)) / count);
    }

    public void Throughout(float perSecond, Action<float> lay) => Scatter(0, Length, perSecond, lay);

    /// <summary>A dying sine whose pitch ends <paramref name="bend"/> times as high as it began.</summary>
    public void Ring(float at, float hertz, float seconds, float gain, float bend = 1, float attack = 0.001f)
    {
        if (hertz * MathF.Max(1, bend) > Rate * 0.4f)
            return;

        var (start, count) = Place(at, seconds);
        var step = MathF.Tau * hertz / Rate;
        var glide = step * (bend - 1) / (seconds * Rate);
        var decay = MathF.Exp(-Silence / (seconds * Rate));
        var (phase, onset) = (0f, 1 / (attack * Rate));
        for (var i = 0; i < count; i++)
        {
            Add(start + i, MathF.Sin(phase) * gain * MathF.Min(1, i * onset));
            phase += step += glide;
            if (phase > MathF.PI)
                phase -= MathF.Tau;
            gain *= decay;
        }
    }

    /// <summary>Noise through a moving resonance, swelling for the share <paramref name="swell"/> of its time.</summary>
    public void Swish(
        float at,
        float seconds,
        (float From, float To) hertz,
        float sharpness,
        float gain,
        float swell = 0.3f
    )
    {
        var (start, count) = Place(at, seconds);
        var (cavity, muffler) = (new Resonator(sharpness), new Resonator(1));
        var level = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = i / (seconds * Rate);
            if (i % 32 == 0)
            {
                var pitch = hertz.From * MathF.Pow(hertz.To / hertz.From, progress);
                cavity.Tune(pitch);
                muffler.Tune(pitch);
                level = gain * cavity.NoiseGain;
            }
            Add(start + i, muffler.Filter(cavity.Filter(Between(-1, 1))) * level * Hump(progress, swell));
        }
    }

    /// <summary>A tone that lasts the whole take, tuned to whole cycles and wavering a whole number of times.</summary>
    public void Drone(float hertz, float gain, int wavers = 0, float depth = 0.3f)
    {
        var cycles = (long)MathF.Round(hertz * Length);
        var offset = Between(0, MathF.Tau);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * MathF.Sin(Turn(cycles, i) + offset) * (1 + depth * MathF.Sin(Turn(wavers, i)));
    }

    private static float Hump(float progress, float peak)
    {
        var height = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return height * height * (progress < peak ? 3 - 2 * height : 1);
    }

    private float Turn(long cycles, int index) => MathF.Tau * (cycles * index % samples.Length) / samples.Length;

    private (int Start, int Count) Place(float at, float seconds)
    {
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        return (start, isLoop ? count : Math.Min(count, samples.Length - start));
    }

    private void Add(int index, float value) =>
        samples[index < samples.Length ? index : index % samples.Length] += value;
}
