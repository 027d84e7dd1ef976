namespace Quorvane.Engine;

/// <summary>Turns a loud mix down, and rounds off the peaks that come too fast for that. A quiet mix passes untouched.</summary>
internal struct SoftLimiter
{
    private const float Knee = 0.8f;
    private const float Headroom = 0.98f - Knee;
    private const float Attack = 1 / (0.0005f * AudioMixer.SampleRate);
    private const float Release = 1 / (0.15f * AudioMixer.SampleRate);

    private float excess;

    public float Limit(float sample)
    {
        var over = MathF.Max(0, MathF.Abs(sample) - Knee);
        excess += (over - excess) * (over > excess ? Attack : Release);
        if (excess < 1e-6f)
            excess = 0;

        sample *= Knee / (Knee + excess);
        over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
