namespace Mirelune.Content;

/// <summary>A band-pass filter that stays stable while its pitch moves: the cavity that colours a noise.</summary>
/// <param name="sharpness">About 1 for a breath, 5 for a vowel, 20 for a whistle.</param>
internal struct Resonator(float sharpness)
{
    private float tuning;
    private float feedback;
    private float band;
    private float low;

    public void Tune(float hertz)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioMixer.SampleRate, 0.4f));
        feedback = 1 / (1 + tuning * (tuning + 1 / sharpness));
    }

    public float Filter(float input)
    {
        var output = feedback * (band + tuning * (input - low));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output;
    }

    /// <summary>What brings filtered white noise to about the same strength at any pitch and sharpness.</summary>
    public readonly float NoiseGain => 1 / MathF.Sqrt(tuning * sharpness);
}
