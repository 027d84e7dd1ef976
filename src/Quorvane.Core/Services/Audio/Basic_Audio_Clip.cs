namespace Quorvane.Core;

/// <summary>One take of a sound, with its own level, pitch and fades.</summary>
public sealed class Basic_Audio_Clip
{
    public required AudioClip AudioClip { get; init; }

    /// <summary>The weight of this clip in a random pick.</summary>
    public int Probability { get; init; } = 100;

    /// <summary>In percent, on a scale that is even to the ear.</summary>
    public int Volume { get; init; } = 100;

    /// <summary>How many percent the volume may stray either way.</summary>
    public int RandomVolume { get; init; }

    /// <summary>In semitones.</summary>
    public int Pitch { get; init; }

    /// <summary>How many whole semitones the pitch may stray either way.</summary>
    public int RandomPitch { get; init; }

    public float FadeIn { get; init; }

    public float FadeOut { get; init; }

    public static float TransformPitch(int semitones) => MathF.Pow(2, semitones / 12f);

    // A negative number has no fractional power, and less than no volume is silence.
    public static float TransformVolume(float volume) => MathF.Pow(MathF.Max(0, volume), 1.6f);

    public float CalculatePitch() => TransformPitch(Pitch + Rng.Range(-RandomPitch, RandomPitch + 1));

    public float CalculateVolume() => MathF.Min(1, TransformVolume((Volume + Rng.Range(-1f, 1f) * RandomVolume) / 100));

    public double CalculateLength(float pitch) => AudioClip.Length / pitch;
}
