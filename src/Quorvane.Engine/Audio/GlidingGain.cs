namespace Quorvane.Engine;

/// <summary>A gain that follows its target over a few milliseconds, because a jump would click.</summary>
internal struct GlidingGain(float value)
{
    private const float Rate = 1 / (0.005f * AudioMixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public float Value { get; private set; } = value;

    /// <summary>Moves on by one sample.</summary>
    public float Step(float target)
    {
        var gap = target - Value;
        return Value = MathF.Abs(gap) < Inaudible ? target : Value + gap * Rate;
    }
}
