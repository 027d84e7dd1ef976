namespace Mirelune.Content;

/// <summary>The last steps that every take goes through, so that all are equally loud and none clips or clicks.</summary>
internal static class Mastering
{
    private const float Loudness = 0.14f;
    private const float Ceiling = 0.85f;
    private const int LoudnessWindow = AudioMixer.SampleRate / 10;

    /// <summary>Scales the loudest tenth of a second to the common level and rounds off the peaks.</summary>
    public static void Level(float[] samples)
    {
        var gain = Loudness / LoudestMoment(samples) / Ceiling;
        foreach (ref var sample in samples.AsSpan())
            sample = Ceiling * MathF.Tanh(sample * gain);
    }

    /// <summary>Fades both ends along a quarter sine, which keeps the power steady where two takes overlap.</summary>
    public static void Fade(float[] samples, float inSeconds, float outSeconds)
    {
        var (head, tail) = ((int)(inSeconds * AudioMixer.SampleRate), (int)(outSeconds * AudioMixer.SampleRate));
        for (var i = 0; i < head; i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / head);
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / tail);
    }

    private static float LoudestMoment(float[] samples)
    {
        var (energy, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        return (float)Math.Sqrt(loudest / LoudnessWindow);
    }
}
